/*
 * Plays the bosses' patterns in a test game and checks what they spawn, how they move the boss,
 * whom they hit and when they may start. A test places the player relative to the boss, starts a
 * move by name or code, and runs until the boss is no longer patterning. What lasts only a few
 * frames is gathered by AfterFrame handlers, which must be attached before the frames they are to
 * watch. Sparring games start patterns on demand, while the tests about turns use a calm stage and
 * let the boss choose.
 */
namespace Quillmere.Game.Tests;

public class PatternTests
{
    static GameMgr Hub => Duel.Hub;

    [Theory]
    [InlineData(2, "spit", "beast-roar", 2)]
    [InlineData(3, "bolts", "witch-bolt", 3)]
    [InlineData(3, "ring", "witch-needle", 18)]
    [InlineData(3, "eye", "witch-eye", 1)]
    [InlineData(4, "hide", "ice-burst", 1)]
    [InlineData(6, "blades", "energy-blade", 18)]
    [InlineData(6, "swords", "phantom-sword", 3)]
    [InlineData(6, "doom", "ink-eruption", 1)]
    [InlineData(7, "nails", "nail-blade", 13)]
    [InlineData(7, "breath", "breath", 1)]
    [InlineData(7, "black-hole", "black-hole", 1)]
    [InlineData(7, "sow", "curse-needle", 15)]
    public void A_move_brings_its_attacks(int dream, string move, string attack, int count)
    {
        using var game = TestGame.Sparring($"Stage {dream}");
        var seen = new HashSet<Node>();
        // Attacks may appear one after another and be gone before the pattern ends, so they are
        // gathered on every frame. The set counts a node once however many frames it stays.
        game.AfterFrame += () => seen.UnionWith(game.Hazards(attack));
        game.Start(move);
        game.UntilPatternEnds();

        Assert.Equal(count, seen.Count);
    }

    [Theory]
    [InlineData("Nightmare 2")]
    [InlineData("Nightmare 3")]
    [InlineData("Nightmare 4")]
    [InlineData("Nightmare 5")]
    [InlineData("Nightmare 6")]
    [InlineData("Nightmare 7")]
    [InlineData("Tower")]
    public void Every_pattern_hands_control_back(string scene)
    {
        using var game = TestGame.Sparring(scene, data => data.TOWER_FLOOR = 5);
        var boss = game.Boss;
        float speed = boss.enemy.enemy_speed;
        // Overwhelming damage to the gauge on every frame keeps the ultimate from killing the
        // player and ending the run halfway. Where the scene has no gauge, the handler does
        // nothing.
        game.AfterFrame += () => B7sp6UI.instance?.get_damage(float.MaxValue);

        // The patterns run one after another in the same game, so anything one leaves behind meets
        // the next.
        for (int code = 0; code < boss.pattern_count; code++)
        {
            boss.play_pattern(code);
            game.Wait(0.3);
            Assert.Equal((true, 0), (boss.now_patterning, boss.enemy.enemy_speed));

            game.Until(() => boss.enemy.IsWalkingOrIdle);
            // The speed must return to the value read before the first pattern. If one pattern
            // left it at zero, the boss would stand still from then on.
            Assert.Equal((false, speed, true), (boss.now_patterning, boss.enemy.enemy_speed, boss.capsule_collider.Enabled));
        }

        Assert.Empty(game.Log.Errors);
    }

    [Theory]
    [InlineData(2, 5.5f, true)]
    [InlineData(6, 10, false)]
    public void A_rush_slides_at_the_player_until_its_pattern_ends_and_stops_inside_its_lane(int dream, float speed, bool solid)
    {
        using var game = TestGame.Sparring($"Stage {dream}");
        game.StandFromBoss(3, -4);
        var lane = game.Boss.Node.Find("rush mark").Find("art");
        var start = game.Boss.Node.WorldPosition;
        game.Start("rush");
        game.Until(() => game.Boss.rigid.Velocity != Vector2.Zero);
        game.Wait(0.25);

        // The player stands at (3, -4), five units away, so the direction is (0.6, -0.8). At speed
        // 5.5 that makes a velocity of (3.3, -4.4), at speed 10 one of (6, -8).
        var rush = new Vector2(0.6f, -0.8f) * speed;
        Assert.True(Vector2.Distance(rush, game.Boss.rigid.Velocity) < 0.2f);
        Assert.Equal(solid, game.Boss.capsule_collider.Enabled);

        var lastSlide = Vector2.Zero;
        // Once the pattern is over the handler keeps the old value, so this ends as the velocity
        // of the last patterning frame. A rush that slowed down before its end would fail the
        // check below.
        game.AfterFrame += () => lastSlide = game.Boss.now_patterning ? game.Boss.rigid.Velocity : lastSlide;
        game.UntilPatternEnds();
        Assert.True(Vector2.Distance(rush, lastSlide) < 0.2f);
        game.Wait(0.2);
        Assert.Equal(Vector2.Zero, game.Boss.rigid.Velocity);

        // The lane starts under the boss, and still runs on ahead of it where it comes to rest.
        float reach = lane.Get<Sprite>().Picture!.Ink.Max.X * Picture.WorldUnit * lane.Scale.X;
        float slide = Vector2.Distance(start, game.Boss.Node.WorldPosition);
        Assert.True(slide + 0.5f <= reach, $"The lane reaches {reach}, the slide {slide}.");
    }

    [Fact]
    public void A_pattern_that_is_forced_in_mid_rush_starts_from_a_standstill()
    {
        using var game = TestGame.Sparring("Nightmare 2");
        game.StandFromBoss(0, -8);
        game.Start("rush");
        game.Until(() => game.Boss.rigid.Velocity != Vector2.Zero);
        // In a nightmare a wound this deep crosses a health threshold, which forces the roar in
        // without waiting for the rush to end.
        game.Wound(percent: 39);
        game.Wait(0.1);

        Assert.Equal(("roar", Vector2.Zero), (game.Boss.current_anim_clip(), game.Boss.rigid.Velocity));
    }

    [Theory]
    [InlineData(3, "teleport", false)]
    [InlineData(4, "hide", true)]
    public void A_teleport_catches_up_with_the_player(int dream, string move, bool hides)
    {
        using var game = TestGame.Sparring($"Stage {dream}");
        bool wasUntouchable = false;
        // The flag stays set once raised, so a collider that is off for a single frame is enough
        // to count.
        game.AfterFrame += () => wasUntouchable |= !game.Boss.capsule_collider.Enabled;
        game.StandFromBoss(0, -20);
        game.Start(move);
        game.UntilPatternEnds();

        Assert.Equal(3.5f, Vector2.Distance(game.Boss.Node.WorldPosition, Hub.player_pos), 0.1f);
        Assert.Equal(hides, wasUntouchable);
    }

    /// <summary>
    /// The player starts on the boss's vertical line at the height given by start. After reaction
    /// seconds the stick goes to (x, y): against the rush, five units below, it is pushed to the
    /// right after 1.05 seconds.
    /// </summary>
    [Theory]
    [InlineData(2, "rush", -5, 1, 0, 1.05)]
    [InlineData(6, "swords", -6, 1, 0, 0.85)]
    [InlineData(6, "doom", -2, 0, -1, 0.5)]
    [InlineData(7, "breath", -2.5f, 0, -1, 0.7)]
    [InlineData(7, "stamp", -2.5f, 0, -1, 1.6)]
    public void A_marked_attack_hits_who_stands_and_misses_who_runs(int dream, string move, float start, float x, float y, double reaction)
    {
        Assert.True(IsHurt(runs: false));
        Assert.False(IsHurt(runs: true));

        // Each call plays a fresh game with the same position and timing, so the stick is the only
        // intended difference between the two results.
        bool IsHurt(bool runs)
        {
            using var game = TestGame.Sparring($"Stage {dream}");
            game.StandFromBoss(0, start);
            game.Start(move);
            game.Wait(reaction);

            // Where the curse needles stand is luck, and not what is tested here.
            foreach (var needle in game.Hazards("curse-needle"))
                needle.Active = false;

            // Health is read only after the reaction time, so a loss before that moment does not
            // count as a hit.
            float health = Hub.player.current_hp;
            Hub.player.can_hit = true;
            if (runs)
                game.Stick(x, y);

            // The wait ends at the first hit or with the pattern, whichever comes first. A miss is
            // therefore a whole pattern without loss of health.
            game.Until(() => !game.Boss.now_patterning || Hub.player.current_hp < health);
            return Hub.player.current_hp < health;
        }
    }

    [Fact]
    public void Turns_come_by_themselves_but_not_while_the_run_is_frozen()
    {
        using var game = TestGame.InCalmStage("Stage 2");
        game.CallTruce();
        game.MeetBoss();
        Hub.unbreakable = true;
        // A pattern that is already running is waited out first. Two full cycles without a turn
        // then show that the freeze holds the boss back.
        game.UntilPatternEnds();
        game.Wait(2 * game.Boss.pattern_cycle);
        Assert.True(game.Boss.enemy.IsWalkingOrIdle);

        Hub.unbreakable = false;
        // A turn has to come within one cycle of the thaw; the extra 0.1 seconds leave room for
        // the frames around it.
        game.Until(() => game.Boss.now_patterning, seconds: game.Boss.pattern_cycle + 0.1);
    }

    [Fact]
    public void A_turn_with_every_pattern_locked_is_skipped_and_the_next_draws_only_what_is_unlocked()
    {
        using var game = TestGame.InCalmStage("Stage 2");
        game.CallTruce();
        game.CallBoss();
        var patterns = game.Boss.enemy.enemy_special!.pattern_info;
        foreach (var pattern in patterns)
            pattern.is_unlock = false;

        var played = new HashSet<string>();
        // Recording starts only when the boss is free, so clips from its arrival do not count as
        // played patterns.
        game.Until(() => game.Boss.enemy.IsWalkingOrIdle);
        game.AfterFrame += () => played.Add(game.Boss.current_anim_clip());
        game.Wait(20);
        Assert.Subset(new HashSet<string> { "idle", "walk" }, played);

        patterns[game.CodeOf("spit-again")].is_unlock = true;
        game.Wait(40);
        // Only one pattern is unlocked, but it shows two clips, first "spit" and then
        // "spit-again".
        Assert.Equal(["spit", "spit-again"], played.Except(["idle", "walk"]));
    }

    [Theory]
    [InlineData("Stage 2", false)]
    [InlineData("Nightmare 2", true)]
    public void One_heavy_hit_fires_every_threshold_once_but_only_in_a_nightmare(string scene, bool fires)
    {
        using var game = TestGame.Sparring(scene);
        game.Wound(percent: 20);
        game.Frame();

        Assert.Equal(fires, game.Boss.current_anim_clip() == "roar");
        // The hit crosses two thresholds at once, so the drops come twice over, although only one
        // roar plays. Outside a nightmare there are none.
        Assert.Equal(fires ? 2 * Tables.Bosses.DropCount : 0, Hub.obj_pool.Node.Children.Count(drop => drop.Active));
        Assert.All(game.Boss.enemy.enemy_special!.pattern_info, pattern => Assert.True(pattern.is_unlock));

        game.UntilPatternEnds();
        // This wound goes just past the earlier one. Thresholds that have already fired must not
        // fire again.
        game.Wound(percent: 19);
        Assert.False(game.Boss.now_patterning);
    }
}
