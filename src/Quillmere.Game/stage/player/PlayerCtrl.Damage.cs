/*
 * Works out what a hit costs and runs the timers that follow it. A blow calls Hit, which closes
 * can_hit before hp_hit_process takes the HP, and then Recover, which has can_hit reopened after
 * hit_delay seconds. Whatever calls Hit must go on to Recover, or the player would stay immune.
 * The flash has a timer of its own.
 */
namespace Quillmere.Game;

// From a hit to lost HP, and the moment of immunity after it.
public sealed partial class PlayerCtrl
{
    const int VibrationMilliseconds = 200;
    const float FlashTime = 0.1f;

    /// <summary>Seconds of immunity after a hit.</summary>
    public required float hit_delay;
    public required Color hit_color;
    public Color normal_color = Color.White;
    public bool can_hit = true;
    public float current_hp;

    Action? endCooltime;
    Action? endFlash;

    /// <summary>
    /// Applies its factors in turn: cheat, nightmare or else tower, dodge, defence. In a nightmare
    /// stage, 100 damage against a defence of 20 becomes 200, then 160. Called directly, it gives
    /// no immunity and makes no death check.
    /// </summary>
    public void hp_hit_process(float damage, bool blood_case)
    {
        float amount = Game.cheat_unbreakable ? 0 : damage;
        if (Game.nightmare_stage)
            amount *= 2;
        else if (Game.stage_code == StageScene.TowerCode && Game.tower_increase_value > 0)
            amount *= 1 + Game.tower_increase_value / 100;
        bool canDodge = Loadout.HasBlessing(BlessingCode.Void);
        if (canDodge && Game.chance_percent_calc(Loadout.BlessingValue(BlessingCode.Void)))
            amount = 0;
        amount *= 1 - Stats.stage_def / 100;
        current_hp -= amount;

        // Zero damage counts as a dodge only with the blessing of the void; without it the pain is
        // still shown.
        if (amount == 0 && canDodge)
        {
            Node.Sound("Swing", 0.077f);
            Game.dmg_pool.get_dmg_obj(NumberKind.Damage, Game.player_pos, 0);
        }
        else
        {
            ShowPain(blood_case);
        }
    }

    void ShowPain(bool blood)
    {
        if (DataBase.instance.OPTION_SETTING.ON_OFF_OPTION[DataBase.OptionSetting.HitShake])
        {
            VibrationMgr.Vibrate(VibrationMilliseconds);
            Game.camera_shake(false, 0, 0);
        }

        Game.blood_effect_handler();
        if (!blood)
            return;
        Node.Sound("Hit Blood", 0.07f);
        Node.Sound("Blood", 0.044f);
        hit_effect_pos.Effect(EffectIndex.Blood);
    }

    void Hit(float damage, bool blood)
    {
        can_hit = false;
        hp_hit_process(damage, blood);
    }

    /// <summary>The end of every hit: the immunity starts to run out, and the player may have died.</summary>
    void Recover()
    {
        hit_cooltime();
        update_hp_bar_handler();
        if (current_hp <= 0)
            player_die();
    }

    /// <summary>
    /// The delegate is kept, so that a hit does not allocate a new one.
    /// </summary>
    void hit_cooltime() => RunAfter(Wait.Seconds(hit_delay), endCooltime ??= EndCooltime, nameof(hit_cooltime));

    void EndCooltime()
    {
        can_hit = true;
        StopRoutines(nameof(hit_cooltime));
    }

    void sprite_flash()
    {
        Paint(hit_color);
        RunAfter(Wait.Seconds(FlashTime), endFlash ??= EndFlash, nameof(sprite_flash));
    }

    /// <summary>
    /// Ends in normal_color whatever the tint was before the flash, the icy one included.
    /// </summary>
    void EndFlash()
    {
        Paint(normal_color);
        StopRoutines(nameof(sprite_flash));
    }

    void Paint(Color color)
    {
        foreach (var sprite in sprites)
            sprite.Color = color;
    }
}
