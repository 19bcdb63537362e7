using CsCheck;

namespace Vantor.Tests.Serialization;

/// <summary>Draws the same samples in every run, so that an input that once broke a reader breaks it every time.</summary>
internal static class SeededSamples
{
    public static void SampleSeeded<T>(this Gen<T> gen, ulong seed, int count, Action<T> assert)
    {
        var random = new PCG(stream: 1, seed);
        for (var i = 0; i < count; i++)
        {
            var sample = gen.Generate(random, null, out _);
            try
            {
                assert(sample);
            }
            catch (Exception error)
            {
                throw new Xunit.Sdk.XunitException(
                    $"Sample {i} of seed {seed}: {Check.Print(sample)}{Environment.NewLine}{error}");
            }
        }
    }
}
