using System.Diagnostics.CodeAnalysis;

namespace Vantor.Tests.UI;

/// <summary>The moves of a storm still to be made, and how often each request made so far has been answered.</summary>
internal sealed class StormScript<TVerb>
    where TVerb : struct, Enum
{
    private readonly Queue<StormMove<TVerb>> moves = [];
    private readonly List<int> answerCounts = [];

    public IReadOnlyList<int> AnswerCounts => answerCounts;

    public void Start(StormMove<TVerb>[] storm)
    {
        moves.Clear();
        answerCounts.Clear();
        Array.ForEach(storm, moves.Enqueue);
    }

    public bool TryNext([MaybeNullWhen(false)] out StormMove<TVerb> move) => moves.TryDequeue(out move);

    /// <summary>
    /// Makes a request with one answer for success and failure alike, which counts it and, when the move chains,
    /// makes the next move from inside it.
    /// </summary>
    public void Request(StormMove<TVerb> move, Action<Action, Action> request, Action<StormMove<TVerb>> make)
    {
        var index = answerCounts.Count;
        answerCounts.Add(0);
        request(Answer, Answer);

        void Answer()
        {
            answerCounts[index]++;
            if (move.ChainsNext && moves.TryDequeue(out var next))
                make(next);
        }
    }
}
