namespace Quillmere.Game;

/// <summary>A file of <c>tables/stages</c>; the README there explains each key.</summary>
public sealed class StageFile
{
    public string? Like { get; init; }
    public required float Health { get; init; }
    public required float Damage { get; init; }
    public float BossHealth { get; init; } = 1;
    public float Crowd { get; init; } = 1;
    public float Haste { get; init; } = 1;
    public int Money { get; init; } = 1;
    public float PerFloor { get; init; }
    public int FirstFloorKills { get; init; }
    public string[] Pool { get; init; } = [];
    public Step[] Steps { get; init; } = [];
    public Wave[] Waves { get; init; } = [];

    /// <summary>Something that happens at a time of the stage clock.</summary>
    public abstract class Timed
    {
        /// <summary>As the clock shows it: "2:30".</summary>
        public required string At { get; init; }

        public int Minute => int.Parse(At.Split(':')[0]);
        public int Second => int.Parse(At.Split(':')[1]);
    }

    public sealed class Step : Timed
    {
        public required int[] Range { get; init; }
        public int Limit { get; init; }
        public float Every { get; init; }
        public float Stronger { get; init; }
    }

    public sealed class Wave : Timed
    {
        public required string Enemy { get; init; }
        public int Count { get; init; } = 1;
        public WaveShape Shape { get; init; }
    }
}

public static partial class Tables
{
    /// <summary>The seven dreams, their nightmares and the tower.</summary>
    public static IReadOnlyList<StageTable> Stages =>
    [
        .. Enumerable.Range(0, EnemyStage.Tower + 1).Select(code => Stage(code, nightmare: false)),
        .. Enumerable.Range(0, EnemyStage.Tower).Select(code => Stage(code, nightmare: true)),
    ];

    /// <summary>A stage with rows of its own, which the run may change.</summary>
    public static StageTable Stage(int stageCode, bool nightmare)
    {
        string name = stageCode == EnemyStage.Tower ? "tower" : $"{(nightmare ? "nightmare" : "dream")}-{stageCode + 1}";
        var file = StageFileOf(name);
        return new StageTable(name, file, file.Like is null ? null : StageFileOf(file.Like));
    }

    static StageFile StageFileOf(string name) => Content.Shared<StageFile>($"tables/stages/{name}");
}
