namespace Quillmere.Game;

// The boss's entrance and its death.
public sealed partial class GameMgr
{
    const float FocusSize = 3;
    const float FocusSeconds = 4;
    const float BossDeathTimeScale = 0.25f;

    public void is_boss_appear()
    {
        string[] roars = stage_code == StageScene.LastDreamCode ? ["Roar", "B2 Roar 1", "B7 Roar 1", "B7 Roar 2"] : ["Roar"];
        foreach (string roar in roars)
            Sound(roar, 0.055f);

        FocusOnBoss(FocusPhase.BossWarning, timeScale: 1);
    }

    public void is_boss_die()
    {
        MissionModule.instance.dmission_datas.progress_update(DayMissionId.Bosses);
        MissionModule.instance.achieve_progress_update(AchievementId.BossKills, 1);
        Sound("Boss Die", 0.09f);
        timer_stop();
        stage_over = StageOutcome.Cleared;
        if (IsTower)
            ClearFloor();
        else if (!RecordOfRun.IsCleared)
            ClearForTheFirstTime();

        FocusOnBoss(FocusPhase.BossDie, BossDeathTimeScale);
    }

    void ClearFloor()
    {
        is_tower_clear = true;
        DataBase.instance.TOWER_FLOOR = Tally.Add(DataBase.instance.TOWER_FLOOR, 1, Bounds.Of("TOWER_FLOOR"));
        GameServicesModule.instance.ReportLeaderboard(Leaderboard.Tower);
    }

    void ClearForTheFirstTime()
    {
        is_first_clear = true;
        var record = DataBase.instance.STAGE_RECORDS[stage_code];
        if (nightmare_stage)
            record.NIGHTMARE_CLEAR = true;
        else
            record.IS_CLEAR = true;

        // Not left until the reward: a save before then would pair the flag with a survival time that no clear can beat.
        record.RECORD_TIME(stage_time_m, stage_time_s, nightmare_stage, is_first_clear);
    }

    void FocusOnBoss(string phase, float timeScale) =>
        StageCamera.focus_cam_move(enemy_pool.boss_obj_point!, player.Node, FocusSize, FocusSeconds, phase, timeScale);
}

/// <summary>What the camera tells the HUD when it leaves for the boss, and when it is back.</summary>
public static class FocusPhase
{
    public const string BossWarning = "Boss Warning";
    public const string BossWarningOver = BossWarning + "_R";
    public const string BossDie = "Boss Die";
    public const string BossDieOver = BossDie + "_R";
}
