/*
 * Pins the names and places under which audio settings are stored. The test sets every volume and
 * mute once, plays one sound that takes turns, restarts so that the data is written, and reads the
 * raw chunks from the preferences with Stored. A renamed key would leave settings saved by earlier
 * builds unread.
 */
using Vantor.Audio;
using Vantor.Data;
using Vantor.Data.Configuration;
using Vantor.Kessa;
using Vantor.Serialization;
using Vantor.Serialization.Json;
using static Tarnwick.Testing.AudioApp;

namespace Vantor.Tests;

public sealed class StoredSettingsTests
{
    [Fact]
    public void Every_setting_lies_under_its_own_key_and_the_master_volume_in_the_default_container()
    {
        // A second container with the identifier "1" is made the default, so that a setting saved
        // there can be told from one in the container "0".
        var data = new DataConfigNode { defaultDataContainerKey = "Cloud" };
        data.dataContainers!.Add(new()
        {
            key = "Cloud",
            uniqueDataIdentifier = "1",
            dataContainerDefinitionHistory = [DataContainerDefinition.CreateDefault()],
        });
        using var app = new TestCore(
            $$"""{ "data": {{Json.SerializeToString(data)}}, "audio": { {{Entries(Entry("turns"), Entry("turns"))}} } }""",
            [typeof(PulsorHostService), typeof(DataService), typeof(AudioService)],
            catalog => catalog.Add("a", () => TestSounds.Tone(1, name: "a")));
        var audio = Core.Audio!;
        audio.SetVolume(0.5f);
        audio.SetVolume(0.6f, AudioType.Sfx);
        audio.SetVolume(0.4f, AudioType.Music);
        audio.SetVolume(0.3f, AudioType.Voice);
        audio.SetVolume(0.7f, "t");
        audio.SetMute(true);
        audio.SetMute(true, AudioType.Sfx);
        audio.SetMute(true, AudioType.Music);
        audio.SetMute(true, AudioType.Voice);
        audio.SetMute(true, "t");
        audio.Play("turns");

        app.QuitAndRestart();
        app.AwaitStart();

        // Whole dictionaries are compared, so an additional key in either chunk fails the test as
        // well. The first digit of the chunk name matches the container's identifier.
        Assert.Equal(new Dictionary<string, object?> { ["masterVolume"] = 0.5f }, Stored("chunk_1_0"));
        Assert.Equal(
            new Dictionary<string, object?>
            {
                ["sfxVolume"] = 0.6f,
                ["musicVolume"] = 0.4f,
                ["voiceVolume"] = 0.3f,
                ["AudioCoreMute"] = true,
                ["AudioCoreSfxMute"] = true,
                ["AudioCoreMusicMute"] = true,
                ["AudioCoreVoiceMute"] = true,
                ["AudioTagProperty_t_Volume"] = 0.7f,
                ["AudioTagProperty_t_Mute"] = true,
                ["turns_PlayOneSound"] = 1,
            },
            Stored("chunk_0_0"));
    }

    /// <summary>
    /// Goes past the data service and decodes the chunk itself, so a mistake shared by saving and
    /// loading cannot hide.
    /// </summary>
    private static Dictionary<string, object?> Stored(string chunk) =>
        BinarySerializer.Deserialize<Dictionary<string, PropertyData>>(Preferences.GetString(chunk))!
            .ToDictionary(entry => entry.Key, entry => entry.Value.Property!.Value);
}
