/*
 * Holds the course of one run. stage_reset puts the counters and flags back to their starting
 * values, and timer_start runs the clock as a named coroutine until the player's death or
 * timer_stop ends it. Each frame, Update swaps out a target that is gone and starts a merge once
 * enough negatistals are counted. Camera shakes run in coroutines of their own.
 */
namespace Quillmere.Game;

// The course of a run: its reset, its clock and its upkeep.
public sealed partial class GameMgr : IUpdate
{
    /// <summary>One second of the stage clock, in game time. The records were set by it.</summary>
    public const float ClockSecond = 0.9666f;

    public bool IsTower => stage_code == StageScene.TowerCode;

    public void stage_reset()
    {
        stage_over = StageOutcome.Running;
        enemy_count = 0;
        stage_time_m = 0;
        stage_time_s = 0;
        stage_money = 0;
        stage_box = 0;
        negatistal_count = 0;
        negatistal_ex_count = 0;
        kill_count = 0;
        left_resurrection = 0;
        already_resurrection = false;
        screen_lock = false;
        ctrl_lock = false;
        unbreakable = false;
        player_is_die = false;
        b7_cn_pop = false;
        Array.Fill(first_skill_w, true);
        Array.Fill(first_skill_b, true);
    }

    /// <summary>
    /// Started under its method's name, because timer_stop finds the routine by that same name.
    /// Change both together.
    /// </summary>
    public void timer_start() => Run(stage_time_calc(), nameof(stage_time_calc));

    public void timer_stop() => StopRoutines(nameof(stage_time_calc));

    public void negatistal_value(bool increase) => negatistal_count += increase ? 1 : -1;

    public void negatistal_ex_value(bool increase) => negatistal_ex_count += increase ? 1 : -1;

    public Vector2 get_player_pos_v2() => player_pos;

    public bool is_player_moving() => player_dir != Vector2.Zero;

    public void atk_ctn_reset() => Array.Clear(atk_ctn_running);

    public void player_resurrection()
    {
        MissionModule.instance.achieve_progress_update(AchievementId.Resurrections, 1);
        unbreakable = false;
        already_resurrection = true;
        left_resurrection--;
        Sound("Fairy", 0.15f);
        Sound("Hit Aura", 0.077f);
        player.Node.Add(skill_pool.resurrection_effect());
        player.resurection_process();
    }

    /// <summary>Shakes the camera. Two zeros stand for the player's hit options.</summary>
    /// <param name="is_custom">Shakes it about where it is, instead of about what it follows.</param>
    /// <param name="duration">In scaled seconds.</param>
    /// <param name="magnitude">The largest offset along each axis.</param>
    public void camera_shake(bool is_custom, float duration, float magnitude)
    {
        var options = DataBase.instance.OPTION_SETTING;
        // Only a pair of zeros picks the options. A zero duration with a magnitude of its own
        // still shakes for one frame, since the loop tests time <= duration.
        if (duration == 0 && magnitude == 0)
            (duration, magnitude) = (options.HIT_VIBE_DURATION, options.HIT_VIBE_MAGNITUDE);

        Run(cam_shake(is_custom, duration, magnitude));
    }

    void IUpdate.Update()
    {
        if (!IsInStage)
            return;

        if (nearest_target != null && !nearest_target.ActiveInTree)
            nearest_target = nearest_dummy;

        // && binds before ||, so this returns while a merge is marked as running, or when both
        // counts are short of their thresholds.
        if (nm_processing || negatistal_count < negatistal_merge_count && negatistal_ex_count < negatistal_ex_merge_count)
            return;

        // Set before the merge starts, so that later frames do not start another while it stays
        // true. If both counts are full, the plain merge goes first.
        nm_processing = true;
        if (negatistal_count >= negatistal_merge_count)
            obj_pool.negatistal_merge();
        else
            obj_pool.negatistal_ex_merge();
    }

    static PlayerCam StageCamera => Camera.Main!.Node.Get<PlayerCam>();

    static void Sound(string name, float volume) => SoundMgr.instance.play_sfx(name, volume);

    static IEnumerator<Wait> cam_shake(bool is_custom, float duration, float magnitude)
    {
        for (float time = 0; time <= duration && Camera.Main is { } camera; time += Time.Delta)
        {
            // Any other time scale, such as a pause or slow motion, leaves the camera alone. At 0
            // the shake's time stands still too, so it resumes afterwards.
            if (Time.Scale == 1)
            {
                var centre = is_custom ? camera.Node.Position : StageCamera.get_target_pos();
                camera.Node.Position = centre + new Vector2(Rand.Range(-magnitude, magnitude), Rand.Range(-magnitude, magnitude));
            }

            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> stage_time_calc()
    {
        while (!player_is_die)
        {
            yield return Wait.Seconds(ClockSecond);
            // Keeps the seconds within 0 to 59: the tick after 0 : 59 gives 1 : 00. The loop ends
            // for good once it sees the player dead, so a revived run needs timer_start again.
            if (++stage_time_s == 60)
                (stage_time_m, stage_time_s) = (stage_time_m + 1, 0);

            timer_update_handler($"{stage_time_m} : {stage_time_s:00}");
        }
    }
}

/// <summary>The values of <see cref="GameMgr.stage_over"/>.</summary>
public static class StageOutcome
{
    public const int Lost = -1;
    public const int Running = 0;
    public const int Cleared = 1;
}
