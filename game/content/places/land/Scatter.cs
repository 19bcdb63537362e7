namespace Tarnwick.Content.Scenery;

/// <summary>Strews props about, each turned and sized a little differently, and the same way every time.</summary>
/// <param name="heightAt">The lie of the land; level unless given.</param>
internal sealed class Scatter(int seed, Func<Vector3, float>? heightAt = null)
{
    private readonly Random random = new(seed);

    /// <summary>Which spots may be used.</summary>
    public Func<Vector3, bool> Allows { get; init; } = _ => true;

    /// <summary>The ways that the props may face, in degrees.</summary>
    public FloatRange Turns { get; init; } = (0, 360);

    /// <summary>Spreads props evenly over the bearings, at any of the distances.</summary>
    public Shape Over(FloatRange bearings, FloatRange distances, int count, params Shape[] props) => Strew(
        count,
        i => Compass.Spot(float.Lerp(bearings.Min, bearings.Max, (i + random.NextSingle()) / count), Draw(distances)),
        props);

    /// <summary>Spreads props evenly over the ground that the player looks down at.</summary>
    public Shape OverGreen(int count, params Shape[] props) => Strew(
        count,
        i =>
        {
            // Steps of the golden ratio leave no gaps and no clumps.
            var (across, along) = ((i * 0.618034f + Draw((0, 0.1f))) % 1, (i + random.NextSingle()) / count);
            var z = float.Lerp(1.5f, 13, along);
            return new Vector3(float.Lerp(-0.8f - z * 0.1f, Math.Min(z * 1.1f, 7.5f), across), 0, z);
        },
        props);

    private Shape Strew(int count, Func<int, Vector3> spotOf, Shape[] props) => Shape.Join(
        Enumerable.Range(0, count).Select(spotOf).Where(Allows).Select(spot => props[random.Next(props.Length)]
            .Transformed(
                Matrix4x4.CreateScale(Draw((0.75f, 1.25f)))
                * Matrix4x4.CreateRotationY(float.DegreesToRadians(Draw(Turns)))
                * Matrix4x4.CreateTranslation(spot with { Y = heightAt?.Invoke(spot) ?? 0 }))));

    private float Draw(FloatRange range) => float.Lerp(range.Min, range.Max, random.NextSingle());
}
