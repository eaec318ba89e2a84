/*
 * Plays the first stage as a new player and checks how its tutorial hands over from dialogue to
 * play. The dialogue comes first, then a move hint that holds the stage still until the stick is
 * used, then the crystal and pause hints. Progress is kept in the three COMPT_TUTORIAL flags,
 * which the tests read through Steps. Other tests enter partway, by recording the intro as
 * complete, or enter another stage.
 */
namespace Quillmere.Game.Tests;

public class FirstDreamTests
{
    static GameMgr Hub => GameMgr.instance;

    static bool[] Steps => DataBase.instance.COMPT_TUTORIAL;

    [Fact]
    public void A_new_player_is_led_through_the_dialogue_and_three_hints()
    {
        using var game = TestGame.InFirstDream(data => data.GiveCard(Inventory.CardType.Weapon, WeaponCode.Spear, level: 3, equip: true));
        // Back must not open the pause menu while the dialogue is running.
        game.Back();
        Assert.False(game.Hud.pause_disp.Active);

        game.ReadDialogue();
        Assert.Superset(new HashSet<string> { "effects/Jump", "effects/Magic Puck" }, game.Audio.Played.ToHashSet());
        game.Until("@move_hint");
        // Two seconds pass without a move, yet the stage clock and the enemy count must stay at
        // zero.
        game.Wait(2);
        Assert.Equal((0, 0), (Hub.stage_time_s, Hub.enemy_count));
        Assert.Equal(Hub.stage_cam_size, Camera.Main!.Size);

        game.Stick(1, 0);
        game.Until("[부정의 결정]");
        Assert.Equal([true, false, false], Steps);
        // The Spear equipped in the save is not brought along: the dream starts with the Orb as
        // its one weapon.
        Assert.Equal((WeaponCode.Orb, 1), (Hub.equip.equip_value(CardKind.Weapon, 0), Hub.equip.equip_count(CardKind.Weapon)));
        Assert.Equal(Hub.player_pos.X, Camera.Main.Node.WorldPosition.X, tolerance: 0.2f);

        // The crystal comes while its hint is still being typed.
        Hub.player.get_exp(false, 0);
        game.Until(() => !game.Hud.is_chatbox_running);
        game.Wait(0.5);
        // A dollar sign in the hint's source text stands for a line break on screen.
        Assert.Equal(TutoUI.PauseHint.Replace('$', '\n'), game.Hud.tuto_text.Text);
        Assert.Empty(game.ClippedLabels);

        game.Tap("@Pause");
        Assert.False(game.Shows("@chat_box"));
        game.Reload();
        Assert.Equal([true, true, true], Steps);
        Assert.False(DataBase.instance.FIRST_PLAY);
    }

    [Fact]
    public void The_sleeper_stays_in_a_narrow_window_while_the_creature_attacks()
    {
        using var game = TestGame.InFirstDream();
        game.Resize(432, 960);
        game.ReadDialogue(upToPage: 4);

        // The point one unit to the player's right must be visible too, so standing exactly on the
        // edge of the view is not enough.
        Assert.True(game.World.View.Contains(Hub.player_pos + Vector2.UnitX));
    }

    [Fact]
    public void Leaving_after_the_dialogue_resumes_at_the_first_move()
    {
        using var game = TestGame.InFirstDream(data => data.RECORD_INTRO_COMPLETE());
        Assert.True(game.Shows("@move_hint"));
        Assert.False(game.Shows("@chat_box"));

        game.Stick(0, 1);
        game.Until("0 : 01");
    }

    /// <summary>
    /// Pausing before the first move must not count as a step. The hint has to be there again after
    /// resuming, and the stage clock starts only with the stick.
    /// </summary>
    [Fact]
    public void The_first_move_can_wait_behind_a_pause()
    {
        using var game = TestGame.InFirstDream(data => data.RECORD_INTRO_COMPLETE());
        game.Until("@move_hint");
        game.Tap("@Pause");
        Assert.Equal(0, Time.Scale);
        Assert.True(game.Hud.pause_disp.Active);

        game.TapWhenReady("@Resume");
        game.Wait(1);
        Assert.Equal(1, Time.Scale);
        Assert.True(game.Shows("@move_hint") && game.CanTap("@Pause"));
        Assert.Equal([false, false, false], Steps);

        game.Stick(0, 1);
        game.Until("0 : 01");
    }

    [Fact]
    public void Any_other_stage_counts_as_having_learnt_it_all()
    {
        using var game = TestGame.WithSave(data => data.GiveCard(Inventory.CardType.Weapon, WeaponCode.Spear, level: 3, equip: true));
        game.EnterStage("Stage 2");

        // Nothing was ever typed, and both of these look at the chat box's first letter.
        Hub.player.get_exp(false, 0);
        game.Tap("@Pause");

        Assert.Equal([true, true, true], Steps);
        // Saved levels count from 1 and run levels from 0, so a level 3 card enters at 2.
        Assert.Equal(2, Loadout.Weapon(WeaponCode.Spear).level);
    }
}
