using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>A component's place in each roster, counted from 1; 0 is not enrolled.</summary>
[InlineArray(4)]
internal struct RosterSlots
{
    int first;
}

/// <summary>The live components that take one hook, in the order in which they became live. Hooks may change it while it is called.</summary>
internal sealed class Roster<T>(int slot, Action<T> hook) where T : class
{
    readonly List<(Component? Component, T Target)> entries = [];
    int gaps;

    public void Enrol(Component component, bool present)
    {
        ref int place = ref component.Slots[slot];
        if (present && place == 0 && component is T target)
        {
            entries.Add((component, target));
            place = entries.Count;
        }
        else if (!present && place != 0)
        {
            entries[place - 1] = default;
            place = 0;
            gaps++;
        }
    }

    public void Call(World world)
    {
        CloseGaps();
        int count = entries.Count;
        for (int i = 0; i < count; i++)
        {
            // First the component, then, once it has arrived, what it says its hook will read.
            if (i + Prefetch.Far < count)
                Prefetch.Lines(entries[i + Prefetch.Far].Component, 3);
            if (i + Prefetch.Near < count)
                entries[i + Prefetch.Near].Component?.Foresee();

            var (component, target) = entries[i];
            if (component is not null)
                world.Guard(target, hook);
        }
    }

    void CloseGaps()
    {
        // Closing them touches every component, and skipping one is nearly free.
        if (gaps * 4 <= entries.Count)
            return;

        gaps = 0;
        int kept = 0;
        for (int i = 0; i < entries.Count; i++)
        {
            if (entries[i].Component is not { } component)
                continue;

            entries[kept++] = entries[i];
            component.Slots[slot] = kept;
        }

        entries.RemoveRange(kept, entries.Count - kept);
    }
}
