namespace Tarnwick.Targets;

/// <summary>How a cross answers its first hit.</summary>
public enum CrossType
{
    None,
    Standard,
    Flasher,
    Splasher,
    Smoker,
}
