/*
 * Exposes the configured button sound, a public field, through the read-only interface.
 */
namespace Vantor.Audio;

/// <inheritdoc cref="IPredefinedSounds"/>
public sealed class PredefinedSounds : IPredefinedSounds
{
    public PredefinedSound buttonClick = new();

    public IPredefinedSound ButtonClick => buttonClick;
}
