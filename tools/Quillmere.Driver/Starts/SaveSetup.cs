namespace Quillmere.Driver;

/// <summary>Steps for preparing a save: <c>TestGame.WithSave(data => data.SkipTutorials().ClearDreams(3).Upgrade(5))</c>.</summary>
public static class SaveSetup
{
    /// <summary>A returning player: the policy, the prologue, the first dream's hints and the lobby's tour are behind them.</summary>
    public static DataBase SkipTutorials(this DataBase data)
    {
        data.FIRST_PLAY = false;
        data.MAIN_TUTO_CMPT = true;
        data.RECORD_PROLOG_COMPLETE();
        data.RECORD_INTRO_COMPLETE();
        for (int step = 0; step < data.COMPT_TUTORIAL.Length; step++)
            data.RECORD_TUTO_COMPLETE(step);

        foreach (string key in (string[])["AGREE_POLICY", "TUTORIAL_COMPLETE"])
            Prefs.SetString(key, key);

        return data;
    }

    /// <summary>Clears the first dreams, or the first nightmares, in six minutes each.</summary>
    public static DataBase ClearDreams(this DataBase data, int count, bool nightmare = false)
    {
        foreach (var record in data.STAGE_RECORDS.Take(count))
        {
            record.IS_CLEAR |= !nightmare;
            record.NIGHTMARE_CLEAR |= nightmare;
            record.RECORD_TIME(6, 0, nightmare, is_first_clear: true);
        }

        return data;
    }

    /// <summary>Raises every stat to a level, with the prices that go with it, for nothing.</summary>
    public static DataBase Upgrade(this DataBase data, int level)
    {
        var status = data.PLAYER_STATUS;
        for (int stat = 0; stat < status.STATUS_LEVEL.Length; stat++)
        {
            while (status.STATUS_LEVEL[stat] < Math.Min(level, status.STATUS_LEVEL_MAX))
            {
                status.STAT_LEVEL_UP(stat);
                data.PRICE_MONEY.PRICE_UP_SU(stat);
            }
        }

        return data;
    }

    /// <summary>Gives a card, with its row in the deck.</summary>
    public static DataBase GiveCard(this DataBase data, Inventory.CardType type, int row, int level = 1, bool equip = false)
    {
        var inventory = Inventory.instance;
        var card = new Inventory.Card(type, row, level);
        if (!inventory.is_dup_card(card, is_gacha: false))
            inventory.ADD_CARD(card);

        bool isWeapon = type == Inventory.CardType.Weapon;
        (isWeapon ? data.OWN_WEAPON_CARD : data.OWN_BLESSING_CARD)[row] = true;
        (isWeapon ? inventory.deck_card_w : inventory.deck_card_b)[row].state = Inventory.DeckCardState.Active;
        inventory.deck_setting(is_stage_cmd: true);
        if (equip)
            inventory.set_equip_card(card);

        return data;
    }

    /// <summary>Gives a rune; an equipped one takes the first empty slot.</summary>
    public static DataBase GiveRune(this DataBase data, Inventory.RuneType type, int grade, bool equip = false)
    {
        var inventory = Inventory.instance;
        int key = inventory.new_rune_key_calc();
        inventory.ADD_RUNE(type, grade, key);
        if (equip)
            inventory.equip_rune_key_backup[inventory.get_empty_rune_slot()] = key;

        return data;
    }

    /// <summary>Gives a skin that is not owned yet.</summary>
    public static DataBase GiveSkin(this DataBase data, int index, bool wear = false)
    {
        var inventory = Inventory.instance;
        int key = inventory.new_skin_key_calc();
        inventory.ADD_SKIN(index, key, is_cheat: false);
        if (wear)
            inventory.equip_skin_key_backup = key;

        return data;
    }

    /// <summary>Gives items of an <see cref="ItemIndex"/>.</summary>
    public static DataBase GiveItems(this DataBase data, int index, int count)
    {
        Inventory.instance.ADD_ITEM(index, count, Inventory.instance.new_item_key_calc());
        return data;
    }
}
