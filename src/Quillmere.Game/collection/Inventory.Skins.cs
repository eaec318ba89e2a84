namespace Quillmere.Game;

public sealed partial class Inventory
{
    const int DevilChildSkin = 6;

    /// <summary>The key of the skin being worn, or -1.</summary>
    public int equip_skin_key_backup = None;

    /// <summary>Adds a skin; one that is owned already turns into crystals.</summary>
    public void ADD_SKIN(int index, int key, bool is_cheat)
    {
        if (index == DevilChildSkin)
            MissionModule.instance.achieve_progress_update(AchievementId.DevilChildSkin, 0);

        bool is_dup = is_dup_skin(index);
        if (is_dup && is_cheat)
        {
            sound_siren();
            return;
        }

        var skin = new Skin(index, key);
        if (lobby is { } ui)
        {
            ui.recent_new_skin = skin;
            ui.new_skin_dup |= is_dup;
        }

        if (is_dup)
        {
            int grade = DataBase.instance.DB_SKIN_DATAS[index].grade;
            DataBase.instance.CURRENCY_PLUS("Crystal", GameMgr.instance.grade_dup_crystal_item[grade - 1]);
            return;
        }

        raise_badge("Skin");
        skin_inventory.Add(skin);
        rebuild_grid("Skin");
    }

    public bool is_dup_skin(Skin target_skin) => is_dup_skin(target_skin.index);

    public bool is_dup_skin(int skin_index) => skin_inventory.Exists(skin => skin.index == skin_index);

    // A plain loop: weapons ask for the skin in the middle of a fight.
    public Skin? get_skin(int KEY_)
    {
        foreach (var skin in skin_inventory)
        {
            if (skin.KEY == KEY_)
                return skin;
        }

        return null;
    }

    public bool is_equip(Skin? target) => equip_skin_key_backup != None && target?.KEY == equip_skin_key_backup;

    /// <summary>The name of the skin being worn, by which weapons choose their looks.</summary>
    public string get_equip_skin() => get_skin(equip_skin_key_backup) is { } skin ? DataBase.instance.DB_SKIN_DATAS[skin.index].name : "기본 스킨";
}
