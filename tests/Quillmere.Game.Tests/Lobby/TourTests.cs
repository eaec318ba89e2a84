namespace Quillmere.Game.Tests;

public class TourTests
{
    [Theory]
    [InlineData(540, 0)]
    [InlineData(720, 1)]
    [InlineData(432, 2)]
    public void The_whole_tour_is_played_by_taps_and_leaves_a_lobby_that_starts_a_dream(int windowWidth, int answer)
    {
        using var game = TestGame.InTour(_ => GameMgr.instance.is_first_clear = true);
        game.Resize(windowWidth, 960);
        List<string> heard = [];
        game.PlayTour(answer, atStep: _ =>
        {
            heard.Add(TutoMgr.instance.value_tuto_message.Text);
            Assert.Empty(game.ClippedLabels);
        });

        Assert.Contains(Texts.Tour.quiz[answer].reaction, heard);
        Assert.Equal(1, DataBase.instance.PLAYER_STATUS.STATUS_LEVEL.Sum());
        Assert.True(Inventory.instance.is_equip(Assert.Single(Inventory.instance.rune_inventory)));
        Assert.All(MainMenu.All, menu => Assert.True(game.CanTap($"@menu-{menu}")));
        Assert.True(game.CanTap("@OpenDiary") && game.CanTap("@event-calendar") && game.CanTap("@energy"));
        Assert.True(HasWelcomeLetter(game));

        game.Tap("@StartStage");
        game.Until(() => GameMgr.instance.IsInStage, 5);
    }

    [Fact]
    public void Only_what_a_step_asks_for_leads_on()
    {
        using var game = TestGame.InTour();
        var tour = TutoMgr.instance;
        game.Tap("@tour-message");
        game.Tap("@tour-message");
        game.Back();
        Assert.Equal(1, tour.event_index);

        PlayUntil(game, step => step.event_guide_misn == "[ 노력 ] 메뉴 눌러보기");
        int waiting = tour.event_index;
        foreach (string target in (string[])["@StartStage", "@menu-Sleep", "@menu-Store", "@menu-Alba", "@menu-Imagin", "@next-dream"])
            game.TapAndSettle(target);

        Assert.Equal(waiting, tour.event_index);
        Assert.True(game.Lobby.stage_disp.Active);

        PlayUntil(game, step => step.event_function == "Question");
        game.Tap(new Vector2(540, 380));
        Assert.True(tour.question_answer_obj.Active);
    }

    [Fact]
    public void A_dark_box_from_the_first_dream_is_no_way_into_the_locked_store()
    {
        using var game = TestGame.InTour(data => data.GiveItems(ItemIndex.DarkBox, 1));
        PlayUntil(game, step => step.event_guide_misn == "[ 빛바랜 부적 상자 ] 개봉하기");
        game.TapAndSettle(game.ItemTile(ItemIndex.DarkBox));
        game.TapAndSettle("@KeyShortcut");

        Assert.False(game.Lobby.store_disp.Active);
        Assert.True(game.Shows(Texts.Messages[Message.NotDuringTutorial]));
    }

    [Fact]
    public void A_tour_cut_short_is_not_given_again_and_takes_the_welcome_letter_with_it()
    {
        using var game = TestGame.InTour();
        PlayUntil(game, step => step.event_function == "Effort Misn");
        game.Kill();
        game.Relaunch();
        game.EnterLobby();

        Assert.Null(TutoMgr.instance);
        Assert.All(MainMenu.All, menu => Assert.True(game.CanTap($"@menu-{menu}")));
        Assert.False(HasWelcomeLetter(game));
    }

    static void PlayUntil(TestGame game, Func<TutoMgr.TutoEvent, bool> isThere)
    {
        while (!isThere(TutoMgr.instance.tuto_event[TutoMgr.instance.event_index]))
        {
            game.PlayTourStep();
            game.Wait(0.6);
        }
    }

    static bool HasWelcomeLetter(TestGame game)
    {
        game.OpenFromSideMenu("mail-box");
        bool isThere = game.Shows("첫 꿈에서 깨어난 너에게");
        game.Back();
        game.Wait(0.5);
        return isThere;
    }
}
