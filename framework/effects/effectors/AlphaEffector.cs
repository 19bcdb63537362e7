/*
 * Writes an alpha interpolated between the two in its data to whatever renderer the base class
 * finds, or nothing if there is none.
 */
using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>Fades its object.</summary>
public sealed class AlphaEffector : RendererEffector
{
    public AlphaEffectorData Data { get; private set; } = new();

    public override bool AssignData([NotNullWhen(true)] EffectorData? newData) =>
        base.AssignData(newData) && (Data = ViewOf<AlphaEffectorData>(newData)) == newData;

    public override void ProcessPlayForward(float t, bool transition) =>
        Renderer?.Alpha = float.Lerp(Data.StartAlpha, Data.EndAlpha, Maths.Clamp01(t));

    /// <summary>
    /// Mirrors t, so 0.25 here writes the alpha of 0.75 forward.
    /// </summary>
    public override void ProcessPlayReversed(float t, bool transition) => ProcessPlayForward(1 - t, transition);

    public override void Reset() => Renderer?.Alpha = Data.StartAlpha;
}
