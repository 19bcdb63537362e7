namespace Kessa;

/// <summary>Works out how loud a source is in each ear from its pan and its place.</summary>
internal static class SoundPlacement
{
    public static Vector2 StereoGain(SoundSource source)
    {
        var flat = Panned(source.Pan);
        if (source.SpatialBlend == 0 || SoundListener.Current is not { } listener)
            return flat;

        var offset = source.Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        var side = distance > 0 ? Vector3.Dot(offset / distance, listener.Transform.Right) : 0;
        var focus = Math.Clamp(1 - source.Spread / 180, -1, 1);
        return Vector2.Lerp(flat, Panned(side * focus) * Attenuation(source, distance), source.SpatialBlend);
    }

    private static Vector2 Panned(float pan) => new(Math.Min(1 - pan, 1), Math.Min(1 + pan, 1));

    private static float Attenuation(SoundSource source, float distance)
    {
        if (source.Rolloff == SoundRolloff.Linear)
            return 1 - Maths.InverseLerp(source.MinDistance, source.MaxDistance, distance);

        // Halving from a distance of nothing would leave nothing to hear.
        var fullWithin = source.MinDistance > 0 ? source.MinDistance : 1;
        return fullWithin / Math.Max(fullWithin, Math.Min(distance, source.MaxDistance));
    }
}
