/*
 * Stops game time, heads the panel with the stage and types the run's results line by line. A
 * coroutine asks GameMgr for each text, waits until its line reports done, and shows the stamp
 * after the last one.
 */
namespace Quillmere.Game;

/// <summary>Fills the result panel. The panel's entrance enables it.</summary>
public sealed class StageResultUI : Component
{
    public const int Lines = 5;

    const float LinePollPeriod = 0.2f;

    public required Label value_stage;
    public required Label value_memory;
    public required Animator best_time_anim;
    public required TypingText[] result_data;

    /// <summary>The stamp of a death, then that of a clear.</summary>
    public required Node[] result_label;

    int now_result_data_page;

    protected override void OnStarted()
    {
        var hub = GameMgr.instance;
        Time.Scale = 0;
        value_stage.Text = hub.IsTower ? $"TOWER _ {hub.PlayedFloor}F" : $"{(hub.nightmare_stage ? "NIGHTMARE" : "DREAM")} _ #{hub.stage_code + 1}";
        value_memory.Text = $"MEMORY _ #{DataBase.instance.MEMORY_COUNT}";
        // The reward step stores this run's time only later, so the comparison is still with the
        // earlier record. A first clear is stored already, but its flag answers true before any
        // comparison.
        if (!hub.IsTower && hub.is_best_time())
        {
            best_time_anim.Enabled = true;
            if (hub is { stage_code: StageScene.LastDreamCode, nightmare_stage: false, stage_over: StageOutcome.Cleared })
                GameServicesModule.instance.ReportLeaderboard(Leaderboard.TimeAttack);
        }

        Run(result_data_typing_mgr());
    }

    IEnumerator<Wait> result_data_typing_mgr()
    {
        for (; now_result_data_page < result_data.Length; now_result_data_page++)
        {
            var line = result_data[now_result_data_page];
            line.set_text(GameMgr.instance.get_stage_info(now_result_data_page));
            // Time.Scale is 0 by now, so the poll must count real seconds.
            while (!line.get_is_done())
                yield return Wait.RealSeconds(LinePollPeriod);
        }

        result_label[GameMgr.instance.stage_over == StageOutcome.Cleared ? 1 : 0].Active = true;
    }
}
