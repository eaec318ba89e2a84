namespace Quillmere.Engine;

public sealed partial class World
{
    /// <summary>Each pass settles at least one level of nested layouts.</summary>
    const int MostLayoutPasses = 12;

    /// <summary>Sends the pointer's events to the interface.</summary>
    public PointerRouter Pointer { get; } = new();

    internal HashSet<Layout> Layouts { get; } = [];

    void ArrangeLayouts()
    {
        bool changed = true;
        for (int pass = 0; changed && pass < MostLayoutPasses; pass++)
        {
            changed = false;
            foreach (var layout in Layouts)
                changed |= layout.Refresh();
        }
    }
}
