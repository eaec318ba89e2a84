/*
 * Checks the enemy table and the stage schedules against what the code expects of them. EnemyKinds
 * reads the enemies row by row, StageSchedules runs ScheduleOf on the stages and puts the stage's
 * name before each problem, and StageBosses compares the places of bosses in the pools with
 * BossesInOrder. A rule that holds adds nothing to the list, so an empty result means the content
 * passes.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    /// <summary>
    /// The order carries meaning. A stage without floors takes its boss by the last digit of its
    /// name, so a name ending in '3' gives index 2, "witch". The tower uses a run from the front,
    /// and the entries from index 3 on must match four enemy cases in turn.
    /// </summary>
    static readonly string[] BossesInOrder = ["alarm", "beast", "witch", "girl", "commander", "reaper", "misfortune"];

    static IEnumerable<string> EnemyKinds =>
    [
        .. Require(Tables.Enemies.Values.Select(kind => kind.Case).Distinct().Order().SequenceEqual(Enumerable.Range(0, EnemyCase.Count))),
        .. Each(Tables.Enemies, kind => HeadlessGame.BakedAssets.Pictures.TryGet($"{(kind.Value.Row.is_boss ? "bosses" : "enemies")}/{kind.Key}") is not null),
        .. Each(Tables.Enemies.Values, kind => kind is { Size: > 0, Mass: > 0, Row: { name.Length: > 0, max_hp: > 0 } }),
        .. Each(Tables.Enemies.Values, kind => !kind.Row.is_adc || kind.Row.atk_rapid > 0),
        .. Each(Tables.Enemies.Values, kind => kind.Row.is_boss || kind.Row.is_adc == (kind.Shot is not null || kind.Summons)),
        .. Require(BossesInOrder[3..].Select(id => Tables.Enemies[id].Case).SequenceEqual([EnemyCase.Girl, EnemyCase.Commander, EnemyCase.Reaper, EnemyCase.LastBoss])),
    ];

    static IEnumerable<string> StageSchedules => Tables.Stages.SelectMany(stage => ScheduleOf(stage).Select(problem => $"{stage.Name}: {problem}"));

    // The code finds these by their place in the pool.
    static IEnumerable<string> StageBosses =>
    [
        .. Each(Tables.Stages.Where(stage => stage.PerFloor == 0), stage => stage.Pool.Where(IsBoss).SequenceEqual([BossesInOrder[stage.Name[^1] - '1']])),
        .. Require(Tables.Stage(EnemyStage.InkLake, nightmare: false).Pool[EnemyIndex.LastBoss] == BossesInOrder[^1]),
        .. Require(Tower.Pool[EnemyIndex.FirstTowerBoss..].SequenceEqual(BossesInOrder[..EnemyIndex.TowerBosses])),
        .. Require(Tower is { PerFloor: > 0, Waves: [] }),
        .. Each(Tower.Steps[1..], step => step is { Limit: 0, Every: 0 }),
    ];

    static StageTable Tower => Tables.Stage(EnemyStage.Tower, nightmare: false);

    static bool IsBoss(string id) => Tables.Enemies[id].Row.is_boss;

    /// <summary>
    /// A step's Range is half-open: with a pool of three, [0, 3] covers places 0 to 2 and passes,
    /// while [2, 2] is empty and fails. The bounds are tested before the pool is sliced, because a
    /// slice past its end would throw.
    /// </summary>
    static IEnumerable<string> ScheduleOf(StageTable stage)
    {
        // Repeated ids are dropped first, so the rule on cases fails only when two different ids
        // share one.
        EnemyKind[] kinds = [.. stage.Pool.Distinct().Select(id => Tables.Enemies[id])];
        // A commander counts as a summoner even without the Summons flag, and either one puts the
        // pool's Minion place under a rule.
        bool summons = kinds.Any(kind => kind.Summons || kind.Case == EnemyCase.Commander);
        StageFile.Timed[] timed = [.. stage.Steps, .. stage.Waves];
        return
        [
            .. Require(kinds.DistinctBy(kind => kind.Case).Count() == kinds.Length),
            .. Require(!summons || Tables.Enemies[stage.Pool[EnemyIndex.Minion]].Row is { is_boss: false, is_adc: false }),
            .. Each([1, 7, 8, 9, 19], row => stage.enemy_datas[row] is { bullet_dmg: > 0, bullet_speed: > 0, bullet_duration: > 0 }),
            .. Each(timed, entry => entry is { Minute: >= 0, Second: >= 0 and < 60 }),
            .. Require(stage.Steps is [{ Minute: 0, Second: 0, Limit: > 0, Every: > 0 }, ..]),
            .. Require(stage.Steps.SequenceEqual(stage.Steps.OrderBy(step => (step.Minute, step.Second)))),
            .. Each(stage.Steps, step => step.Range is [>= 0 and var from, var to] && from < to && to <= stage.Pool.Length && !stage.Pool[from..to].Any(IsBoss)),
            .. Each(stage.Waves, wave => wave.Count > 0 && stage.Pool.Contains(wave.Enemy)),
            .. Require(stage.PerFloor > 0 || stage.Waves.Where(wave => IsBoss(wave.Enemy)).ToArray() is [{ Count: 1, Shape: WaveShape.Scattered }]),
        ];
    }
}
