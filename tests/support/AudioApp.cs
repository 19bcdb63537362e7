using Vantor.Audio;
using Vantor.Data;
using Vantor.Kessa;

namespace Tarnwick.Testing;

/// <summary>
/// The framework with its audio service. The resources "a", "b" and "c" are tones of one second; "Elsewhere" is an
/// empty scene.
/// </summary>
/// <param name="audioNode">The members of the node "audio".</param>
public sealed class AudioApp(string audioNode, Mixer? mixer = null) : TestCore(
    $$"""{ "audio": { {{audioNode}} } }""",
    [typeof(PulsorHostService), typeof(DataService), typeof(AudioService)],
    catalog =>
    {
        Array.ForEach(["a", "b", "c"], name => catalog.Add(name, () => TestSounds.Tone(1, name: name)));
        catalog.AddScene("Elsewhere", _ => { });
    },
    setup => setup with { Mixer = mixer })
{
    /// <summary>The emitters that are playing, in the order they started.</summary>
    public List<SoundEmitter> Playing => [.. Sounds.Playing];

    public static string Entries(params string[] entries) => $"\"audioData\": [{string.Join(',', entries)}]";

    /// <param name="more">More members of the entry, each followed by a comma.</param>
    /// <param name="settings">More members of its additional data, each followed by a comma.</param>
    public static string Entry(string key, string path = "a", string more = "", string settings = "") => $$"""
        { "key": "{{key}}", "pathToAudioFile": "{{path}}", {{more}}
          "additionalData": { {{settings}} "defaultPitch": 1 } }
        """;
}
