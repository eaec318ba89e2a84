/*
 * Sets weapons against enemies in a calm stage and checks damage, aim, choice of target, looks,
 * and how fire stops and resumes. A test usually starts a game with one weapon, places enemies
 * that begin at TestGame.DummyHp, lets frames run and takes a drop below that value as a hit.
 * Expected numbers come from the row that Loadout.Weapon returns, while projectiles and effects
 * are looked up in SkillPool. GameMgr.instance and SkillPool.instance hold state shared with the
 * running game, so the tests touch them only after starting one.
 */
namespace Quillmere.Game.Tests;

public class WeaponTests
{
    /// <summary>
    /// Codes run from 0 to GameMgr.CardCodes - 1, so raising that count brings a new weapon into
    /// the theory without another row here.
    /// </summary>
    public static TheoryData<int> Weapons => [.. Enumerable.Range(0, GameMgr.CardCodes)];

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_weapon_hurts_enemies_by_its_row_at_every_level(int weapon)
    {
        using var game = TestGame.InCalmStage(weapon: weapon);
        GameMgr.instance.cheat_unbreakable = true;
        for (int level = 0; level <= CardLevel.Awakened; level++)
        {
            // Enemies hurt at the previous level are cleared first; only fresh ones at full
            // DummyHp let the loss below be read as this level's blow.
            GameMgr.instance.enemy_pool.all_enemy_diable();
            game.Arm(weapon, level);
            var row = Loadout.Weapon(weapon);
            Assert.Equal(level, row.level);

            // What the last level fired must be gone, or it would pass for this one's.
            game.Stick(0, 0);
            game.Wait(5);
            // Three rings at growing distance give both short and long weapons something to hit.
            EnemyCtrl[] enemies = [.. game.Surround(0.9f, 4), .. game.Surround(1.9f, 10), .. game.Surround(3, 14)];
            // The curse answers a touch, so she has to walk into the ring. The thorn is tried on
            // the move too, as in its own test further down.
            game.Stick(weapon is WeaponCode.Curse or WeaponCode.Thorn ? 1 : 0, 0);
            game.Until(() => enemies.Any(enemy => enemy.enemy_hp < TestGame.DummyHp), seconds: 8);

            // With stage_atk at 10 the bonus is 1.1, so a row of 20 to 30 allows 22 to 33, give or
            // take 0.1. The loss is taken from the worst-hurt enemy as soon as damage shows,
            // before further blows can add up.
            float bonus = 1 + BalanceMgr.instance.player_data.stage_atk / 100;
            float damage = TestGame.DummyHp - enemies.Min(enemy => enemy.enemy_hp);
            Assert.InRange(damage, row.base_dmg_min[level] * bonus - 0.1f, row.base_dmg_max[level] * bonus + 0.1f);
        }
    }

    [Fact]
    public void The_curse_strikes_back_at_one_toucher_per_immunity_and_stuns_it_for_its_row()
    {
        using var game = TestGame.InCalmStage(weapon: WeaponCode.Curse);
        GameMgr.instance.cheat_unbreakable = true;
        game.Arm(WeaponCode.Curse, 3);
        double stun = Loadout.Weapon(WeaponCode.Curse).base_obj_duration[3];
        var ring = game.Surround(0.5f, 8);
        EnemyCtrl[] Struck() => [.. ring.Where(enemy => enemy.enemy_hp < TestGame.DummyHp)];

        // All of them touch the sleeper at once, and her immunity lets only the first blow through.
        game.Until(() => Struck().Length > 0);
        var struck = Assert.Single(Struck());
        // Half a hit delay is still inside her immunity, so the other seven, though touching her,
        // must not have been struck yet.
        game.Wait(game.Player.hit_delay / 2);
        Assert.Single(Struck());

        // Checked between the sleeper's immunity windows, so that a fresh blow cannot stun it again first.
        game.Wait(stun - game.Player.hit_delay / 2 - 0.1);
        // The waits since the blow add up to the stun less 0.1 seconds, and the next one carries
        // them 0.05 past it. The enemy must therefore regain its attack within that narrow gap.
        Assert.False(struck.get_enemy_atk_possible());
        game.Wait(0.15);
        Assert.True(struck.get_enemy_atk_possible());
    }

    [Theory]
    [InlineData(4, WeaponCode.Moon, "skills/weapon-05-skin-4")]
    [InlineData(5, WeaponCode.Spear, "skills/weapon-07-skin-5")]
    [InlineData(6, WeaponCode.Familiar, "skills/weapon-09-skin-6-blast")]
    public void A_skin_dresses_the_sleeper_and_its_weapon(int skin, int weapon, string picture)
    {
        using var game = TestGame.InCalmStage(weapon: weapon, prepare: data => data.GiveSkin(skin, wear: true));
        var enemies = game.Surround(1.6f, 12);

        game.Until(() => SkillPool.instance.Node.GetAll<Sprite>().Any(sprite => sprite.IsLive && sprite.Picture?.Name == picture));
        game.Until(() => enemies.Any(enemy => enemy.enemy_hp < TestGame.DummyHp));
        Assert.All(game.Player.sprites, sprite => Assert.StartsWith($"sleeper/skin-{skin}#", sprite.Picture!.Name));
    }

    [Fact]
    public void The_orb_goes_for_the_nearest_enemy_and_only_within_reach()
    {
        using var game = TestGame.InCalmStage();
        game.Wait(2);
        // Alone on the field for three seconds, this enemy at 7 must stay unhurt. Its full health
        // below can't then be explained by a nearer one drawing the fire.
        var far = game.Dummy(0, 7);
        game.Wait(3);

        var (near, further) = (game.Dummy(3, 0), game.Dummy(-3.5f, 0));
        game.Wait(2);
        Assert.True(near.enemy_hp < TestGame.DummyHp);
        Assert.All([far, further], enemy => Assert.Equal(TestGame.DummyHp, enemy.enemy_hp));

        // Switching off the enemy at 3 leaves the one at 3.5 as the nearest, and the orb has to
        // turn to it within two seconds.
        near.Node.Active = false;
        game.Until(() => further.enemy_hp < TestGame.DummyHp, seconds: 2);

        further.Node.Active = false;
        // An enemy at 4 is hit where the one at 7 was not, so the test pins the orb's reach to
        // somewhere between the two.
        var last = game.Dummy(0, -4);
        game.Until(() => last.enemy_hp < TestGame.DummyHp, seconds: 2);
    }

    [Fact]
    public void A_dying_enemy_stays_the_target_until_it_is_gone()
    {
        using var game = TestGame.InCalmStage();
        var (near, further) = (game.Dummy(2, 0), game.Dummy(-3, 0));
        game.Until(() => GameMgr.instance.nearest_target == near.Node);

        near.enemy_die(EnemyCtrl.NoWeapon, 0, force: true, "");
        // Short enough to fall within the death, while the node is still active. A target dropped
        // at the moment of dying would already have passed to the enemy at 3.
        game.Wait(0.3);
        Assert.True(near.Node.Active);
        Assert.Same(near.Node, GameMgr.instance.nearest_target);

        game.Until(() => !near.Node.Active, seconds: 5);
        game.Until(() => GameMgr.instance.nearest_target == further.Node, seconds: 1);
    }

    [Fact]
    public void Nothing_is_scanned_for_while_the_sleeper_is_untouchable()
    {
        using var game = TestGame.InCalmStage();
        var far = game.Dummy(4, 0);
        game.Until(() => GameMgr.instance.nearest_target == far.Node);

        GameMgr.instance.unbreakable = true;
        // At distance 2 this one is closer than the target at 4, so any scan made during the next
        // second would switch to it.
        var near = game.Dummy(-2, 0);
        game.Wait(1);
        Assert.Same(far.Node, GameMgr.instance.nearest_target);

        // Once its target is gone the dummy stands in, and still nobody looks for another.
        far.enemy_die(EnemyCtrl.NoWeapon, 0, force: true, "");
        game.Until(() => !far.Node.Active, seconds: 5);
        game.Wait(1);
        Assert.Same(GameMgr.instance.nearest_dummy, GameMgr.instance.nearest_target);

        // Clearing the flag is enough to start the scan again; the waiting enemy must replace the
        // dummy within a second.
        GameMgr.instance.unbreakable = false;
        game.Until(() => GameMgr.instance.nearest_target == near.Node, seconds: 1);
    }

    [Fact]
    public void In_the_last_dream_lightning_hits_both_a_small_enemy_and_the_tall_boss()
    {
        using var game = TestGame.InCalmStage("Stage 7", WeaponCode.Lightning);
        GameMgr.instance.cheat_unbreakable = true;
        var small = game.Spawn("nib-fish", 3, 0);
        (small.is_dont_move, small.enemy_hp) = (true, TestGame.DummyHp);
        game.Until(() => small.enemy_hp < TestGame.DummyHp, seconds: 2);

        // Taken off the field so that the lightning is left with the boss to strike.
        small.Node.Active = false;
        game.MeetBoss();
        var boss = GameMgr.instance.enemy_pool.boss_obj_point.Get<EnemyCtrl>();
        // The boss has health of its own, so the loss is measured from the value read after
        // MeetBoss and not from DummyHp.
        float health = boss.enemy_hp;
        game.Until(() => boss.enemy_hp < health, seconds: 10);
    }

    [Theory]
    [InlineData(WeaponCode.Swing)]
    [InlineData(WeaponCode.Needle)]
    [InlineData(WeaponCode.Breath)]
    public void An_aimed_weapon_points_where_the_player_last_walked(int weapon)
    {
        using var game = TestGame.InCalmStage(weapon: weapon);
        game.Stick(1, 0);
        game.Wait(1);
        game.Stick(0, 0);
        // The enemies come only after the stick is back at rest, so the weapon has to rely on the
        // remembered direction and not on a current one.
        var (ahead, behind) = (game.Dummy(2, 0), game.Dummy(-2, 0));

        game.Wait(4);

        Assert.True(ahead.enemy_hp < TestGame.DummyHp);
        Assert.Equal(TestGame.DummyHp, behind.enemy_hp);
    }

    [Fact]
    public void A_new_breath_swings_round_to_the_aim_over_several_steps()
    {
        using var game = TestGame.InCalmStage(weapon: WeaponCode.Breath);
        game.Stick(0, 1);
        game.Wait(0.3);
        game.Stick(0, 0);

        // The raised breath is a new one, and it comes out pointing the way its kind was made.
        game.Take(CardKind.Weapon, WeaponCode.Breath, 1);
        var breath = SkillPool.instance.skill12_point;
        // Read before any frame runs, which catches the angle the new breath starts with.
        List<float> angles = [breath.Rotation];
        for (int step = 0; step < 8; step++)
        {
            game.Frame();
            angles.Add(breath.Rotation);
        }

        Assert.Equal(0, angles[0], tolerance: 0.01f);
        // From 0 towards 90 degrees, each step must gain at least 1 and stay at or below 89. A
        // breath that snaps to the aim fails the upper bound, and one that stalls fails the lower.
        Assert.All(angles.Zip(angles.Skip(1)), pair => Assert.InRange(pair.Second, pair.First + 1, 89));
        game.Wait(1);
        Assert.Equal(90, breath.Rotation, tolerance: 1);
    }

    [Fact]
    public void A_crumbling_thorn_leaves_large_sparks_and_lends_them_back_at_their_own_size()
    {
        using var game = TestGame.InCalmStage(weapon: WeaponCode.Thorn);
        // Finds sparks by name among the pool's own children and ignores those that are switched
        // off, so null means that none are out on loan.
        Node? Sparks() => SkillPool.instance.Node.Children.FirstOrDefault(node => node.Name == "sharp-hit" && node.Active);
        game.Stick(1, 0);
        game.Until(() => Sparks() is not null, seconds: 10);
        game.Stick(0, 0);

        var sparks = Sparks()!;
        // Thorns that are switched off count as well, because the one that crumbled may already be
        // out of use when its sparks show.
        float size = SkillPool.instance.Node.Children.Select(node => node.TryGet<Skill7Ctrl>()).First(thorn => thorn is not null)!.effect_size;
        Assert.Equal(new Vector2(size), sparks.Scale);
        Assert.All(sparks.Children, part => Assert.Equal(new Vector2(size * 2), part.Scale));

        game.Until(() => Sparks() is null, seconds: 10);
        // The pool must hand out the very node that the thorn enlarged. Unless the scales of the
        // root and its parts were put back to one, the next borrower would show oversized sparks.
        var borrowed = game.Player.Node.Effect(EffectIndex.SharpHit)!;
        Assert.Same(sparks, borrowed);
        Assert.All([borrowed, .. borrowed.Children], node => Assert.Equal(Vector2.One, node.Scale));
    }

    [Fact]
    public void Weapons_stop_at_death_and_fire_at_their_old_rate_after_two_resurrections()
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Weapon, WeaponCode.Aura);
        game.Take(CardKind.Weapon, WeaponCode.Familiar);
        game.Take(CardKind.Blessing, BlessingCode.Reaper, CardLevel.Top);

        // Longer than a death, so that a routine left running would sleep through it.
        const float Period = 4;
        Loadout.Weapon(WeaponCode.Orb).base_raipid[0] = Period;
        // Two deaths, because a firing routine that is started again at each revival without
        // ending the old one would pile up.
        for (int death = 0; death < 2; death++)
        {
            game.Player.force_die();
            // Checked with no frame in between: the aura and the familiar must go dark within
            // force_die itself.
            Assert.False(SkillPool.instance.skill2_point.IsLive || SkillPool.instance.skill10_point.Active);
            game.Until(() => !GameMgr.instance.player_is_die);
        }

        game.Wait(1);
        game.Dummy(5, 0);
        int shots = 0;
        for (int i = 0; i < 3; i++)
        {
            // Each round counts the orbs at a shot, waits until they are gone, then watches until
            // 0.1 seconds before the next shot is due. An orb seen in that gap is added too, so
            // three rounds give 3 only at one shot per period; a second routine would push the sum
            // higher.
            game.Until(() => Orbs() > 0);
            shots += Orbs();
            double firedAt = Time.Now;
            game.Until(() => Orbs() == 0);
            game.Until(() => Orbs() > 0 || Time.Now > firedAt + Period - 0.1);
            shots += Orbs();
        }

        Assert.Equal(3, shots);
        // Single also fails on duplicates, so the revivals must have left one aura and one
        // familiar, both live.
        Assert.True(Assert.Single(SkillPool.instance.Node.GetAll<Skill2Ctrl>()).IsLive);
        Assert.True(Assert.Single(SkillPool.instance.Node.GetAll<MooDevilCtrl>()).IsLive);

        static int Orbs() => SkillPool.instance.Node.GetAll<BulletCtrl>().Count(orb => orb.IsLive);
    }

    [Fact]
    public void A_frozen_run_holds_fire_except_for_the_breath()
    {
        using var game = TestGame.InCalmStage(weapon: WeaponCode.Spear);
        game.Take(CardKind.Weapon, WeaponCode.Breath);
        GameMgr.instance.unbreakable = true;
        // Gives spears thrown before the freeze time to finish, so that a live one found below
        // must have been thrown during it.
        game.Wait(2);

        game.Until(() => SkillPool.instance.skill12_point.Active, seconds: 2);
        Assert.DoesNotContain(SkillPool.instance.Node.GetAll<SpearFlight>(), spear => spear.IsLive);
    }

    [Theory]
    [InlineData(WeaponCode.Aura, 4, false)]
    [InlineData(WeaponCode.Aura, 5, true)]
    [InlineData(WeaponCode.Persona, 0, true)]
    public void The_awakened_aura_and_the_masks_wipe_out_bullets(int weapon, int level, bool blocks)
    {
        using var game = TestGame.InCalmStage(weapon: weapon);
        game.Arm(weapon, level);
        // Both hazards stand still 1.7 away from the player, clear of her body, so only the weapon
        // can use them up. The aura at level 4 is the counter-check: there they must survive.
        var needle = Hazards.Place(game, ContactTags.IceNeedle, new Vector2(1.7f, 0));
        var blinder = Hazards.Place(game, ContactTags.BlindBullet, new Vector2(0, 1.7f));

        game.Wait(1.5);

        Assert.Equal([!blocks, !blocks], [needle.Active, blinder.Active]);
    }

    [Fact]
    public void Every_effect_ends_by_itself_and_the_lobby_clears_the_pool()
    {
        using var game = TestGame.InCalmStage(weapon: WeaponCode.Familiar);
        var pool = SkillPool.instance;
        // The pool may answer null for an effect; OfType drops those, leaving only real nodes to
        // check.
        Node[] effects = [.. Enum.GetValues<EffectIndex>().Select(effect => pool.get_effect_obj(effect, Vector2.Zero)).OfType<Node>()];
        // Weapons are switched off first, or the familiar could borrow one of these nodes again
        // during the wait and make it look as if it never ended.
        game.Player.skill_unactive();
        game.Wait(3);
        Assert.DoesNotContain(effects, effect => effect.Active);

        // Weapons are switched on again so that the pool is cleared with the familiar in use; its
        // reference must then compare equal to null.
        game.Player.skill_active();
        pool.clear_pool();
        game.Frame(2);
        Assert.Empty(pool.Node.Children);
        Assert.True(pool.skill10_point == null);
    }
}
