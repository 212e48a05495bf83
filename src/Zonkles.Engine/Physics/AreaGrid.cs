using System.Runtime.InteropServices;
using Zonkles.Engine.Graphics;

namespace Zonkles.Engine.Physics;

/// <summary>Files things by the squares of ground that they cover. Whatever lies far out shares the outermost squares.</summary>
internal sealed class AreaGrid<T>
    where T : notnull
{
    private const int Side = 64;
    private const float SquareSize = 5;

    private readonly List<Entry>?[] squares = new List<Entry>?[Side * Side];

    public void Add(T item, in Bounds bounds)
    {
        var range = RangeOf(bounds);
        for (int i = 0; i < range.Count; i++)
        {
            (squares[range[i]] ??= []).Add(new Entry(item, bounds, range));
        }
    }

    public void Remove(T item, in Bounds bounds)
    {
        var range = RangeOf(bounds);
        for (int i = 0; i < range.Count; i++)
        {
            // The last entry fills the gap, since closing it up would move every entry after it, and most are filed
            // again every step.
            var square = squares[range[i]]!;
            square[IndexIn(square, item)] = square[^1];
            square.RemoveAt(square.Count - 1);
        }
    }

    public void Move(T item, in Bounds from, in Bounds to)
    {
        Remove(item, from);
        Add(item, to);
    }

    /// <summary>Fills a list with everything whose bounds touch the given ones, each once.</summary>
    public void Find(in Bounds bounds, List<T> found)
    {
        found.Clear();
        var range = RangeOf(bounds);
        for (int z = range.MinZ; z <= range.MaxZ; z++)
        {
            for (int x = range.MinX; x <= range.MaxX; x++)
            {
                foreach (ref readonly var entry in CollectionsMarshal.AsSpan(squares[(z * Side) + x]))
                {
                    bool isFirstSharedSquare = x == Math.Max(range.MinX, entry.Range.MinX) && z == Math.Max(range.MinZ, entry.Range.MinZ);
                    if (isFirstSharedSquare && bounds.Overlaps(entry.Bounds))
                    {
                        found.Add(entry.Item);
                    }
                }
            }
        }
    }

    private static int IndexIn(List<Entry> square, T item)
    {
        // What moves is filed again and again, so it is near the end.
        int index = square.Count - 1;
        while (!EqualityComparer<T>.Default.Equals(square[index].Item, item))
        {
            index--;
        }

        return index;
    }

    private static Range RangeOf(in Bounds bounds) => new(Line(bounds.Min.X), Line(bounds.Min.Z), Line(bounds.Max.X), Line(bounds.Max.Z));

    private static int Line(float coordinate) => Math.Clamp((int)((coordinate / SquareSize) + (Side / 2)), 0, Side - 1);

    private readonly record struct Entry(T Item, Bounds Bounds, Range Range);

    private readonly record struct Range(int MinX, int MinZ, int MaxX, int MaxZ)
    {
        public int Count => Width * (MaxZ - MinZ + 1);

        private int Width => MaxX - MinX + 1;

        public int this[int index] => ((MinZ + (index / Width)) * Side) + MinX + (index % Width);
    }
}
