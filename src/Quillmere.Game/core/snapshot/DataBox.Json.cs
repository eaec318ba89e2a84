using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmere.Game;

public sealed partial class DataBox
{
    static readonly JsonSerializerOptions Format = new()
    {
        TypeInfoResolver = Shape.Default.WithAddedModifier(require_every_key),
        IncludeFields = true,
        RespectNullableAnnotations = true,
    };

    /// <summary>The snapshot as compact JSON.</summary>
    public string ToJson() => JsonSerializer.Serialize(this, Format);

    /// <summary>Reads a snapshot and checks all of it. A bad one gives null, and what is wrong with it goes to the log.</summary>
    public static DataBox? FromJson(string json)
    {
        try
        {
            var data_box = JsonSerializer.Deserialize<DataBox>(json, Format);
            string? fault = data_box is null ? "it is empty" : data_box.find_fault();
            return fault is null ? data_box : refuse(fault);
        }
        catch (JsonException error)
        {
            return refuse(error.Message);
        }
    }

    static DataBox? refuse(string fault)
    {
        Log.Error($"The backup cannot be restored: {fault}");
        return null;
    }

    // A missing key would otherwise keep the value that the constructor copied from this device.
    static void require_every_key(JsonTypeInfo type)
    {
        foreach (var property in type.Properties)
            property.IsRequired = true;
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(DataBox))]
    sealed partial class Shape : JsonSerializerContext;
}
