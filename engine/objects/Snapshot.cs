using System.Buffers;

namespace Kessa;

/// <summary>A borrowed copy of a list, for walking it while callbacks change the original.</summary>
internal readonly ref struct Snapshot<T>
{
    private readonly T[] buffer;

    private Snapshot(T[] buffer, int count)
    {
        this.buffer = buffer;
        Items = buffer.AsSpan(0, count);
    }

    public ReadOnlySpan<T> Items { get; }

    public static Snapshot<T> Of(IReadOnlyList<T> list)
    {
        var buffer = ArrayPool<T>.Shared.Rent(list.Count);
        for (var i = 0; i < list.Count; i++)
            buffer[i] = list[i];
        return new(buffer, list.Count);
    }

    public void Dispose() => ArrayPool<T>.Shared.Return(buffer, clearArray: true);
}
