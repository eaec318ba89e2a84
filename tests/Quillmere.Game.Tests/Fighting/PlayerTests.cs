/*
 * Checks what a stage does to the player: walking, damage, ailments, shoves, experience and
 * resurrection. Tests change the player or the shared stats directly, or put a motionless attack
 * on her with Hazards.Place, then let time pass and read the outcome. Stats reaches through
 * BalanceMgr.instance, so it is used only once a game has been started.
 */
namespace Quillmere.Game.Tests;

public class PlayerTests
{
    static BalanceMgr.PlayerData Stats => BalanceMgr.instance.player_data;

    [Theory]
    [InlineData(1, false, false, 1)]
    [InlineData(0.2f, false, false, 1)]
    [InlineData(1, true, false, 1 / 3f)]
    [InlineData(1, false, true, -1)]
    public void Any_tilt_walks_at_full_speed_unless_slowed_or_confused(float tilt, bool slow, bool confused, float share)
    {
        using var game = TestGame.InCalmStage();
        (game.Player.slow, game.Player.is_confusion) = (slow, confused);

        game.Stick(tilt, 0);
        game.Wait(1);

        Assert.Equal(Stats.stage_speed * share, game.Player.Node.Position.X, tolerance: 0.06f);
        Assert.Equal(confused, game.Player.FacesLeft);
    }

    /// <summary>
    /// Defence 20 turns a hit of 100 into 80. The nightmare stage doubles that to 160, and the
    /// tower's increase of 50 percent makes it 120.
    /// </summary>
    [Theory]
    [InlineData("Stage 1", 80)]
    [InlineData("Nightmare 1", 160)]
    [InlineData("Tower", 120)]
    public void A_hit_is_scaled_by_the_stage_and_cut_by_defence(string scene, float expected)
    {
        using var game = TestGame.InCalmStage(scene);
        GameMgr.instance.tower_increase_value = 50;
        Stats.stage_def = 20;

        game.Player.hp_hit_process(100, blood_case: true);

        Assert.Equal(expected, Stats.stage_max_hp - game.Player.current_hp, tolerance: 0.01f);
    }

    [Fact]
    public void A_lasting_contact_hurts_once_in_each_hit_delay()
    {
        using var game = TestGame.InCalmStage();
        Stats.stage_def = 0;
        game.Player.current_hp = 1000;

        Hazards.Place(game, ContactTags.B7Breath);
        // Two and a half delays hold three blows: at once, after one delay and after two. The loss
        // of 300 is thus 100 a blow, not the 20 that the placed bullet carries.
        game.Wait(2.5 * game.Player.hit_delay);

        Assert.Equal(700, game.Player.current_hp);
    }

    [Theory]
    [InlineData(ContactTags.DarkNeedle, false, true, false, false)]
    [InlineData(ContactTags.IceNeedle, false, true, true, false)]
    [InlineData(ContactTags.IceNeedle, true, true, false, false)]
    [InlineData(ContactTags.BlindBullet, false, false, false, true)]
    [InlineData(ContactTags.BlindBullet, true, false, false, false)]
    public void A_bullet_is_used_up_and_its_ailment_passes(string tag, bool ironWill, bool hurts, bool slows, bool blinds)
    {
        using var game = TestGame.InCalmStage();
        if (ironWill)
            game.Take(CardKind.Blessing, BlessingCode.Will, CardLevel.Top);

        var bullet = Hazards.Place(game, tag);
        game.Wait(1);
        // For the blind bullet, Place returns the outer node, so Active being false means that the
        // whole bullet has gone and not just its shape.
        Assert.Equal((false, hurts, slows, blinds), (bullet.Active, game.Player.current_hp < Stats.stage_max_hp, game.Player.slow, game.Hud.blind.Active));

        game.Wait(7);
        Assert.False(game.Player.slow || game.Hud.blind.Active);
    }

    [Fact]
    public void A_shove_lasts_as_long_as_was_asked()
    {
        using var game = TestGame.InCalmStage(weapon: WeaponCode.Curse);

        game.Player.knockback_shock(game.Dummy(-2, 0).Node, stength: 4, ksd: 1);
        // Strength 4 for 1 second gives 4 units of travel. Waiting two seconds longer shows that
        // the shove has really stopped.
        game.Wait(3);

        Assert.Equal(4, game.Player.Node.Position.X, tolerance: 0.15f);
    }

    [Fact]
    public void A_crystal_gives_one_level_at_most_and_each_level_needs_more()
    {
        using var game = TestGame.InCalmStage();
        float first = game.Player.max_exp;
        var crystal = GameMgr.instance.obj_pool.get_obj(PickupIndex.MergedCrystal, game.Player.Node).At(6, 0).Get<EXPcrystal>();
        crystal.merge_ex_value = 500;

        crystal.magnet_process();
        game.Until(() => !crystal.IsLive);

        // Experience ends at 0, so what the crystal held beyond the first level is dropped.
        // Reaching level 2 raises the need by twice the increase value.
        Assert.Equal((2, 0, first + 2 * Stats.exp_increase_value), (game.Player.level, game.Player.current_exp, game.Player.max_exp));
        Assert.Equal((0, 0), (GameMgr.instance.negatistal_ex_count, crystal.merge_ex_value));
    }

    [Fact]
    public void A_resurrection_protects_for_a_while_and_the_next_death_ends_the_run()
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        Hazards.Place(game, ContactTags.B6DeathSlash);
        game.Until(() => GameMgr.instance.player_is_die);
        game.Until(() => !GameMgr.instance.player_is_die);

        // The slash lasts 60 seconds and still lies where she died, so it tests the protection now
        // and brings the second death afterwards.
        game.Wait(game.Player.invincible_time - 0.2);
        Assert.Equal((false, 0), (GameMgr.instance.player_is_die, GameMgr.instance.stage_over));

        game.UntilResult();
        Assert.Equal(-1, GameMgr.instance.stage_over);
    }
}
