namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>The pattern driver of the boss that is out.</summary>
    public EnemyPattern Boss => GameMgr.instance.enemy_pool.boss_obj_point.Get<EnemyPattern>();

    /// <summary>A fight on an empty field, with a sleeper who cannot be hurt and does not shoot, against a boss that waits to be told a pattern.</summary>
    public static TestGame Sparring(string scene, Action<DataBase>? prepare = null)
    {
        var game = InCalmStage(scene, prepare: prepare);
        game.CallTruce();
        game.MeetBoss();
        game.Boss.StopRoutines(EnemyPattern.Turns);
        return game;
    }

    /// <summary>From now on the sleeper neither shoots nor is hit.</summary>
    public void CallTruce()
    {
        GameMgr.instance.player.skill_unactive();
        GameMgr.instance.player.can_hit = false;
    }

    /// <summary>Brings the last dream's walls and its weeping figure now.</summary>
    public void RaiseLastField()
    {
        var hub = GameMgr.instance;
        hub.enemy_pool.get_event_prefab(hub.enemy_spawner.event_spawns[^1].spawn_info.prefab_index);
    }

    /// <summary>Walks up to the weeping figure, which stands straight above where the field rose.</summary>
    public void TouchWeeper()
    {
        Stick(0, 1);
        Until(() => GameMgr.instance.unbreakable);
        Stick(0, 0);
    }

    /// <summary>The attacks of a kind that are on the field.</summary>
    public IReadOnlyList<Node> Hazards(string name) => [.. SkillPool.instance.Node.Children.Where(node => node.Active && node.Name == name)];
}
