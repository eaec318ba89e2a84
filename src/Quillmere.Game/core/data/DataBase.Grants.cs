namespace Quillmere.Game;

// What the player is given, and what they earn. Nothing here saves.
public sealed partial class DataBase
{
    /// <summary>The keys by which a letter names an item, in the order of the item table.</summary>
    static readonly string[] PostItemKeys =
    [
        "Dark Box", "Dark Key", "Protect Ticket", "Rune Box", "Rune Box [S]", "Rune Box [U]", "Rune Box [E]",
        "Weapon Card Pack [R]", "Weapon Card Pack [E]", "Blessing Card Pack [E]",
    ];

    /// <summary>By job level.</summary>
    public readonly int[] DB_ALBA_H_WAGE = Tables.JobPay.hourly_wage;

    /// <summary>Hours, by job.</summary>
    public readonly float[] DB_ALBA_WORK_TIME = Tables.JobPay.hours;

    /// <summary>Grants "Money", "IMGN" or "Crystal", and counts it for its achievement.</summary>
    public void CURRENCY_PLUS(string currency_type, int value)
    {
        var missions = MissionModule.instance;
        switch (currency_type)
        {
            case "Money":
                missions.achieve_progress_update(AchievementId.MoneyEarned, value);
                USER_MONEY = Tally.Add(USER_MONEY, value);
                break;
            case "IMGN":
                missions.achieve_progress_update(AchievementId.ImgnEarned, value);
                USER_IMGN = Tally.Add(USER_IMGN, value);
                break;
            case "Crystal":
                missions.achieve_progress_update(AchievementId.CrystalsEarned, value);
                USER_CRYSTAL = Tally.Add(USER_CRYSTAL, value);
                break;
        }
    }

    public string GET_USER_MONEY() => GameMgr.instance.VALUE_CONVERT(USER_MONEY);

    public string GET_USER_IMGN() => GameMgr.instance.VALUE_COMMA(USER_IMGN);

    public string GET_USER_CRYSTAL() => GameMgr.instance.VALUE_CONVERT(USER_CRYSTAL, "");

    /// <summary>The item row of an attachment's key; -1 for a currency or an unknown key.</summary>
    public int post_item_index(string post_item_key_str) => Array.IndexOf(PostItemKeys, post_item_key_str);

    /// <summary>The grade of an attached item; -1 for a currency or an unknown key.</summary>
    public int GET_POST_ITEM_GRADE(string post_item_key_str) => post_item_index(post_item_key_str) is >= 0 and var row ? DB_ITEM_DATAS[row].grade : -1;

    public void GET_POST_ITEM(bool is_currency, string post_item_key_str, int item_count)
    {
        if (is_currency)
            CURRENCY_PLUS(post_item_key_str, item_count);
        else if (post_item_index(post_item_key_str) is >= 0 and var row)
            Inventory.instance.ADD_ITEM(row, item_count, Inventory.instance.new_item_key_calc());
    }

    /// <summary>The job level: one for each dream and each nightmare cleared.</summary>
    public int GET_PLAYER_ALBA_LV() => STAGE_RECORDS.Count(record => record.IS_CLEAR) + STAGE_RECORDS.Count(record => record.NIGHTMARE_CLEAR);

    public int GET_ALBA_H_WAGE(int alba_lv) => DB_ALBA_H_WAGE[alba_lv];
}
