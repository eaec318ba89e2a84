namespace Quillmere.Game;

// Death and resurrection.
public sealed partial class PlayerCtrl
{
    /// <summary>The sleeper's usual look: not washed to white at all.</summary>
    const float default_material = 0;

    public required float die_cam_size;

    /// <summary>Seconds of immunity after a resurrection.</summary>
    public required float invincible_time;

    /// <summary>How far the sleeper is washed to white while that lasts.</summary>
    public required float resur_material;

    static PlayerCam StageCamera => Camera.Main!.Node.Get<PlayerCam>();

    public void force_die()
    {
        current_hp = 0;
        update_hp_bar_handler();
        player_die();
    }

    /// <summary>Lays the sleeper down. The end of that clip brings a resurrection or the result.</summary>
    public void player_die()
    {
        if (Game.stage_over != 0)
            return;
        MissionModule.instance.achieve_progress_update(AchievementId.Deaths, 1);
        if (Game.left_resurrection == 0)
            LoseStage();
        SetConfused(false);
        slow = false;
        sprite_flash();
        SetDead(true);
        Game.timer_stop();
        StageCamera.set_cam_size(die_cam_size, false, "");
        skill_unactive();
        die_ui_process_handler();
    }

    public void resurection_process()
    {
        can_hit = false;
        current_hp = Stats.stage_max_hp * Loadout.BlessingValue(BlessingCode.Reaper) / 100;
        SetDead(false);

        // At once: a death before the animator had left the finished clip would never be played, and so never end.
        animator.Play("idle");
        Game.timer_start();
        StageCamera.set_cam_size(Game.stage_cam_size, false, "");
        update_hp_bar_handler();
        resur_ui_process_handler();
        skill_active();
        Run(set_resur_material(), nameof(set_resur_material));
    }

    void LoseStage()
    {
        if (Game.auto_cure_sum >= 1)
            MissionModule.instance.achieve_progress_update(AchievementId.HealthRegenerated, (int)Game.auto_cure_sum);
        MissionModule.instance.achieve_progress_update(AchievementId.DistanceFromId, (int)player_id_distance);
        Game.stage_over = -1;
    }

    void SetDead(bool dead)
    {
        Game.player_is_die = dead;
        Game.ctrl_lock = dead;
        body_collider.Enabled = !dead;
        animator.SetBool("IsWalk", !dead);
        animator.SetBool("IsDie", dead);
        after_shadow_set(!dead);
    }

    IEnumerator<Wait> set_resur_material()
    {
        Wash(resur_material);
        yield return Wait.Seconds(invincible_time);
        Wash(default_material);
        can_hit = true;
        StopRoutines(nameof(set_resur_material));
    }

    void Wash(float amount)
    {
        foreach (var sprite in sprites)
            sprite.Flash = amount;
    }
}
