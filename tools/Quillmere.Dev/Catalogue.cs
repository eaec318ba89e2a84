using System.Reflection;

namespace Quillmere.Dev;

/// <summary>Lists the members of a static partial class, so that a feature joins in by adding a file and nothing else.</summary>
static class Catalogue
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The static properties of a class and of the classes nested in it, each with a way to read it.</summary>
    public static IEnumerable<(string Name, Func<object?> Read)> Of(Type type) => type.GetProperties(Statics)
        .Select(property => (property.Name, (Func<object?>)(() => property.GetValue(null, BindingFlags.DoNotWrapExceptions, null, null, null))))
        .Concat(type.GetNestedTypes().SelectMany(Of));
}
