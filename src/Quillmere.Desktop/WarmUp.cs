using System.Reflection;
using System.Runtime.CompilerServices;
using Quillmere.Game;

namespace Quillmere.Desktop;

/// <summary>Compiles the game's code while the title waits for a touch. Compiling is most of what a scene's first load would cost.</summary>
public static class WarmUp
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Starts it on a thread of its own.</summary>
    public static void Begin() => new Thread(Compile) { IsBackground = true, Name = "warm-up" }.Start();

    /// <summary>Does it here and now, as the bench does before it times a first load.</summary>
    public static void Compile()
    {
        var methods =
            from assembly in (Assembly[])[typeof(World).Assembly, typeof(QuillmereGame).Assembly]
            from type in assembly.GetTypes()
            from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
            where !method.ContainsGenericParameters && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
