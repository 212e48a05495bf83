/*
 * Keeps members in a list of slots for their order and in a dictionary that finds each slot.
 * Leaving only blanks the slot, so that loops under way keep their place, and the gaps are closed
 * when no loop runs. An enumerator must be disposed once, as foreach does, or loops stays wrong
 * and compaction with it.
 */
using Zonkles.Engine.Hosting;

namespace Zonkles.Engine.Scenes;

/// <summary>
/// The running things of one kind, in the order they joined. Members may join and leave during a loop over it:
/// one that leaves is skipped, and one that joins waits for the next loop.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private static readonly PerApp<Roster<T>> Instance = new(() => new Roster<T>());

    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int loops;

    public static Roster<T> Current => Instance.Value;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        // Adding a present member changes nothing; one that left and rejoins goes to the end.
        if (slotOf.TryAdd(member, slots.Count))
        {
            slots.Add(member);
        }
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out int slot))
        {
            slots[slot] = null;
            CompactIfSparse();
        }
    }

    public Enumerator GetEnumerator() => new(this);

    private void CompactIfSparse()
    {
        // With 10 members left, compaction waits until there are more than 36 slots, which spreads
        // its cost over many removals.
        if (loops > 0 || slots.Count <= (slotOf.Count * 2) + 16)
        {
            return;
        }

        slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < slots.Count; slot++)
        {
            slotOf[slots[slot]!] = slot;
        }
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int next;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            // Until Dispose the slots can only grow in number, so this end stays within the list.
            end = roster.slots.Count;
            roster.loops++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (roster.slots[next++] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster.loops--;
            // Removals during the loop could not compact, so the last loop to finish catches up.
            roster.CompactIfSparse();
        }
    }
}
