namespace Quillmere.Engine;

/// <summary>
/// Finds the pairs of rectangles that overlap, on an endless uniform grid hashed into buckets.
/// A rectangle that fits a cell is filed under its middle, so its partners lie in the cells around; a larger one searches the cells that it covers.
/// </summary>
internal sealed class Grid
{
    const float CellSize = 1.1f;

    readonly List<Entry> small = [];
    readonly List<Entry> large = [];
    Entry[] sorted = [];
    int[] bucketStarts = [];
    int bucketMask;

    public List<(int A, int B)> Pairs { get; } = [];

    public void Clear()
    {
        small.Clear();
        large.Clear();
    }

    public void Add(int index, Rect bounds, ContactFilter filter)
    {
        var (x, y) = CellOf(bounds.Center);
        (bounds.Size is { X: <= CellSize, Y: <= CellSize } ? small : large).Add(new Entry(bounds, filter, x, y, index));
    }

    public void FindPairs()
    {
        Pairs.Clear();
        SortIntoBuckets();
        for (int i = 0; i < small.Count; i++)
        {
            // Half of the cells around: the other half find this one.
            ref readonly var entry = ref sorted[i];
            SearchCell(entry, entry.X, entry.Y, from: i + 1);
            SearchCell(entry, entry.X + 1, entry.Y);
            SearchCell(entry, entry.X - 1, entry.Y + 1);
            SearchCell(entry, entry.X, entry.Y + 1);
            SearchCell(entry, entry.X + 1, entry.Y + 1);
        }

        for (int i = 0; i < large.Count; i++)
        {
            var entry = large[i];
            SearchAround(entry);
            for (int j = i + 1; j < large.Count; j++)
                Test(entry, large[j]);
        }
    }

    static (int X, int Y) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    int BucketOf(int x, int y) => (x + y * 67) & bucketMask;

    void SortIntoBuckets()
    {
        if (bucketStarts.Length <= 2 * small.Count)
        {
            int buckets = (int)BitOperations.RoundUpToPowerOf2((uint)(2 * small.Count + 256));
            bucketMask = buckets - 1;
            bucketStarts = new int[buckets + 1];
            sorted = new Entry[buckets];
        }

        Array.Clear(bucketStarts);
        foreach (var entry in small)
            bucketStarts[BucketOf(entry.X, entry.Y)]++;

        for (int i = 1; i < bucketStarts.Length; i++)
            bucketStarts[i] += bucketStarts[i - 1];

        foreach (var entry in small)
            sorted[--bucketStarts[BucketOf(entry.X, entry.Y)]] = entry;
    }

    void SearchAround(in Entry entry)
    {
        var margin = new Vector2(CellSize / 2);
        var (left, bottom) = CellOf(entry.Bounds.Min - margin);
        var (right, top) = CellOf(entry.Bounds.Max + margin);
        if ((right - (double)left + 1) * (top - (double)bottom + 1) > small.Count)
        {
            for (int i = 0; i < small.Count; i++)
                Test(entry, sorted[i]);

            return;
        }

        for (int y = bottom; y <= top; y++)
        {
            for (int x = left; x <= right; x++)
                SearchCell(entry, x, y);
        }
    }

    void SearchCell(in Entry entry, int x, int y, int from = 0)
    {
        int bucket = BucketOf(x, y);
        for (int i = Math.Max(from, bucketStarts[bucket]); i < bucketStarts[bucket + 1]; i++)
        {
            ref readonly var other = ref sorted[i];
            if (other.X == x && other.Y == y)
                Test(entry, other);
        }
    }

    void Test(in Entry a, in Entry b)
    {
        // Without short cuts: in a crowd each comparison is a coin toss, and a wrong guess costs more than all four.
        var (min, max) = (Vector2.MaxNative(a.Bounds.Min, b.Bounds.Min), Vector2.MinNative(a.Bounds.Max, b.Bounds.Max));
        if (min.X < max.X & min.Y < max.Y & a.Filter.Allows(b.Filter))
            Pairs.Add((a.Index, b.Index));
    }

    readonly record struct Entry(Rect Bounds, ContactFilter Filter, int X, int Y, int Index);
}
