/*
 * Keeps items in slots and counts the walks in progress, so that a removal during a foreach blanks
 * its slot instead of shifting later ones. An enumerator raises the count when created and lowers
 * it in Dispose, which foreach calls even on an early exit. The last walk to end sweeps out the
 * blanks.
 */
namespace Kessa;

/// <summary>
/// An ordered list that may change while it is walked. A walk skips what was removed, does not reach what was added,
/// and allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private int walks;

    public int Count { get; private set; }

    public Enumerator GetEnumerator() => new(this);

    internal void Add(T item)
    {
        slots.Add(item);
        Count++;
    }

    internal void Remove(T item)
    {
        // Searches from the end, so of duplicates the one added last goes.
        for (var i = slots.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(slots[i], item))
                continue;
            Count--;
            if (walks > 0)
                slots[i] = null;
            else
                slots.RemoveAt(i);
            return;
        }
    }

    internal void Clear()
    {
        slots.Clear();
        Count = 0;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            // Fixed here: with 3 slots, an item added during the walk lands at index 3, beyond its
            // reach.
            end = roster.slots.Count;
            roster.walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            // The counts differ only while blanks remain, which spares other walks the sweep.
            if (--roster.walks == 0 && roster.slots.Count != roster.Count)
                roster.slots.RemoveAll(static slot => slot is null);
        }
    }
}
