namespace Quillmere.Game;

/// <summary>Empties the field for the last fight, and sends the player whatever would be left outside its walls.</summary>
public sealed class Hush : Component
{
    protected override void OnEnabled()
    {
        GameMgr.instance.enemy_spawner.stop_spawning(all_enemy_disable: true);
        GameMgr.instance.obj_pool.is_magnet();
        Node.Sound("B2 Rush 1", 0.07f);
        Quake.Roar.Start();
    }
}
