using CsCheck;

namespace Vantor.Tests.UI;

/// <summary>
/// One request of a storm: what to do with which key, how many frames to let pass after it, and whether the next
/// request is made from inside this one's callback.
/// </summary>
internal sealed record StormMove<TVerb>(TVerb Verb, string Key, int FramesAfter, bool ChainsNext)
    where TVerb : struct, Enum
{
    /// <summary>Moves drawn from the given choices; a choice given more than once is drawn more often.</summary>
    public static Gen<StormMove<TVerb>> Of(TVerb[] verbs, string[] keys, params int[] framesAfter) => Gen.Select(
        Pick(verbs),
        Pick(keys),
        Pick(framesAfter),
        Gen.Bool,
        (verb, key, frames, chains) => new StormMove<TVerb>(verb, key, frames, chains));

    private static Gen<T> Pick<T>(T[] choices) => Gen.Int[0, choices.Length - 1].Select(index => choices[index]);
}
