/*
 * Checks the tables a player's progress rests on: the starting save, the wages of the jobs, and
 * the missions with their achievements. The lists share two helpers, Rises for strict order and
 * FillsDeck for a starter deck, and FillsDeck itself relies on Rises.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    static IEnumerable<string> NewSave
    {
        get
        {
            var player = Tables.Player;
            var locks = player.locks;
            return
            [
                .. Count(player.stage_names, 7),
                // The upgrade mission is waived at a sum of 99 levels, which counts on four stats of 25.
                .. Require(player.status.STATUS_LEVEL_MAX == 25),
                .. Require(player.status is { BASE_MAX_HP: >= 1, BASE_SPEED: > 0 } && player.auto_save_cooltime > 0),
                .. Count(locks.EFFORT_LOCK_KEY, locks.EFFORT_LOCK.Length),
                .. Each(locks.EFFORT_LOCK_KEY, stage => stage >= 0 && stage < player.stage_names.Length),
                .. Require(Rises(locks.EFFORT_LOCK) && locks.EFFORT_LOCK[0] > 0),
                .. Require(FillsDeck(player.starter_kit.weapons) && FillsDeck(player.starter_kit.blessings)),
                .. Require(player.starter_kit.weapons[0] == 0),
            ];
        }
    }

    static IEnumerable<string> JobPay =>
    [
        .. Count(Tables.JobPay.hourly_wage, 15),
        .. Require(Rises(Tables.JobPay.hourly_wage)),
        .. Require(Tables.JobPay.hours is [4.5f, 4.5f, 4.5f, 4.5f, 8, 6]),
    ];

    /// <summary>
    /// Achievement row 0 stands apart: it makes the table one longer than DataBox.AchievementRows,
    /// must have the single goal 1, and is skipped when ids are compared.
    /// </summary>
    static IEnumerable<string> MissionGoals
    {
        get
        {
            var missions = Tables.Missions;
            // GetRawConstantValue works only on constants, so a public field of another sort in
            // AchievementId would throw here instead of being reported.
            var reported = typeof(AchievementId).GetFields().Select(id => (string)id.GetRawConstantValue()!);
            return
            [
                .. Count(missions.daily, DayMissionId.Count),
                .. Require(missions.daily[DayMissionId.Claims].max_progress == DayMissionId.Count - 1),
                .. Each(missions.daily, mission => mission is { max_progress: > 0, reward_imgn: > 0 }),
                .. Count(missions.day_mission_sprite, 2),
                .. Count(missions.achieve_reward_imgn, 2),
                .. Count(missions.achievements, DataBox.AchievementRows + 1),
                .. Each(missions.achievements, row => row.max_progress is [> 0, ..] && Rises(row.max_progress)),
                .. Require(missions.achievements[0].max_progress is [1]),
                .. reported.Except(missions.achievements.Skip(1).Select(row => row.id)).Select(id => $"no achievement has the id \"{id}\""),
            ];
        }
    }

    /// <summary>
    /// The length is tested before the first and last rows are read. As the rows rise strictly,
    /// those two bound the rest, and no card can appear twice.
    /// </summary>
    static bool FillsDeck(int[] rows) =>
        rows.Length >= Inventory.SmallestDeck && Rises(rows) && rows[0] >= 0 && rows[^1] < Tables.CardCatalog.weapons.Length;

    /// <summary>
    /// Each value is compared with its successor, and equal neighbours fail: [1, 2, 2] does not
    /// rise. An empty or single-item array passes, so callers that need content must check for it
    /// themselves.
    /// </summary>
    static bool Rises<T>(T[] values) where T : IComparable<T> => values.Zip(values.Skip(1)).All(pair => pair.First.CompareTo(pair.Second) < 0);
}
