namespace Quillmere.Game;

// What the result panel says about the run.
public sealed partial class GameMgr
{
    /// <summary>The tower floor of this run, also once its clear has moved the player on.</summary>
    public int PlayedFloor => DataBase.instance.TOWER_FLOOR - (is_tower_clear ? 1 : 0);

    /// <summary>The stage's record in the mode being played. The tower has none.</summary>
    public (bool IsCleared, int Seconds) RecordOfRun
    {
        get
        {
            var record = DataBase.instance.STAGE_RECORDS[stage_code];
            return nightmare_stage
                ? (record.NIGHTMARE_CLEAR, record.N_SURVIVE_MIN * 60 + record.N_SURVIVE_SEC)
                : (record.IS_CLEAR, record.SURVIVE_MIN * 60 + record.SURVIVE_SEC);
        }
    }

    int RunSeconds => stage_time_m * 60 + stage_time_s;

    public string get_stage_info(int index) => index switch
    {
        0 when IsTower => $"▶ {PlayedFloor}층 돌파 {(is_tower_clear ? "성공 !" : "실패..")}",
        0 => TimeLine(stage_over == StageOutcome.Cleared),
        1 when IsTower => TimeLine(is_tower_clear),
        1 => RecordLine(),
        2 => $"제거한 적 수 : {VALUE_COMMA(kill_count)} 마리",
        3 => $"획득한 현찰 : {VALUE_COMMA(stage_money)} 원",
        4 => $"획득한 어두운 상자 : {VALUE_COMMA(stage_box)} 개",
        _ => "",
    };

    /// <summary>A cleared stage counts its fastest clear, any other its longest survival.</summary>
    public bool is_best_time()
    {
        var (isCleared, record) = RecordOfRun;
        if (is_first_clear || record == 0)
            return true;

        return isCleared ? stage_over == StageOutcome.Cleared && RunSeconds < record : RunSeconds > record;
    }

    static string Duration(int seconds) => $"{seconds / 60}분 {seconds % 60}초";

    string TimeLine(bool cleared) => $"{(cleared ? "클리어" : "생존")} 시간 : {Duration(RunSeconds)}";

    string RecordLine()
    {
        var (isCleared, record) = RecordOfRun;
        if (is_first_clear || record == 0)
            return $"최고 기록{(is_first_clear ? "_타임어택" : "")} : 기록 없음.";

        return $"최고 기록{(isCleared ? "_타임어택" : "_최장 생존")} : {Duration(record)}";
    }
}
