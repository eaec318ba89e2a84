/*
 * Walks a parsed YAML tree and the wanted type side by side. Bind chooses by type between a
 * scalar, a list, a dictionary and an object, and the last three call it again for their parts.
 * The key path grows on the way down, as in "waves[2].speed", so that Fault can name the place
 * beside the file and line. Objects learn their keys from YamlShape. The nodes are only read,
 * which lets Yaml bind one cached tree many times.
 */
using System.Collections;
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.RepresentationModel;

namespace Quillmere.Engine;

/// <summary>Turns one file's nodes into objects, keeping track of the key so that a fault can name it.</summary>
internal sealed class YamlBinder(string file, PictureLibrary? pictures)
{
    public object? Bind(YamlNode node, Type type, string key)
    {
        // Only Nullable<T> takes a null: the "?" on a reference type does not show in its Type, so
        // a null there ends as a fault.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return IsNull(node) ? null : Bind(node, inner, key);

        if (type == typeof(Vector2))
            return Bind(node, typeof(float[]), key) is float[] { Length: 2 } parts ? new Vector2(parts) : throw Fault(node, key, "expected [x, y]");

        if (type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(BigInteger) || type == typeof(Color) || type == typeof(Picture))
            return BindScalar(node, type, key);

        // Two type arguments mean a dictionary; one, or none as for an array, means a list.
        if (type.IsArray || type.IsGenericType && type.IsAssignableTo(typeof(IEnumerable)))
            return type.GenericTypeArguments.Length == 2 ? BindDictionary(node, type, key) : BindList(node, type, key);

        return BindObject(node, type, key);
    }

    /// <summary>
    /// Only plain scalars count, so a quoted "null" or "~" stays text.
    /// </summary>
    static bool IsNull(YamlNode node) => node is YamlScalarNode { Style: ScalarStyle.Plain, Value: null or "" or "~" or "null" };

    object BindScalar(YamlNode node, Type type, string key)
    {
        if (node is not YamlScalarNode { Value: { } text } || IsNull(node))
            throw Fault(node, key, "expected a single value");

        // Without a picture library, every picture name is a fault.
        if (type == typeof(Picture))
            return pictures?.TryGet(text) ?? throw Fault(node, key, $"there is no picture \"{text}\"");

        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : throw Fault(node, key, $"\"{text}\" is not a colour like \"#ffd36b\"");

        if (type.IsEnum)
        {
            string[] names = Enum.GetNames(type);
            // FireBolt may be written "FireBolt" or "fire_bolt". Matching names first also turns
            // away numbers, which Enum.Parse alone would accept.
            string? name = Array.Find(names, member => member == text || YamlShape.SnakeCase(member) == text);
            return Enum.Parse(type, name ?? throw Fault(node, key, $"\"{text}\" is none of {string.Join(", ", names)}"));
        }

        try
        {
            // The invariant culture reads "1.5" alike on every machine. A 300 for a byte overflows
            // and is reported as a fault.
            return type == typeof(BigInteger)
                ? BigInteger.Parse(text, CultureInfo.InvariantCulture)
                : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException)
        {
            throw Fault(node, key, $"\"{text}\" is not a valid {type.Name}");
        }
    }

    object BindList(YamlNode node, Type type, string key)
    {
        var items = (node as YamlSequenceNode ?? throw Fault(node, key, "expected a list")).Children;
        var itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        var array = Array.CreateInstance(itemType, items.Count);
        for (int i = 0; i < items.Count; i++)
            array.SetValue(Bind(items[i], itemType, $"{key}[{i}]"), i);

        // An array serves directly where the type allows it, as for IReadOnlyList<T>; a List<T> is
        // constructed from it.
        return type.IsInstanceOfType(array) ? array : Activator.CreateInstance(type, [array])!;
    }

    IDictionary BindDictionary(YamlNode node, Type type, string key)
    {
        var types = type.GenericTypeArguments;
        // Built as a Dictionary whatever the member declares, so IReadOnlyDictionary works too.
        var dictionary = (IDictionary)Activator.CreateInstance(typeof(Dictionary<,>).MakeGenericType(types))!;
        foreach (var (name, value) in Entries(node, key))
            dictionary[Bind(name, types[0], key)!] = Bind(value, types[1], Below(key, name.ToString()));

        return dictionary;
    }

    object BindObject(YamlNode node, Type type, string key)
    {
        var shape = YamlShape.Of(type);
        var entries = Entries(node, key);
        // Held as an object so that, for a struct, the setters all change the same box. Members
        // without a key keep what the constructor gave them.
        object result = Activator.CreateInstance(type, nonPublic: true)!;
        foreach (var (name, value) in entries)
        {
            string path = Below(key, name.ToString());
            if (!shape.Members.TryGetValue(name.ToString(), out var member))
                throw Fault(name, path, "unknown key");

            member.Set(result, Bind(value, member.Type, path));
        }

        // Reflection does not enforce "required", so it is checked here. The name converts to a
        // scalar node, which is compared by value.
        foreach (string name in shape.Required)
        {
            if (!entries.ContainsKey(name))
                throw Fault(node, Below(key, name), "missing");
        }

        return result;
    }

    IDictionary<YamlNode, YamlNode> Entries(YamlNode node, string key) =>
        (node as YamlMappingNode ?? throw Fault(node, key, "expected keys and values")).Children;

    static string Below(string key, string name) => key.Length == 0 ? name : $"{key}.{name}";

    ContentException Fault(YamlNode node, string key, string problem) => new(file, node.Start.Line, key, problem);
}
