/*
 * Moves a received snapshot into the live game state. IMPORT_DATA_BOX hands the same DataBox to
 * one step for each area; the steps overwrite DataBase, Inventory and MissionModule in memory, and
 * stage and story keys in the save as well, before a single SAVE_DATA stores the result. No step
 * checks a length or a range, so the box must have passed DataBox.find_fault first: an exception
 * halfway would leave old and new state mixed.
 */
namespace Quillmere.Game;

public sealed partial class DataBase
{
    /// <summary>Replaces progress and possessions with those of the received snapshot.</summary>
    public void IMPORT_DATA_BOX(DataBoxInstance data_box)
    {
        // With no snapshot received, nothing changes and nothing is saved.
        if (data_box.received is not { } box)
            return;

        import_balances(box);
        import_stats(box);
        import_progress(box);
        import_stage_records(box);
        import_belongings(box);
        import_achievements(box);

        // The stage and story keys have changed already; no flush may store them without the rest.
        SAVE_DATA();
    }

    void import_balances(DataBox box)
    {
        // Money travels as text, so this parse relies on is_amount having accepted it.
        USER_MONEY = BigInteger.Parse(box.USER_MONEY);
        USER_ENERGY = box.USER_ENERGY;
        USER_IMGN = box.USER_IMGN;
        USER_CRYSTAL = box.USER_CRYSTAL;
        MEMORY_COUNT = box.MEMORY_COUNT;
        TOWER_FLOOR = box.TOWER_FLOOR;
        ALL_MIX_FAIL_COUNT = box.ALL_MIX_FAIL_COUNT;
        ALL_WORK_TIME = box.ALL_WORK_TIME;
    }

    void import_stats(DataBox box)
    {
        PLAYER_STATUS.BASE_MAX_HP = box.BASE_MAX_HP;
        PLAYER_STATUS.BASE_ATK = box.BASE_ATK;
        PLAYER_STATUS.BASE_DEF = box.BASE_DEF;
        PLAYER_STATUS.BASE_SPEED = box.BASE_SPEED;
        box.STATUS_LEVEL.CopyTo(PLAYER_STATUS.STATUS_LEVEL, 0);
        // ConvertAll parses every price before CopyTo writes the first, so a text that will not
        // parse leaves the old prices whole.
        Array.ConvertAll(box.PRICE_MONEY_STAT_UPGRADE, BigInteger.Parse).CopyTo(PRICE_MONEY.STAT_UPGRADE, 0);
    }

    void import_progress(DataBox box)
    {
        // These flags take the snapshot's value, true or false, unlike the story marks below,
        // which are only added.
        FIRST_PLAY = box.FIRST_PLAY;
        COMPT_PROLOG = box.COMPT_PROLOG;
        COMPT_INTRO = box.COMPT_INTRO;
        box.COMPT_TUTORIAL.CopyTo(COMPT_TUTORIAL, 0);
        AFTER_ENDING_BOOL = box.AFTER_ENDING_BOOL;
        MAIN_TUTO_CMPT = box.MAIN_TUTO_CMPT;
        OWN_NO_ADS = box.OWN_NO_ADS;
        OWN_SPECIAL_CALENDER = box.OWN_SPECIAL_CALENDER;
        OWN_MIRACLE_STONE = box.OWN_MIRACLE_STONE;

        // A reward that was taken on this device stays taken.
        for (int story = 0; story < DataBox.Stories; story++)
        {
            // The capture asks only whether the key exists, so false must write nothing: with
            // STORY_REWARD2 on the device and false in the snapshot, the key remains.
            if (box.READ_STORY[story])
                Stored.SetWord(DataBox.story_key(story), true);
        }
    }

    void import_stage_records(DataBox box)
    {
        foreach (var (stage, record) in STAGE_RECORDS.Index())
        {
            // The snapshot's record wins even where the device's was better; nothing is merged.
            record.IS_CLEAR = box.STAGE_RECORDS_IS_CLEAR[stage];
            record.SURVIVE_MIN = box.STAGE_RECORDS_SURVIVE_MIN[stage];
            record.SURVIVE_SEC = box.STAGE_RECORDS_SURVIVE_SEC[stage];
            record.NIGHTMARE_CLEAR = box.STAGE_RECORDS_NIGHTMARE_CLEAR[stage];
            record.N_SURVIVE_MIN = box.STAGE_RECORDS_NIGHTMARE_MIN[stage];
            record.N_SURVIVE_SEC = box.STAGE_RECORDS_NIGHTMARE_SEC[stage];

            // A save never takes a stage's keys back, so the device's later clears would return with the next launch.
            DreamKeys.replace(stage, record.IS_CLEAR, record.SURVIVE_MIN, record.SURVIVE_SEC);
            NightmareKeys.replace(stage, record.NIGHTMARE_CLEAR, record.N_SURVIVE_MIN, record.N_SURVIVE_SEC);
        }
    }

    void import_belongings(DataBox box)
    {
        var inventory = Inventory.instance;
        inventory.set_sort_codes(box.SORT_MODE, box.SORT_DIR);
        refill(USER_INVEN_CARD, box.cards());
        refill(USER_INVEN_RUNE, box.runes());
        refill(USER_INVEN_SKIN, box.skins());
        refill(USER_INVEN_ITEM, box.items());
        import_deck(box.OWN_WEAPON_CARD, box.DECK_W_STATE, OWN_WEAPON_CARD, inventory.deck_card_w);
        import_deck(box.OWN_BLESSING_CARD, box.DECK_B_STATE, OWN_BLESSING_CARD, inventory.deck_card_b);

        USER_EQUIP_W = box.equipped_weapon();
        USER_EQUIP_B = box.equipped_blessing();
        // Runes are looked up by key in the list refilled above, so a slot shares its object with
        // the inventory. Before the refill this would find the old runes. A key that matches none
        // empties the slot.
        foreach (var (slot, key) in box.ERK_BACKUP.Index())
            USER_EQUIP_RUNE[slot] = USER_INVEN_RUNE.Find(rune => rune.KEY == key) ?? Inventory.Rune.none();

        inventory.equip_skin_key_backup = box.ESK_BACKUP;
        // Comes last, when the lists, decks and slots all have their new contents.
        hand_over_belongings();
    }

    static void import_deck(int[] owned_codes, int[] state_codes, bool[] owned, Inventory.DeckCard[] deck)
    {
        for (int row = 0; row < deck.Length; row++)
        {
            // Only 1 means owned; any other number reads as not owned.
            owned[row] = owned_codes[row] == 1;
            deck[row].state = Inventory.instance.decode_deck_card_state(state_codes[row]);
        }
    }

    static void import_achievements(DataBox box)
    {
        // Zip ends with the shorter side, so achievements beyond the snapshot's rows keep their
        // progress.
        foreach (var (saved, row) in box.ACHIEVEMENT_DATA.Zip(MissionModule.instance.achievement_datas))
        {
            row.current_progress = saved.CPGS;
            row.clear_level = saved.CLEAR_LEVEL;
            saved.LV_CMPT.CopyTo(row.level_cmpt, 0);
        }
    }

    static void refill<T>(List<T> list, IEnumerable<T> pieces)
    {
        // The list object stays, so its holders see the new pieces. The pieces are read lazily,
        // after the clearing, so they must not come from this same list.
        list.Clear();
        list.AddRange(pieces);
    }
}
