using System.Collections;
using System.Reflection;

namespace Quillmere.Driver;

/// <summary>A way to compare what the player has at two moments.</summary>
public static class SavedState
{
    /// <summary>Parts of the names of tables, of what only a screen needs, and of what is worked out from the rest.</summary>
    static readonly string[] Passing =
    [
        "DB_", "USER_NAME", "CALENDER_DAY_CHANGE_PROCESS", "get_dark_box", "DAY_MISSION_BACKUP", "USER_EQUIP_",
        "now_", "focus_", "_set_option", "achievement_datas_list", "gacha_", "_deck_index", "PLUS_",
    ];

    /// <summary>Every public value of the data, the collection and the missions that should outlive a launch, a line each.</summary>
    public static string[] Read()
    {
        object[] owners = [DataBase.instance, Inventory.instance, MissionModule.instance];
        return
        [
            .. from owner in owners
               from field in Lasting(owner)
               select $"{field.Name} = {Describe(field.GetValue(owner))}",
        ];
    }

    static IEnumerable<FieldInfo> Lasting(object owner) => owner.GetType().GetFields().Where(field => !field.IsStatic && !Passing.Any(field.Name.Contains));

    static string Describe(object? value) => value switch
    {
        null or string or ValueType or Picture => $"{value}",
        SceneObject or Delegate => "",
        IEnumerable list => $"[{string.Join(", ", list.Cast<object?>().Select(Describe))}]",
        _ => Describe(Lasting(value).Select(field => field.GetValue(value))),
    };
}
