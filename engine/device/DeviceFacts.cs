using System.Globalization;

namespace Kessa;

/// <summary>What a host knows about its machine. The defaults describe a plain English-speaking one.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = "Computer";

    public int MemoryMegabytes { get; init; } = 4096;

    public string OperatingSystem { get; init; } = "Unknown";

    /// <summary>The same in every run on one machine.</summary>
    public string UniqueIdentifier { get; init; } = "0";

    /// <summary>All zeros where the system has none or the player withholds it.</summary>
    public string AdvertisingIdentifier { get; init; } = "00000000-0000-0000-0000-000000000000";

    /// <summary>The player's language and region; the invariant culture when the system names none.</summary>
    public CultureInfo Culture { get; init; } = CultureInfo.InvariantCulture;

    /// <summary>Logical pixels to the inch; 0 when unknown.</summary>
    public float Dpi { get; init; }

    public SystemLanguage Language => SystemLanguages.Of(Culture);
}
