namespace Vantor.Data;

/// <summary>Runs steps that answer through a callback, now or later, and gives one answer for them all.</summary>
internal static class Steps
{
    /// <summary>One after another, ending at the first that fails.</summary>
    public static void UntilFailure<T>(IEnumerable<T> items, Action<T, Action<bool>> step, Action<bool>? done)
    {
        var remaining = new Queue<T>(items);
        Next(true);

        void Next(bool success)
        {
            if (success && remaining.TryDequeue(out var item))
                step(item, Next);
            else
                done?.Invoke(success);
        }
    }

    /// <summary>One after another, whatever each answers.</summary>
    public static void InTurn<T>(IEnumerable<T> items, Action<T, Action<bool>> step, Action<bool>? done)
    {
        var allSucceeded = true;
        UntilFailure(
            items,
            (item, next) => step(item, success =>
            {
                allSucceeded &= success;
                next(true);
            }),
            _ => done?.Invoke(allSucceeded));
    }

    /// <summary>Starts all, and answers when the last has.</summary>
    public static void Together<T>(IEnumerable<T> items, Action<T, Action<bool>> step, Action<bool>? done)
    {
        var all = items.ToList();
        var unanswered = all.Count + 1;
        var allSucceeded = true;
        foreach (var item in all)
            step(item, Count);
        Count(true);

        void Count(bool success)
        {
            allSucceeded &= success;
            if (--unanswered == 0)
                done?.Invoke(allSucceeded);
        }
    }
}
