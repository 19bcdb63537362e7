namespace Kessa;

/// <summary>Everything an application is made of: its code and content, and the outside world it runs in.</summary>
public sealed record ApplicationSetup
{
    public required IClock Clock { get; init; }

    public required Folders Folders { get; init; }

    /// <summary>What the preferences are saved through.</summary>
    public IDisk Disk { get; init; } = new LocalDisk();

    /// <summary>What the host's sound device pulls from; none when nothing is heard.</summary>
    public Mixer? Mixer { get; init; }

    public IVideoDecoder? VideoDecoder { get; init; }

    public DeviceFacts Device { get; init; } = new();

    public PluginRegistry Plugins { get; init; } = new();

    /// <summary>Shows the player an address outside the application.</summary>
    public Action<string>? UrlOpener { get; init; }

    /// <summary>Draws each frame; none when there is no window.</summary>
    public IRenderer? Renderer { get; init; }

    public ITextInputHost? TextInput { get; init; }

    /// <summary>With none, text fields are edited in place.</summary>
    public IOnScreenKeyboard? OnScreenKeyboard { get; init; }

    public ResourceCatalog Resources { get; init; } = new();

    /// <summary>The types that make up the program. Discovery by reflection looks at these and no others.</summary>
    public IReadOnlyList<Type> Types { get; init; } = [];

    /// <summary>The scene that is loaded before the load hooks run; an empty one when none is named.</summary>
    public string? FirstScene { get; init; }

    /// <summary>Makes <see cref="Rng"/> repeatable.</summary>
    public int? RandomSeed { get; init; }
}
