/*
 * Brings on rare events in place of an ordinary move, which Act draws only when Hurry returns
 * false. In a run it may level the player up, kill the boss or skip ahead; outside one it scrolls
 * the theater or taps along the grid of an unfinished mix. It does nothing during a scene cut.
 */
namespace Quillmere.Driver;

// Chance alone would take hours to meet a boss, to read an episode or to fill a mix.
public sealed partial class Monkey
{
    static GameMgr Hub => GameMgr.instance;

    /// <summary>Now and then brings on what a better player would come to, and tells whether it did.</summary>
    bool Hurry() => !Hub.scene_cut_duration && (Hub.IsInStage ? HurryRun() : luck.Next(2) == 0 && HurryOutsideRun());

    bool HurryOutsideRun()
    {
        if (Hub.this_scene == SceneTag.Theater)
            Wheel();
        else if (Hub.IsInLobby && (game.Lobby.is_mixing_cards || game.Lobby.is_mixing_runes) && !game.Lobby.mix_go_btn.Active)
            Browse(node => node.TryGetAbove<ScrollView>() is { } grid && grid.Node != node);
        else
            return false;

        return true;
    }

    bool HurryRun()
    {
        // Waits for normal speed, a run that is not over and a clock past 0:00.
        if (Time.Scale != 1 || Hub.stage_over != 0 || Hub.stage_time_s + Hub.stage_time_m == 0)
            return false;

        switch (luck.Next(40))
        {
            case 0 or 1:
                Note("level up");
                Hub.player.level_up();
                return true;
            case 2 when game.Hud.boss_hp_obj.Active && Hub.enemy_pool.boss_obj_point != null:
                Note("kill the boss");
                game.KillBoss();
                return true;
            case 3 when Hub.enemy_pool.boss_obj_point == null:
                Note("skip to the next wave");
                SkipToNextWave();
                return true;
            default:
                return false;
        }
    }

    void SkipToNextWave()
    {
        // A tower run is cut to one enemy at most. Elsewhere the clock jumps past a random
        // remaining spawn, never backwards: at minute 3, a spawn at 7 gives 8.
        var spawner = Hub.enemy_spawner;
        if (Hub.IsTower)
            Hub.left_enemy = Math.Min(Hub.left_enemy, 1);
        else if (spawner.es_index < spawner.event_spawns.Length)
            Hub.stage_time_m = Math.Max(Hub.stage_time_m, spawner.event_spawns[luck.Next(spawner.es_index, spawner.event_spawns.Length)].min + 1);
    }
}
