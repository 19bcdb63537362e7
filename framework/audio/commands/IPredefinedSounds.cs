namespace Vantor.Audio;

/// <summary>The sounds that the framework itself has a use for.</summary>
public interface IPredefinedSounds
{
    IPredefinedSound ButtonClick { get; }
}
