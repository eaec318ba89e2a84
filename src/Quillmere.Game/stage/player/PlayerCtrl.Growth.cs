/*
 * Turns picked-up crystals into levels and held blessings into stats. EXPcrystal calls get_exp,
 * which may go through level_up before the bar is refreshed. blessing_update leaves its results in
 * Stats and Game, where walking, healing and death read them, or starts regeneration.
 * start_blessing_process applies one held blessing at the start and then tops up HP.
 */
namespace Quillmere.Game;

// Experience, levels and what the blessings do to the player's stats.
public sealed partial class PlayerCtrl
{
    const float DemonDealFactor = 1.5f;
    const int MostResurrections = 2;
    const float StartHpFixDelay = 0.05f;

    /// <summary>The area that picks crystals up.</summary>
    public required CircleCollider obj_scan_area;
    public int level = 1;
    public float current_exp;
    public float max_exp;

    /// <summary>One crystal picked up. It gives one level at most, and the surplus is dropped.</summary>
    public void get_exp(bool is_merge, int merge_ex_value)
    {
        current_exp += Stats.negatistal_exp * (is_merge ? merge_ex_value : 1);
        if (current_exp >= max_exp)
            level_up();
        update_exp_bar_handler();
    }

    public void level_up()
    {
        MissionModule.instance.achieve_progress_update(AchievementId.LevelUps, 1);
        current_exp = 0;
        level++;
        // Uses the level already raised above: with an exp_increase_value of 10, reaching level 2
        // adds 20 and level 3 adds 30.
        max_exp += Stats.exp_increase_value * level;
        update_level_handler();
        level_up_disp_handler();
    }

    public void cmd_exp_update() => update_exp_bar_handler();

    /// <summary>Applies a held blessing at its level, in place of what it gave before. The others are read where they act.</summary>
    public void blessing_update(int code)
    {
        if (!Loadout.HasBlessing(code))
            return;
        float value = Loadout.BlessingValue(code);
        switch (code)
        {
            case BlessingCode.Breeze:
                // Worked out from the base stat, so a repeated call does not compound; a value of
                // 20 gives 1.2 times the base.
                Stats.stage_speed = BaseStat("SPEED") * (1 + value / 100);
                break;
            case BlessingCode.Resolve:
                Stats.stage_max_hp = BaseStat("HP") * (1 + value / 100);
                update_hp_bar_handler();
                break;
            case BlessingCode.Revenge:
                StartRegeneration();
                break;
            case BlessingCode.Grudge:
                // The flat value goes in before the factor: base 10 and value 4 give 14, or 21
                // under the demon deal.
                Stats.stage_atk = (BaseStat("ATK") + value) * (BalanceMgr.instance.stage_demon_deal_state ? DemonDealFactor : 1);
                break;
            case BlessingCode.BlackPain:
                Stats.stage_def = BaseStat("DEF") + value;
                break;
            case BlessingCode.WhitePain:
                Stats.negatistal_exp = value;
                break;
            case BlessingCode.Greed:
                obj_scan_area.Radius = value;
                break;
            case BlessingCode.Reaper:
                GrantResurrections();
                break;
        }
    }

    static float BaseStat(string stat) => DataBase.instance.PLAYER_STATUS.GET_STAGE_STAT(stat);

    static void GrantResurrections()
    {
        if (!Game.already_resurrection && Game.left_resurrection == 0)
            Game.left_resurrection = 1;
        // At the top level a first grant goes from 0 to 1 above and to 2 here; the cap holds it
        // there on later calls.
        if (Loadout.Blessing(BlessingCode.Reaper).level == CardLevel.Top)
            Game.left_resurrection = Math.Min(Game.left_resurrection + 1, MostResurrections);
    }

    void start_blessing_process()
    {
        int code = 0;
        while (code < GameMgr.CardCodes && !Loadout.HasBlessing(code))
            code++;
        if (code < GameMgr.CardCodes)
            blessing_update(code);
        Invoke(StartHpFixDelay, current_hp_start_fix);
    }

    void current_hp_start_fix()
    {
        // Resolve raises the maximum without touching current_hp, so a start with it would
        // otherwise leave the bar short.
        if (current_hp != Stats.stage_max_hp)
            start_hp_set();
    }
}
