namespace Vantor.Data;

/// <summary>
/// The saves of one storage object that are still being serialized, oldest first. Each holds all that the earlier ones
/// do, so when one is written those before it are answered with it and never written themselves.
/// </summary>
internal sealed class PendingSaves
{
    private readonly List<Request> waiting = [];

    public bool IsEmpty => waiting.Count == 0;

    public Request Add(Action<bool>? callback)
    {
        var request = new Request(callback);
        waiting.Add(request);
        return request;
    }

    public bool IsWaiting(Request request) => waiting.Contains(request);

    /// <summary>
    /// Takes a request that is about to be written, and those before it; gives the callback for them all.
    /// </summary>
    public Action<bool> Take(Request request) => Take(0, waiting.IndexOf(request) + 1);

    public void Fail(Request request) => Take(waiting.IndexOf(request), 1)(false);

    public void FailAll() => Take(0, waiting.Count)(false);

    private Action<bool> Take(int start, int count)
    {
        var taken = waiting.GetRange(start, count);
        waiting.RemoveRange(start, count);
        return success => taken.ForEach(request => request.Callback?.Invoke(success));
    }

    /// <summary>One call for a save.</summary>
    public sealed class Request(Action<bool>? callback)
    {
        public Action<bool>? Callback => callback;
    }
}
