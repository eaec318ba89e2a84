namespace Quillmere.Game.Tests;

public class DamagedSaveTests
{
    static readonly Dictionary<string, Func<object>> Readings = new()
    {
        ["money"] = () => (int)DataBase.instance.USER_MONEY,
        ["price"] = () => (int)DataBase.instance.PRICE_MONEY.STAT_UPGRADE[2],
        ["crystals"] = () => DataBase.instance.USER_CRYSTAL,
        ["floor"] = () => DataBase.instance.TOWER_FLOOR,
        ["level"] = () => DataBase.instance.PLAYER_STATUS.STATUS_LEVEL[0],
        ["volume"] = () => DataBase.instance.OPTION_SETTING.VOLUME_BGM,
        ["job"] = () => AlbaModule.instance.now_working_alba_code,
        ["cards"] = () => Inventory.instance.card_inventory.Count,
        ["weapon"] = () => Inventory.instance.get_equip_value("Weapon"),
        ["runes"] = () => Inventory.instance.rune_inventory.Count,
        ["shuffles"] = () => DataBase.instance.PLAYER_STATUS.GET_STAGE_STAT("SHUFFLE"),
        ["skin"] = () => Inventory.instance.get_equip_skin(),
        ["stacks"] = () => Inventory.instance.item_inventory.Count,
        ["claimed"] = () => MissionModule.instance.achievement_datas[17].clear_level,
    };

    [Theory]
    [InlineData("USER_MONEY", "12x", "money", 0)]
    [InlineData("USER_MONEY", "-5", "money", 0)]
    [InlineData("STAT_UPGRADE2", "", "price", 500)]
    [InlineData("USER_CRYSTAL", "many", "crystals", 0)]
    [InlineData("TOWER_FLOOR", 0, "floor", 1)]
    [InlineData("STATUS_LEVEL0", 26, "level", 0)]
    [InlineData("VOLUME_BGM", 40f, "volume", 1f)]
    [InlineData("ALBA_CODE", 6, "job", -1)]
    [InlineData("USER_INVEN_CARD_INDEX4", 15, "cards", 21)]
    [InlineData("USER_INVEN_CARD_INDEX4", 5, "cards", 21)]
    [InlineData("USER_INVEN_CARD_COUNT", int.MaxValue, "cards", 22)]
    [InlineData("USER_INVEN_CARD_LEVEL20", 0, "weapon", -1)]
    [InlineData("USER_INVEN_RUNE_GRADE0", 6, "runes", 2)]
    [InlineData("ERK_BACKUP0", 999, "shuffles", 0f)]
    [InlineData("USER_INVEN_SKIN_INDEX1", 7, "skin", "기본 스킨")]
    [InlineData("USER_INVEN_ITEM_INDEX0", 10, "stacks", 1)]
    [InlineData("ACHIEVEMENT_DATA_CLEAR_LEVEL17", 99, "claimed", 1)]
    public void A_bad_value_falls_back_and_the_rest_loads(string key, object stored, string reading, object expected)
    {
        using var game = TestGame.WithSave(Veteran.Prepare);
        game.World.Host.Prefs[key] = stored;
        Prefs.Save();
        game.Kill();

        game.Reload();

        Assert.Equal(expected, Readings[reading]());
        Assert.Contains(game.Log.Errors, line => line.Contains("is not valid"));
        Assert.Equal((120, 7), (DataBase.instance.USER_IMGN, Inventory.instance.get_equip_value("Blessing")));
        Assert.NotNull(DataBox.FromJson(new DataBox().ToJson()));
    }
}
