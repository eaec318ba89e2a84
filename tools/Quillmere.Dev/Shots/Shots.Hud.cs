/*
 * Pictures the heads-up display inside a stage, from the first dream's intro to the result
 * screens. Each entry starts a game of its own and drives it to a moment, where the picture with
 * the entry's name is taken; calls to Shot on the way save further ones. Most entries start from
 * MidRun, so the bars, cards and loot already hold something. The two longest drives, the intro
 * and the pause menu, have methods below.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] StageHud =>
    [
        new("hud-intro", () => TestGame.InFirstDream(), PlayTheIntro),
        new("hud-play", () => MidRun(), game =>
        {
            // The press is not followed by a release, so the picture is taken with the finger
            // still down, 60 to the left of where it landed.
            game.Press(new Vector2(820, 420));
            game.MoveTo(new Vector2(760, 460));
            game.Wait(0.3);
        }),
        new("hud-blind", () => MidRun(), game =>
        {
            game.Hud.blind.Active = true;
            game.Wait(0.5);
            game.Hud.red_blood_effect();
            game.Frame(3);
        }),
        new("hud-tower", () => TestGame.InStage("Tower"), game => game.Wait(5)),
        new("hud-offer", () => MidRun(), game =>
        {
            // One offer stays open through both window sizes. The drive ends at 540 by 960, so the
            // final picture is the narrow one.
            game.LevelUp();
            game.Wait(1);
            game.Resize(720, 960);
            game.Shot("hud-offer-wide");
            game.Resize(540, 960);
        }),
        new("hud-awakening", () => MidRun(), game =>
        {
            // MidRun has already given this weapon at level 2; here it goes to the top before the
            // blessing that makes the pair joins it.
            game.Take(CardKind.Weapon, WeaponCode.Orb, CardLevel.Top);
            game.Take(CardKind.Blessing, BlessingCode.Underdog);
            game.Wait(1);
            game.Shot("hud-awakening-pair");
            game.Wait(2.2);
        }),
        new("hud-pause", () => MidRun(), TourThePauseMenu),
        new("hud-result-lost", () => MidRun(), game =>
        {
            GameMgr.instance.player.force_die();
            game.Wait(1.2);
            game.Shot("hud-death");
            game.UntilResult();
        }),
        new("hud-result-cleared", () => MidRun(), game =>
        {
            game.CallBoss();
            // The warning is caught by a timed wait, but the boss's bar by its name, so the later
            // pictures don't depend on how long the boss takes to arrive.
            game.Wait(2.05);
            game.Shot("hud-boss-warning");
            game.Until("@boss_hp");
            game.Wait(1);
            game.Shot("hud-boss-bar");
            game.KillBoss();
            game.Wait(1.5);
            game.Shot("hud-boss-death");
            game.UntilResult();
        }),
    ];

    /// <summary>A run with some cards, some loot and some wounds.</summary>
    static TestGame MidRun()
    {
        // The rune goes into the save through prepare, before the stage starts, while the cards
        // are taken in the running stage.
        var game = TestGame.InStage(prepare: data => data.GiveRune(Inventory.RuneType.HP, 5, equip: true));
        var hub = GameMgr.instance;
        game.Take(CardKind.Weapon, WeaponCode.Orb, 2);
        game.Take(CardKind.Weapon, WeaponCode.Moon, 1);
        game.Take(CardKind.Weapon, WeaponCode.Familiar);
        game.Take(CardKind.Blessing, BlessingCode.Breeze, 1);
        game.Take(CardKind.Blessing, BlessingCode.Madness, 2);
        // Set ahead of the grant below, so that 18 of 40, or 45 percent of a level, is what gets
        // added to the bar.
        hub.player.max_exp = 40;
        game.Wait(9);
        hub.player.get_exp(true, 18);
        // The wound is a recovery of a negative amount. Half of what is left is taken: at 100 it
        // passes -50, so the player is hurt but not killed.
        hub.player.hp_recover_process(-0.5f * hub.player.current_hp);
        (hub.stage_money, hub.stage_box) = (1250, 2);
        // The totals were written straight to their fields, so the handlers are called by hand,
        // after both are set, to pass the new figures on.
        hub.update_smoney_handler();
        hub.update_sbox_handler();
        game.Wait(0.4);
        return game;
    }

    static void PlayTheIntro(TestGame game)
    {
        game.ReadDialogue(upToPage: 2);
        game.Shot("hud-intro-dialogue");
        game.ReadDialogue(upToPage: 3);
        game.Tap("@screen_sensor");
        // The sound effect is the cue for the blow. Waiting for it, then a fraction of a second
        // more, lands the picture in mid-attack however long the dialogue took.
        game.Until(() => game.Audio.Played.Contains("effects/Jump"));
        game.Wait(0.15);
        game.Shot("hud-intro-attack");
        game.ReadDialogue(upToPage: 4);
        game.Shot("hud-intro-companion");
        game.ReadDialogue(upToPage: 5);
        game.Tap("@screen_sensor");
        game.Until(() => game.Audio.Played.Contains("effects/Magic Puck"));
        game.Wait(0.25);
        game.Shot("hud-intro-hit");
        game.ReadDialogue();
        game.Until("@move_hint");
        game.Wait(0.5);
        game.Shot("hud-intro-move");
        game.Tap("@Pause");
        game.Wait(0.5);
        game.Shot("hud-intro-move-paused");
        game.Tap("@Resume");
        game.Wait(0.5);
        game.Stick(1, 0);
        game.Wait(0.5);
        GameMgr.instance.player.get_exp(false, 0);
        game.Wait(4);
    }

    static void TourThePauseMenu(TestGame game)
    {
        game.Take(CardKind.Weapon, WeaponCode.Moon, CardLevel.Top);
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        // The cards just taken may hold the game's clock, so the menu is opened only once time
        // runs at its full rate again.
        game.Until(() => Time.Scale == 1);
        (string Target, string Shot)[] tour =
        [
            ("@Pause", "status"), ("@WeaponsTab", "weapons"), ("@WeaponInfo-1", "weapon-info"), ("@BlessingsTab", "blessings"),
            ("@BlessingInfo-2", "blessing-info"), ("@OptionsTab", "options"),
        ];
        // The order matters: the first target opens the menu, and each info button is tapped only
        // after the tab that holds it.
        foreach (var (target, shot) in tour)
        {
            game.TapWhenReady(target);
            game.Wait(0.5);
            game.Shot($"hud-pause-{shot}");
        }

        // Kept out of the loop because this tab is the one left open for the final picture, which
        // takes the entry's own name.
        game.Tap("@RewardsTab");
        game.Wait(0.5);
    }
}
