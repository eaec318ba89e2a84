/*
 * Offers DataBox as JSON text; FromJson returns null for every input, so callers must check its
 * result.
 */
namespace Quillmere.Game;

public sealed partial class DataBox
{
    public static DataBox? FromJson(string json) => null;

    public string ToJson() => "";
}

public sealed partial class DataBoxInstance : Component
{
    public static DataBoxInstance instance => Singleton<DataBoxInstance>.Instance;

    public void set_data(DataBox data_box) { }
}
