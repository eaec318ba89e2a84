namespace Quillmere.Game;

/// <summary>The daily missions and the achievements. The whole game reports progress here; the diary shows it and pays for it.</summary>
public sealed partial class MissionModule : Component
{
    public static MissionModule instance => Singleton<MissionModule>.Instance;

    public readonly DayMissionDatas dmission_datas;
    public readonly AchievementData[] achievement_datas;

    /// <summary>The achievements in display order, as of the last <see cref="sort_achievement"/>.</summary>
    public readonly List<AchievementData> achievement_datas_list = [];

    /// <summary>The imagination paid for an ordinary level, and for a last one.</summary>
    public readonly int[] achieve_reward_imgn;

    /// <summary>The daily page's symbol: usual, all done.</summary>
    public readonly Picture[] day_mission_sprite;

    // Every kill reports, so an id is never searched for.
    readonly Dictionary<string, int> rows_by_id = [];

    public MissionModule()
    {
        var table = Tables.Missions;
        dmission_datas = new DayMissionDatas(table.daily);
        achievement_datas = table.achievements;
        achieve_reward_imgn = table.achieve_reward_imgn;
        day_mission_sprite = table.day_mission_sprite;
        usual_claims_goal = table.daily[DayMissionId.Claims].max_progress;

        foreach (var (index, mission) in table.daily.Index())
            mission.index = index;

        foreach (var (index, row) in achievement_datas.Index())
        {
            row.index = index;
            row.level_cmpt = new bool[row.max_progress.Length];
            rows_by_id.TryAdd(row.id, index);
        }
    }

    static MainUI? lobby => GameMgr.instance.IsInLobby ? GameMgr.instance.main_ui : null;

    protected override void OnCreated() => Singleton<MissionModule>.ClaimAndKeep(this);
}
