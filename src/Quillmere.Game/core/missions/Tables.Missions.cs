namespace Quillmere.Game;

public static partial class Tables
{
    /// <summary>A fresh copy: the rows also hold the player's progress.</summary>
    public static MissionTable Missions => Content.Load<MissionTable>("tables/missions");
}

public sealed class MissionTable
{
    public required MissionModule.DayMissionData[] daily;
    public required Picture[] day_mission_sprite;
    public required MissionModule.AchievementData[] achievements;
    public required int[] achieve_reward_imgn;
}
