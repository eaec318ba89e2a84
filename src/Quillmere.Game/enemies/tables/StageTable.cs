namespace Quillmere.Game;

/// <summary>One stage's enemies: its file laid over the stage that it is like, with its factors applied.</summary>
public sealed class StageTable
{
    /// <summary>By <see cref="EnemyCtrl.enemy_case"/>.</summary>
    public readonly BalanceMgr.EnemyData[] enemy_datas;

    readonly StageFile file;

    internal StageTable(string name, StageFile file, StageFile? model)
    {
        this.file = file;
        Name = name;
        Pool = (model ?? file).Pool;
        Steps = (model ?? file).Steps;
        Waves = [.. file.Waves.Concat(model?.Waves ?? []).OrderBy(wave => (wave.Minute, wave.Second))];

        // Bullets and bosses' parts read rows that the pool may not have, so the first kind of each case stands in.
        var kinds = Tables.FreshEnemies();
        var cast = Pool.Select(id => kinds.GetValueOrDefault(id) ?? throw new ContentException($"The stage {name} has an unknown enemy, \"{id}\"."));
        enemy_datas = [.. cast.Concat(kinds.Values).DistinctBy(kind => kind.Case).OrderBy(kind => kind.Case).Select(kind => Scaled(kind.Row))];
    }

    /// <summary>The name of its file.</summary>
    public string Name { get; }

    /// <summary>The kind of each template of the enemy pool.</summary>
    public string[] Pool { get; }

    /// <summary>How the stage opens, and then its steps up in difficulty.</summary>
    public StageFile.Step[] Steps { get; }

    /// <summary>In time order.</summary>
    public StageFile.Wave[] Waves { get; }

    /// <summary>What the money of a pickup is multiplied by.</summary>
    public int Money => file.Money;

    /// <summary>The percentage that each floor of the tower adds; 0 elsewhere.</summary>
    public float PerFloor => file.PerFloor;

    /// <summary>The kills that call the boss on the tower's first floor; 0 elsewhere.</summary>
    public int FirstFloorKills => file.FirstFloorKills;

    public int LimitOf(StageFile.Step step) => (int)MathF.Round(step.Limit * file.Crowd);

    public float DelayOf(StageFile.Step step) => step.Every / file.Crowd;

    /// <summary>Only formations grow with the crowd: bosses and elites come as written.</summary>
    public int CountOf(StageFile.Wave wave) => wave.Shape == WaveShape.Scattered ? wave.Count : (int)MathF.Round(wave.Count * file.Crowd);

    BalanceMgr.EnemyData Scaled(BalanceMgr.EnemyData row)
    {
        row.max_hp *= file.Health * (row.is_boss ? file.BossHealth : 1);
        row.atk_dmg *= file.Damage;
        row.bullet_dmg *= file.Damage;
        row.speed *= file.Haste;
        return row;
    }
}
