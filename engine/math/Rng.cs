namespace Kessa;

/// <summary>The application's random numbers. Main thread only.</summary>
public static class Rng
{
    private static Random source = new();

    static Rng() => StaticState.OnReset(() => source = new Random());

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * source.NextSingle();

    /// <summary>A number below <paramref name="maxExclusive"/>, or <paramref name="min"/> when there is none.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive > min ? source.Next(min, maxExclusive) : min;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
