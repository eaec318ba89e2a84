namespace Quillmere.Game;

/// <summary>The enemies' side of a stage scene: their pool and spawner, their bars, the pickups, and in the tower its controller.</summary>
public static class EnemyField
{
    const int SpawnPoints = 16;
    const float SpawnScatter = 0.7f;
    const float DropScatter = 0.25f;

    /// <summary>Half the size of the rectangle that the spawn points lie on: the widest view, an elite and the scatter.</summary>
    static readonly Vector2 SpawnReach = new(7.2f, 9.2f);

    /// <summary>It must start after the <see cref="BalanceMgr"/> that holds the same table's rows.</summary>
    public static Node Build(StageTable stage)
    {
        var events = new List<Func<Node>>();
        EnemySpawner.EventSpawn[] waves = [.. stage.Waves.Select(wave => new EnemySpawner.EventSpawn(wave.Minute, wave.Second, Plan(stage, wave, events)))];
        var field = new Node(
            "enemy field",
            new Node("enemies").With(new EnemyPool
            {
                stage_max_enemy = stage.LimitOf(stage.Steps[0]),
                start_enter_range = stage.Steps[0].Range,
                enemys = [.. stage.Pool.Select(EnemyTemplates.Of)],
                event_prefabs = [.. events],
            }),
            new Node("pickups").OnLayer(Layers.Pickups).With(new ObjPool { objs = PickupTemplates.All(), pos_rand = DropScatter }),
            new Node("enemy bars").OnLayer(Layers.Bars).With(new EhpPool(EnemyBar.Build)),
            Spawner(stage, waves));
        return stage.PerFloor > 0 ? field.Holding(Tower(stage)) : field;
    }

    static EnemySpawner.SpawnInfo Plan(StageTable stage, StageFile.Wave wave, List<Func<Node>> events)
    {
        int template = Array.IndexOf(stage.Pool, wave.Enemy);
        // The last boss does not walk in: its field rises, and the figure that weeps there brings it.
        bool isLastBoss = Tables.Enemies[wave.Enemy].Case == EnemyCase.LastBoss;
        if (wave.Shape == WaveShape.Scattered && !isLastBoss)
            return new(is_event: false, template, stage.CountOf(wave));

        events.Add(isLastBoss ? LastField.Build : () => new Node($"{wave.Enemy} wave").With(new Formation(wave.Shape, template, stage.CountOf(wave))));
        return new(is_event: true, events.Count - 1, 0);
    }

    static Node Spawner(StageTable stage, EnemySpawner.EventSpawn[] waves)
    {
        int[] ordinaryRows = [.. stage.Pool.Select(id => Tables.Enemies[id]).Where(kind => !kind.Row.is_boss).Select(kind => kind.Case).Distinct()];
        var spawner = new EnemySpawner
        {
            spwan_delay = stage.DelayOf(stage.Steps[0]),
            spawn_pos_rand = SpawnScatter,
            event_spawns = waves,
            event_difficulties = [.. stage.Steps.Skip(1).Select(Difficulty)],
        };
        return new Node("spawner").With(spawner, new FollowPlayer()).Holding(Enumerable.Range(1, SpawnPoints).Select(SpawnPoint));

        EnemySpawner.EventDifficulty Difficulty(StageFile.Step step) =>
            new(step.Minute, step.Second, stage.LimitOf(step), stage.DelayOf(step), ordinaryRows, step.Stronger, step.Range);
    }

    static Node SpawnPoint(int index)
    {
        var direction = Vectors.FromAngle(90 + 360f * (index - EnemySpawner.CommanderPoint) / SpawnPoints);
        return new Node($"point {index}").At(direction / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)) * SpawnReach);
    }

    static Node Tower(StageTable stage) =>
        new Node("tower").With(new TowerCtrl { increase_per_floor = stage.PerFloor, increase_target = [.. Enumerable.Range(0, EnemyCase.Count)] });
}
