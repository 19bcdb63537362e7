namespace Kessa;

/// <summary>A span to draw random numbers from. Write it as <c>(1, 2)</c>, or as one number for no choice.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Rng.Range(Min, Max);
}
