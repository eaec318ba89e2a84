/*
 * Gives DataBase and Inventory their shared access through Singleton, and keeps the two sound
 * volumes, which start at 1.
 */
namespace Quillmere.Game;

public sealed partial class DataBase : Component
{
    public static DataBase instance => Singleton<DataBase>.Instance;

    public OptionSetting OPTION_SETTING = new();

    public sealed class OptionSetting
    {
        public float VOLUME_BGM = 1;
        public float VOLUME_EFFECT = 1;
    }
}

public sealed partial class Inventory : Component
{
    public static Inventory instance => Singleton<Inventory>.Instance;

    public void regen_inventory_handler() { }
}
