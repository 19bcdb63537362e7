namespace Kessa;

/// <summary>Works out how loud an emitter is in each ear from its pan and its place.</summary>
internal static class SoundPlacement
{
    public static Vector2 StereoGain(SoundEmitter emitter)
    {
        var flat = Panned(emitter.Pan);
        if (emitter.SpatialBlend == 0 || SoundListener.Current is not { } listener)
            return flat;

        var offset = emitter.Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        var side = distance > 0 ? Vector3.Dot(offset / distance, listener.Transform.Right) : 0;
        var focus = Math.Clamp(1 - emitter.Spread / 180, -1, 1);
        return Vector2.Lerp(flat, Panned(side * focus) * Attenuation(emitter, distance), emitter.SpatialBlend);
    }

    private static Vector2 Panned(float pan) => new(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1));

    private static float Attenuation(SoundEmitter emitter, float distance)
    {
        if (emitter.Rolloff == SoundRolloff.Linear)
            return 1 - Maths.InverseLerp(emitter.MinDistance, emitter.MaxDistance, distance);

        // Halving from a distance of nothing would leave nothing to hear.
        var fullWithin = emitter.MinDistance > 0 ? emitter.MinDistance : 1;
        return fullWithin / Math.Max(fullWithin, Math.Min(distance, emitter.MaxDistance));
    }
}
