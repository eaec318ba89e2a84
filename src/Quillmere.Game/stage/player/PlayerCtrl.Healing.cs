/*
 * Raises the player's HP, by single heals or by a loop that runs until death. Both go through
 * hp_recover_process, which applies the Hope bonus, caps the result and refreshes the bar. The
 * Revenge blessing starts the loop, and auto_cure_is_running guards it.
 */
namespace Quillmere.Game;

// Healing and regeneration.
public sealed partial class PlayerCtrl
{
    /// <summary>One second of the stage's clock.</summary>
    const float CurePeriod = 0.9666f;

    public bool auto_cure_is_running;

    public void start_hp_set()
    {
        current_hp = Stats.stage_max_hp;
        update_hp_bar_handler();
    }

    /// <summary>A heal that is seen and heard.</summary>
    public void hp_recovery(float value)
    {
        if (Game.player_is_die)
            return;
        Node.Sound("Fairy", 0.07f);
        hp_recover_process(value);
        Node.Effect(EffectIndex.Heal);
        Game.dmg_pool.get_dmg_obj(NumberKind.Heal, Game.player_pos, value);
    }

    public void hp_recover_process(float recover_value)
    {
        // Hope is a percentage: with a value of 50, a heal of 10 becomes 15 before the cap.
        recover_value *= 1 + Loadout.BlessingValue(BlessingCode.Hope) / 100;
        current_hp = MathF.Min(current_hp + recover_value, Stats.stage_max_hp);
        update_hp_bar_handler();
    }

    /// <summary>The missing HP, from 0 to 100.</summary>
    public float get_lost_hp_ratio() => Stats.stage_max_hp <= 0 ? 100 : (1 - MathF.Max(0, current_hp) / Stats.stage_max_hp) * 100;

    void StartRegeneration()
    {
        // blessing_update comes here at each Revenge update; a second loop would heal twice per
        // period.
        if (!auto_cure_is_running)
            Run(auto_cure(), nameof(auto_cure));
    }

    void StopRegeneration()
    {
        StopRoutines(nameof(auto_cure));
        auto_cure_is_running = false;
    }

    IEnumerator<Wait> auto_cure()
    {
        auto_cure_is_running = true;
        while (!Game.player_is_die)
        {
            yield return Wait.Seconds(CurePeriod);
            // Skips only this period; the loop lives on and heals again once HP is missing.
            if (Game.unbreakable || current_hp >= Stats.stage_max_hp)
                continue;
            float value = Loadout.BlessingValue(BlessingCode.Revenge);
            hp_recover_process(value);
            Game.auto_cure_sum += value;
        }
    }
}
