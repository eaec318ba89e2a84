/*
 * Stages the pictures of enemies: all ordinary kinds at once, their shots, their deaths, the
 * pickups and the alarm's end. Calm supplies the quiet stage the entries share and then runs the
 * entry's own steps, and Parade builds on Calm to lay the kinds out in a grid. Moments are reached
 * by short waits or, for the alarm, by watching its animation.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Enemies =>
    [
        Parade("enemies-all", "Stage 1"),
        Parade("enemies-all-nightmare", "Nightmare 1"),
        Calm("enemies-shots", "Stage 5", game =>
        {
            // The seven kinds stand on an oval around the origin, 0.9 radians apart. Seven such
            // steps make 6.3, just about a full turn, so another kind would overlap the first
            // unless the angle is reduced.
            string[] kinds = ["toadstool", "gossip-frog", "scarf-mummy", "cuckoo", "inkwell-octopus", "copier", "cauldron"];
            foreach (var (i, kind) in kinds.Index())
                game.Spawn(kind, 3.4f * MathF.Cos(i * 0.9f), 4 * MathF.Sin(i * 0.9f));
            game.Wait(0.5);
            game.Shot("enemies-wind-up");
            game.Wait(0.5);
        }),
        Calm("enemies-pickups", "Stage 1", game =>
        {
            // One row of the dying, each a little further gone than the next, and one of the wounded: a curse's blow is less than their health.
            for (int i = 0; i < 6; i++)
            {
                Wound(game.Spawn("drowned", 1.3f * i - 3.2f, 2.5f));
                game.Spawn("dust-bunny", 1.3f * i - 3.2f, 4.5f).enemy_die(EnemyCtrl.NoWeapon, 0, force: true, "");
                // This gap spreads the deaths: at the picture the first has been dying for about
                // 0.54 seconds, the last for about 0.09.
                game.Wait(0.09);
            }

            game.Shot("enemies-death");
            // The pickup's number sets its place, so they lie one unit apart, with number 0 at x =
            // -3.
            foreach (var pickup in Enum.GetValues<PickupIndex>())
                GameMgr.instance.obj_pool.get_obj(pickup, GameMgr.instance.player.Node).Position = new Vector2((int)pickup - 3, -3.5f);
            game.Wait(0.6);
        }),
        Calm("enemies-alarm-death", "Stage 1", game =>
        {
            var alarm = game.Spawn("alarm", 1, 3.5f);
            game.Wait(1.6);
            game.Shot("enemies-alarm-entrance");
            // The entrance must be over before the ring is awaited, and the animation's progress
            // then picks the moment more exactly than a fixed wait.
            game.Until(() => !GameMgr.instance.unbreakable);
            game.Until(() => alarm.animator is { CurrentClip.Name: "alarm ring", Progress: > 0.38f });
            game.Shot("enemies-alarm-wind-up");

            // The first peals fly along the lanes, which stay until the second.
            game.Wait(0.75);
            game.Shot("enemies-alarm-ring");
            alarm.enemy_die(EnemyCtrl.NoWeapon, 0, force: false, "");
            game.Until(() => alarm.animator is { CurrentClip.Name: "alarm die", Progress: > 0.55f });
        }),
    ];

    static void Wound(EnemyCtrl enemy) => enemy.is_hit(WeaponCode.Curse, EffectIndex.None, null, sprite_flash: true, can_hit_: true);

    /// <summary>An empty field and a player who neither shoots nor dies.</summary>
    static Shot Calm(string name, string scene, Action<TestGame> drive) => new(name, () => TestGame.InCalmStage(scene, WeaponCode.Curse), game =>
    {
        // Set before the entry's steps run, so nothing they spawn can hurt the player and end the
        // scene.
        GameMgr.instance.player.can_hit = false;
        drive(game);
    });

    /// <summary>
    /// Bosses are left out. The grid fills row by row: enemy 0 stands at (-4.4, 5.2), and enemy 6
    /// starts the second row at (-4.4, 3.35), as i / Columns drops the remainder. Movement is
    /// switched off so the grid holds while the game runs on.
    /// </summary>
    static Shot Parade(string name, string scene) => Calm(name, scene, game =>
    {
        const int Columns = 6;
        game.Resize(1080, 1440);
        foreach (var (i, kind) in Tables.Enemies.Where(kind => !kind.Value.Row.is_boss).Index())
            game.Spawn(kind.Key, 1.75f * (i % Columns) - 4.4f, 5.2f - 1.85f * (i / Columns)).is_dont_move = true;
        // The player is made invisible and not removed, and the stage's interface is switched off,
        // which leaves the enemies alone in the picture.
        GameMgr.instance.player.Node.Tint = Color.Clear;
        game.Hud.stage_ui_set(false, 0);
        game.Wait(0.3);
    });
}
