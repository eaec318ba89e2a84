/*
 * Reflects over a type to map each snake-case key to its member's type and setter, and lists the
 * keys that must be present. YamlBinder gets shapes through Of, which caches them for all threads;
 * a shape is filled in its constructor and only read by the binder.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Quillmere.Engine;

/// <summary>The keys that a type takes: its public fields and settable properties.</summary>
internal sealed class YamlShape
{
    static readonly ConcurrentDictionary<Type, YamlShape> Known = [];

    YamlShape(Type type)
    {
        foreach (var member in type.GetMembers(BindingFlags.Public | BindingFlags.Instance))
        {
            string key = SnakeCase(member.Name);
            // CanWrite holds for init-only properties too, and reflection can still set them after
            // construction.
            if (member is FieldInfo field)
                Members[key] = (field.FieldType, field.SetValue);
            else if (member is PropertyInfo { CanWrite: true } property)
                Members[key] = (property.PropertyType, property.SetValue);

            // The compiler puts this attribute on members declared "required".
            if (member.IsDefined(typeof(RequiredMemberAttribute)) && Members.ContainsKey(key))
                Required.Add(key);
        }
    }

    public Dictionary<string, (Type Type, Action<object, object?> Set)> Members { get; } = [];

    public List<string> Required { get; } = [];

    public static YamlShape Of(Type type) => Known.GetOrAdd(type, static type => new YamlShape(type));

    public static string SnakeCase(string name) => JsonNamingPolicy.SnakeCaseLower.ConvertName(name);
}
