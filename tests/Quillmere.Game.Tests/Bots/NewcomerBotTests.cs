namespace Quillmere.Game.Tests;

public class NewcomerBotTests
{
    const float Frame = 8 * Time.Step;

    static GameMgr Hub => GameMgr.instance;

    [Theory]
    [InlineData(StageBot.PractisedReaction)]
    [InlineData(0.8)]
    public void The_bot_turns_to_an_enemy_only_once_its_reaction_has_passed(double reaction)
    {
        using var game = TestGame.InCalmStage();
        var bot = new StageBot(game) { Reaction = reaction };
        WalkFor(game, bot, seconds: 1);

        var enemy = game.Spawn("dust-bunny", Hub.player_pos.X, Hub.player_pos.Y + 3);
        enemy.enemy_hp = 1000;
        enemy.is_dont_move = true;
        var seen = game.Clock.Now;
        bot.PlayUntil(() => game.World.Input.Keys.Y > 0.5f || game.Clock.Now - seen > TimeSpan.FromSeconds(2));

        // It turns on the glance that acts on the first sight, and the frames of that glance run before it is asked again.
        double turned = (game.Clock.Now - seen).TotalSeconds;
        Assert.InRange(turned, reaction, reaction + 2 * Frame);
    }

    [Fact]
    public void The_bot_that_takes_the_first_card_raises_the_card_dealt_first()
    {
        using var game = TestGame.InCalmStage(options: new LaunchOptions { Seed = 5 });
        var bot = new StageBot(game) { Cards = CardChoice.First };
        bool passedOverWeapon = false;
        for (int offer = 0; offer < 6; offer++)
        {
            game.LevelUp();
            var first = GameMgr.OfferKinds.Select(kind => (Kind: kind, Code: Hub.OfferedOf(kind)[0])).Single(card => card.Code >= 0);
            var card = BalanceMgr.instance.CardOf(first.Kind, first.Code);
            int level = card.level;
            passedOverWeapon |= first.Kind == CardKind.Blessing && Hub.OfferedOf(CardKind.Weapon).Any(code => code >= 0);

            bot.PlayUntil(() => !game.Hud.level_up_disp.Active);

            Assert.Equal(level + 1, card.level);
        }

        // A player who knows the cards takes a second weapon before any blessing, so these offers tell the two apart.
        Assert.True(passedOverWeapon);
    }

    [Fact]
    public void A_moment_that_must_come_is_refused_once_the_run_has_ended_without_it()
    {
        using var game = TestGame.InStage();
        var bot = new StageBot(game) { IsIdle = true };
        bot.PlayTo(() => Hub.stage_time_s >= 5);

        // A picture taken here would be of the result panel, not of the moment it was meant for.
        var failure = Assert.Throws<DriverException>(() => bot.PlayTo(() => false));
        Assert.True(game.Hud.stage_result_disp.Active);
        Assert.Contains("before the moment came", failure.Message, StringComparison.Ordinal);
    }

    static void WalkFor(TestGame game, StageBot bot, double seconds)
    {
        var until = game.Clock.Now.AddSeconds(seconds);
        bot.PlayUntil(() => game.Clock.Now >= until);
    }
}
