namespace Quillmere.Game;

/// <summary>A leaderboard: what it counts, which end is the top, and how a score reads.</summary>
/// <param name="Name">Its title, by which the game addresses it.</param>
/// <param name="Id">What the account file calls it.</param>
/// <param name="Icon">Its picture.</param>
/// <param name="Order">Which end is the top.</param>
/// <param name="CurrentScore">The score to report now.</param>
/// <param name="Format">A score with its unit.</param>
public sealed record Leaderboard(string Name, string Id, string Icon, ScoreOrder Order, Func<long> CurrentScore, Func<long, string> Format)
{
    public const string Tower = "영원한 꿈의 탑";
    public const string TimeAttack = "불행 토벌 타임어택";
    public const string Dreams = "꿈꾸기 횟수";
    public const string WorkHours = "아르바이트 근무 시간";
    public const string MixFailures = "조합 실패 횟수";

    const int Second = 1000;
    const int Minute = 60 * Second;

    /// <summary>The five boards, in the lobby's order.</summary>
    public static readonly IReadOnlyList<Leaderboard> All =
    [
        new(Tower, "tower", "icons/trophy", ScoreOrder.HighestFirst, () => DataBase.instance.TOWER_FLOOR, floor => $"{floor:N0}층"),
        new(TimeAttack, "time-attack", "icons/clock", ScoreOrder.LowestFirst, ClearTime, time => $"{time / Minute}분 {time % Minute / Second:00}초"),
        new(Dreams, "dreams", "icons/menu-sleep", ScoreOrder.HighestFirst, () => DataBase.instance.MEMORY_COUNT, Times),
        new(WorkHours, "work-hours", "icons/menu-job", ScoreOrder.HighestFirst, () => (long)DataBase.instance.ALL_WORK_TIME, hours => $"{hours:N0}시간"),
        new(MixFailures, "mix-failures", "missions/mix-fail", ScoreOrder.HighestFirst, () => DataBase.instance.ALL_MIX_FAIL_COUNT, Times),
    ];

    public static Leaderboard? Named(string name) => All.FirstOrDefault(board => board.Name == name);

    public static Leaderboard? WithId(string id) => All.FirstOrDefault(board => board.Id == id);

    static long ClearTime() => (long)((GameMgr.instance.stage_time_m * 60f + GameMgr.instance.stage_time_s) * Second);

    static string Times(long count) => $"{count:N0}회";
}
