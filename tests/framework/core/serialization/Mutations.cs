using CsCheck;

namespace Vantor.Tests.Serialization;

/// <summary>Makes damaged copies of a sound input.</summary>
internal static class Mutations
{
    /// <summary>A few places are each overwritten, cut out, or given a copy of another stretch.</summary>
    public static Gen<T[]> Of<T>(T[] sound, Gen<T> noise) =>
        Gen.Select(Gen.Int[0, 2], Gen.Int[0, sound.Length], Gen.Int[0, sound.Length], Gen.Int[1, 12], noise)
            .Array[1, 4]
            .Select(edits =>
            {
                var damaged = sound.ToList();
                foreach (var (kind, place, source, length, item) in edits)
                {
                    var at = place % damaged.Count;
                    if (kind == 0)
                        damaged[at] = item;
                    else if (kind == 1)
                        damaged.RemoveRange(at, Math.Min(length, damaged.Count - at));
                    else
                        damaged.InsertRange(at, sound.Skip(source).Take(length));
                }

                return damaged.ToArray();
            });
}
