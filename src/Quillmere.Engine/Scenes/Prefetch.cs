using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Quillmere.Engine;

/// <summary>
/// Asks the processor early for the objects that a loop will read a few items later. A crowd of thousands outgrows the cache,
/// and a loop over it would otherwise stall on memory at every item; asked ahead, those fetches overlap. A hint never changes
/// what runs. Without SSE (on ARM) none is sent.
/// </summary>
internal static unsafe class Prefetch
{
    const int Line = 64;

    /// <summary>How many items ahead a loop asks for an item, and then for the objects that the item refers to.</summary>
    public const int Far = 10;

    /// <inheritdoc cref="Far"/>
    public const int Near = 5;

    /// <summary>The first few lines of an object: its type, and those of its fields that the runtime put first.</summary>
    public static void Lines(object? target, int lines)
    {
        if (!Sse.IsSupported || target is null)
            return;

        // Should a collection move the object meanwhile, the hint is merely wasted.
        byte* at = (byte*)Unsafe.As<object, nint>(ref target);
        for (int i = 0; i < lines; i++)
            Sse.Prefetch0(at + i * Line);
    }
}
