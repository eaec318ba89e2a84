/*
 * Stages the boss pictures by driving a test game to chosen moments. BossFight builds the common
 * sequence of entrance, walk, forced patterns and death, while the other entries set up single
 * scenes such as the last field, the ultimate and the compass. Timings are waits tuned to the
 * animations, so a change to a boss's pace calls for new numbers here. The nightmare entries cover
 * dreams 2 to 7.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    /// <summary>How much of the last boss's ultimate has gathered in its picture: a moment before the gauge is full.</summary>
    const float UltimateAlmostFull = 0.9f;

    /// <summary>Each boss's entrance, its moves in their wind-up and as they land, and its death.</summary>
    static Shot[] Bosses =>
    [
        BossFight("beast", 2, ("rush", 0, 0.85, 1.35), ("spit", 1, 0.75, 1.3)),
        BossFight("witch", 3, ("bolts", 0, 0.7, 1.75), ("ring", 1, 1, 1.9), ("eye", 2, 0.95, 2.2), ("teleport", 3, 0.75, 1.25)),
        BossFight("girl", 4, ("hide", 0, 1.1, 1.7)),
        BossFight("commander", 5, ("squad", 0, 1, 2), ("stamp", 3, 1.3, 1.75)),
        BossFight("reaper", 6, ("blades", 0, 0.95, 1.8), ("rush", 1, 0.75, 1.15), ("swords", 2, 1.2, 2.8), ("doom", 4, 1.9, 2.85)),
        BossFight(
            "misfortune",
            7,
            ("nails", 0, 1.05, 2.2),
            ("breath", 1, 1.8, 2.9),
            ("black-hole", 2, 1, 2.2),
            ("needles", 3, 2.3, 2.95),
            ("shout", 4, 1.1, 1.9)),
        new("boss-last-field", () => TestGame.InCalmStage("Stage 7"), game =>
        {
            game.RaiseLastField();
            game.Wait(5.2);
            game.Shot("boss-last-field-weeper");
            game.TouchWeeper();
            game.Wait(2.25);
        }),
        new("boss-ultimate", () => TestGame.Sparring("Stage 7"), game =>
        {
            // The blow as a player sees it coming, with the sleeper still up: the blow itself fells them, and the HUD goes with them.
            var gauge = B7sp6UI.instance;
            // The wait after this is fixed, but the last one follows the gauge: with a max_gage of
            // 10 it ends once current_gage reaches 9.
            game.Boss.force_pattern(6);
            game.Wait(4.5);
            game.Shot("boss-ultimate-charging");
            game.Until(() => gauge.current_gage >= UltimateAlmostFull * gauge.max_gage);
        }),
        new("boss-ultimate-struck", () => TestGame.Sparring("Stage 7"), game =>
        {
            game.Boss.force_pattern(6);
            // The death flag marks the blow's landing, so this moment does not hang on a fixed
            // time.
            game.Until(() => GameMgr.instance.player_is_die);
            game.Wait(0.2);
        }),
        new("boss-compass", () => TestGame.Sparring("Stage 2"), game =>
        {
            // This puts the player about 11.4 units from the boss, against about 3.9 in the boss
            // fights.
            StandFromBoss(game, new Vector2(-7, -9));
            game.Wait(0.5);
        }),
        .. Enumerable.Range(2, 6).Select(dream => new Shot($"boss-nightmare-{dream}", () => TestGame.Sparring($"Nightmare {dream}"), game => game.Wait(1.5))),
    ];

    /// <summary>
    /// WindUp and Blow both count from the moment the pattern is forced, so Blow must be the later
    /// one. For "rush" at 0.85 and 1.35, the second wait is only 0.5.
    /// </summary>
    static Shot BossFight(string boss, int dream, params (string Name, int Code, double WindUp, double Blow)[] patterns) =>
        new($"boss-{boss}-death", () => TestGame.InCalmStage($"Stage {dream}"), game =>
        {
            game.CallTruce();
            game.CallBoss();
            game.Wait(2);
            game.Shot($"boss-{boss}-entrance");
            game.Until(() => game.Hud.boss_hp_obj.Active);
            // The boss's own turns are stopped before patterns are forced, so that they do not cut
            // in between the timed pictures.
            game.Boss.StopRoutines(EnemyPattern.Turns);
            game.Wait(1.8);
            game.Shot($"boss-{boss}-walk");
            foreach (var (name, code, windUp, blow) in patterns)
            {
                // The player is placed anew for each pattern, as the boss may have moved during
                // the one before.
                StandFromBoss(game, new Vector2(-1.6f, -3.6f));
                game.Boss.force_pattern(code);
                game.Wait(windUp);
                game.Shot($"boss-{boss}-{name}-wind-up");
                game.Wait(blow - windUp);
                game.Shot($"boss-{boss}-{name}");
                // The next pattern waits until this one is over, since their lengths differ, and
                // then a little longer.
                game.Until(() => !game.Boss.now_patterning);
                game.Wait(2.5);
            }

            game.KillBoss();
            game.Wait(1.2);
        });

    /// <summary>
    /// The offset is taken once from where the boss stands now; the player does not follow it
    /// afterwards. The short wait lets the game run on with the new position.
    /// </summary>
    static void StandFromBoss(TestGame game, Vector2 offset)
    {
        GameMgr.instance.player.Node.WorldPosition = game.Boss.Node.WorldPosition + offset;
        game.Wait(0.1);
    }
}
