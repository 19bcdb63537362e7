namespace Vantor.Audio;

/// <summary>
/// What the service and its sources share for one run of the service. The pools are built on first use.
/// </summary>
internal sealed class AudioContext : IDisposable
{
    private AudioComponentObjectPool? componentPool;
    private AudioSceneObjectPool? sceneObjectPool;

    public AudioContext(AudioConfigNode node, AudioSettings settings, IPulsorHostService host)
    {
        Node = node;
        Settings = settings;
        Host = host;
        Levels = new AudioLevels(settings, Sources, host);
        Playlists = new Playlists(node, settings);
        Bundles = new AssetBundleSoundLoader(host);
        Clips = new ClipLoader(Bundles, host);
    }

    public AudioConfigNode Node { get; }

    public AudioSettings Settings { get; }

    public IPulsorHostService Host { get; }

    /// <summary>The live sources, which every change of a volume or mute must reach.</summary>
    public HashSet<CoreAudioSource> Sources { get; } = [];

    public AudioLevels Levels { get; }

    public Playlists Playlists { get; }

    public AssetBundleSoundLoader Bundles { get; }

    public ClipLoader Clips { get; }

    public AudioComponentObjectPool ComponentPool => componentPool ??= new(Node.audioSourcePoolSize);

    public AudioSceneObjectPool SceneObjectPool => sceneObjectPool ??= new(Node.audio3DPoolSize);

    public void Dispose()
    {
        foreach (var source in Sources.ToArray())
            source.ShutDown();
        Levels.Dispose();
        componentPool?.Clear();
        sceneObjectPool?.Clear();
        Supervisor.Deinitialize();
    }
}
