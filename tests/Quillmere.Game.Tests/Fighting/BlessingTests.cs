/*
 * Checks each blessing by its effect in play. Effects pairs a measurement with a rule for the
 * expected result; the test measures once in a game without the blessing, once in a game with it,
 * and compares the second result with the rule applied to the first. The helpers below are these
 * measurements: each brings the player or an enemy to a known state, acts, and returns a number.
 * The games run one after the other because the helpers reach shared state through statics.
 */
namespace Quillmere.Game.Tests;

public class BlessingTests
{
    const int Level = 2;

    /// <summary>For each blessing, something to measure in play, and what the blessing's value should make of that measure.</summary>
    static readonly Dictionary<int, (Func<TestGame, float> Measure, Func<float, float, float> Expected)> Effects = new()
    {
        [BlessingCode.Breeze] = (DistanceWalked, Raised),
        [BlessingCode.Resolve] = (game => Healed(game, 1000) + 1, Raised),
        [BlessingCode.Revenge] = (Regenerated, (plain, value) => plain + 3 * value),
        [BlessingCode.Grudge] = (game => Dealt(game.Dummy(9, 0)), (plain, value) => plain + value),
        [BlessingCode.BlackPain] = (game => Taken(game, 100), (plain, value) => plain - value),
        [BlessingCode.WhitePain] = (ExperienceOfACrystal, (_, value) => value),
        [BlessingCode.Greed] = (game => Collects(game, 2.2f) ? 1 : 0, (plain, _) => plain + 1),
        [BlessingCode.Abyss] = (FamiliarLevel, (plain, _) => plain + 1),
        [BlessingCode.Underdog] = (DealtToTheBoss, Raised),
        [BlessingCode.Reaper] = (HpPercentAfterDeath, (_, value) => value),
        [BlessingCode.Gold] = (MoneyOfAPickup, Raised),
        [BlessingCode.Void] = (game => Enumerable.Range(0, 4000).Count(_ => Taken(game, 1) > 0), (plain, value) => plain * (1 - value / 100)),
        [BlessingCode.Madness] = (DealtAtHalfHp, (plain, value) => Raised(plain, 50 * value)),
        [BlessingCode.Hope] = (game => Healed(game, 10), Raised),
        [BlessingCode.Will] = (SecondsConfused, (plain, value) => plain - value),
    };

    /// <summary>
    /// There is one case for each card code, so a new code without an entry in Effects fails on the
    /// lookup.
    /// </summary>
    public static TheoryData<int> Blessings => [.. Enumerable.Range(0, GameMgr.CardCodes)];

    static BalanceMgr.PlayerData Stats => BalanceMgr.instance.player_data;

    [Theory]
    [MemberData(nameof(Blessings))]
    public void A_blessing_does_what_its_card_says(int blessing)
    {
        var (measure, expect) = Effects[blessing];
        // The Abyss is taken at its top level, where its measurement expects the familiar to get
        // one level beyond its own top.
        int level = blessing == BlessingCode.Abyss ? CardLevel.Top : Level;
        // The using block ends the first game before the second opens; only the number is carried
        // over.
        float plain;
        using (var without = TestGame.InCalmStage(weapon: WeaponCode.Curse))
            plain = measure(without);

        using var game = TestGame.InCalmStage(weapon: WeaponCode.Curse);
        game.Take(CardKind.Blessing, blessing, level);
        float expected = expect(plain, Loadout.Blessing(blessing).base_effect_value[level]);

        // If the rule gave the plain value, a blessing without any effect would pass.
        Assert.NotEqual(plain, expected);
        // The margin of 2.5 percent absorbs frame steps and chance. If the Void avoided 20 percent
        // of 4000 hits, 3200 would be expected, give or take 80.
        Assert.Equal(expected, measure(game), tolerance: 0.025f * expected);
    }

    /// <summary>
    /// The last level allows two resurrections in all, so one already used leaves 1.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void The_reaper_s_last_level_gives_one_more_resurrection(bool diedBefore, int left)
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        if (diedBefore)
            HpPercentAfterDeath(game);

        game.Take(CardKind.Blessing, BlessingCode.Reaper, CardLevel.Top);

        Assert.Equal(left, GameMgr.instance.left_resurrection);
    }

    static float Raised(float plain, float percent) => plain * (1 + percent / 100);

    static float DistanceWalked(TestGame game)
    {
        // The distance is read as the Y position, which relies on the player starting at Y 0.
        game.Stick(0, 1);
        game.Wait(1);
        return game.Player.Node.Position.Y;
    }

    static float Healed(TestGame game, float amount)
    {
        // Starting at 1 leaves room to heal. The Resolve asks for 1000 to fill the health and adds
        // the 1 back to get the maximum.
        game.Player.current_hp = 1;
        game.Player.hp_recovery(amount);
        return game.Player.current_hp - 1;
    }

    static float Regenerated(TestGame game)
    {
        game.Player.current_hp = 1;
        // The rule for the Revenge multiplies by the same 3 seconds, so the two must change
        // together.
        game.Wait(3);
        return game.Player.current_hp - 1;
    }

    static float Taken(TestGame game, float damage)
    {
        // From 0, the health after the hit is the damage with its sign turned, so no maximum
        // enters the result.
        game.Player.current_hp = 0;
        game.Player.hp_hit_process(damage, blood_case: false);
        return -game.Player.current_hp;
    }

    static float Dealt(EnemyCtrl enemy)
    {
        var curse = Loadout.Weapon(WeaponCode.Curse);
        // Equal bounds take chance out of the damage. Only entry 0 is set, so the curse has to be
        // at its first level.
        curse.base_dmg_min[0] = curse.base_dmg_max[0] = 100;
        float before = enemy.enemy_hp;
        enemy.skill_effect(WeaponCode.Curse);
        return before - enemy.enemy_hp;
    }

    static float DealtToTheBoss(TestGame game)
    {
        // The boss must be met first, as boss_obj_point is null until it arrives.
        game.MeetBoss();
        return Dealt(GameMgr.instance.enemy_pool.boss_obj_point.Get<EnemyCtrl>());
    }

    static float DealtAtHalfHp(TestGame game)
    {
        // Half of the health is missing, which is where the 50 in the rule for the Madness comes
        // from.
        game.Player.current_hp = Stats.stage_max_hp / 2;
        return Dealt(game.Dummy(9, 0));
    }

    static bool Collects(TestGame game, float distance, PickupIndex kind = PickupIndex.Crystal)
    {
        var pickup = GameMgr.instance.obj_pool.get_obj(kind, game.Player.Node).At(distance, 0);
        game.Wait(2);
        // A collected pickup goes inactive. The Greed is measured at 2.2, which must be out of
        // reach without it.
        return !pickup.Active;
    }

    static float ExperienceOfACrystal(TestGame game)
    {
        Collects(game, 0.5f);
        return game.Player.current_exp;
    }

    static float MoneyOfAPickup(TestGame game)
    {
        // The upper end is left out, so the pickup is worth exactly 100 before the blessing.
        BalanceMgr.instance.obj_data.money_range = [100, 101];
        Collects(game, 0.1f, PickupIndex.Money);
        return GameMgr.instance.stage_money;
    }

    static float FamiliarLevel(TestGame game)
    {
        game.Take(CardKind.Weapon, WeaponCode.Familiar, CardLevel.Top);
        // The level is read back, not assumed, because the game may grant another than the one
        // asked for.
        return Loadout.Weapon(WeaponCode.Familiar).level;
    }

    static float HpPercentAfterDeath(TestGame game)
    {
        game.Player.force_die();
        // The wait covers the death and a possible resurrection, so the health read is that of the
        // new life.
        game.Wait(3);
        return 100 * game.Player.current_hp / Stats.stage_max_hp;
    }

    static float SecondsConfused(TestGame game)
    {
        double start = Time.Now;
        game.Player.getting_confuse();
        game.Until(() => !game.Player.is_confusion);
        return (float)(Time.Now - start);
    }
}
