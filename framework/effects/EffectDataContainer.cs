namespace Vantor.Effects;

/// <summary>An asset through which several effects share one definition.</summary>
public sealed class EffectDataContainer
{
    public EffectData? Data { get; set; }
}
