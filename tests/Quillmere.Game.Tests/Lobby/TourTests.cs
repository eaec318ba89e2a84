/*
 * Plays the first-time tour by taps and checks its course, its layout and the lobby that it leaves
 * behind. Tests start in the tour through TestGame.InTour, then either play it whole with PlayTour
 * or move to a chosen step with PlayUntil, which watches the shared TutoMgr singleton. The layout
 * test calls WhatTheTourHides at the steps; that compares world rectangles of the tour's own
 * panels with those of the things it points at and of the labels around. The rectangle helpers at
 * the end differ in how much of a node they count.
 */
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
        // The callback checks the labels during the tour itself, because a clipped line would be
        // gone from the screen by the end. The messages heard are gathered for the check of the
        // quiz reaction below.
        game.PlayTour(answer, atStep: _ =>
        {
            heard.Add(TutoMgr.instance.value_tuto_message.Text);
            Assert.Empty(game.ClippedLabels);
        });

        Assert.Contains(Texts.Tour.quiz[answer].reaction, heard);
        Assert.Equal(1, DataBase.instance.PLAYER_STATUS.STATUS_LEVEL.Sum());
        // Assert.Single returns the one rune it finds, so this line demands both that there is
        // just one and that it is worn.
        Assert.True(Inventory.instance.is_equip(Assert.Single(Inventory.instance.rune_inventory)));
        Assert.All(MainMenu.All, menu => Assert.True(game.CanTap($"@menu-{menu}")));
        Assert.True(game.CanTap("@OpenDiary") && game.CanTap("@event-calendar") && game.CanTap("@energy"));
        Assert.True(HasWelcomeLetter(game));

        game.Tap("@StartStage");
        game.Until(() => GameMgr.instance.IsInStage, 5);
    }

    [Fact]
    public void The_tour_leaves_the_side_menu_shut_and_its_button_showing_so()
    {
        using var game = TestGame.InTour();
        game.Resize(720, 960);
        game.PlayTour();
        // The icon node is looked up once and kept, so the later check reads the same image after
        // the tap has changed its picture.
        var icon = game.Find("@SideMenu").Find("icon").Get<Image>();
        Assert.False(game.Shows("@side-options"));
        Assert.Equal("icons/menu", icon.Picture!.Name);

        game.TapAndSettle("@SideMenu");
        Assert.True(game.CanTap("@side-options"));
        Assert.Equal("icons/close", icon.Picture!.Name);

        game.OpenMenu(MainMenu.Effort);
        Assert.False(game.Shows("@side-options"));
        Assert.All(Enumerable.Range(0, 4), stat => Assert.True(game.CanTap($"@stat-{stat}"), $"stat {stat}"));
    }

    [Fact]
    public void Only_what_a_step_asks_for_leads_on()
    {
        using var game = TestGame.InTour();
        var tour = TutoMgr.instance;
        // Two taps on the message and one press of Back must together move the tour only to step
        // 1: after that the step wants something else than a tap on its speech.
        game.Tap("@tour-message");
        game.Tap("@tour-message");
        game.Back();
        Assert.Equal(1, tour.event_index);

        PlayUntil(game, step => step.event_guide_misn == "[ 노력 ] 메뉴 눌러보기");
        int waiting = tour.event_index;
        // These are the lobby's other ways onward while the step asks for the effort menu. Neither
        // the step nor the open stage panel may change after trying them.
        foreach (string target in (string[])["@StartStage", "@menu-Sleep", "@menu-Store", "@menu-Alba", "@menu-Imagin", "@next-dream"])
            game.TapAndSettle(target);

        Assert.Equal(waiting, tour.event_index);
        Assert.True(game.Lobby.stage_disp.Active);

        PlayUntil(game, step => step.event_function == "Question");
        // A tap on the screen that picks no answer must leave the question standing.
        game.Tap(new Vector2(540, 380));
        Assert.True(tour.question_answer_obj.Active);
    }

    [Theory]
    [InlineData(350)]
    [InlineData(800)]
    public void The_carousel_is_at_rest_on_a_dream_whenever_the_tour_speaks_over_it(float swipe)
    {
        using var game = TestGame.InTour();
        var tour = TutoMgr.instance;
        PlayUntil(game, step => step.event_guide_misn == TourTexts.DragMission);
        var middle = Sight.Middle(game.Find("@carousel"));
        // The swipe runs leftward and is centered on the carousel: for 350 it starts 175 right of
        // the middle and ends 175 left of it. A short and a long swipe may come to rest on
        // different dreams, so the check below asks for the target index and doesn't fix it.
        game.Drag(middle + new Vector2(swipe / 2, 0), middle - new Vector2(swipe / 2, 0));
        game.Until(() => tour.tuto_dark_disp.Active, what: "the tour to speak again");

        var carousel = game.Lobby.scroll_stage_selector;
        for (int frame = 0; frame < 60; frame++)
        {
            // Dreams are spaced evenly over the range, so index 0 rests at offset 0 and index SIZE
            // - 1 at the full Range. Checking each of 60 frames catches a carousel that is still
            // gliding when the speech appears.
            Assert.Equal(game.Lobby.stage_selector.target_index * carousel.Range / (StageSelector.SIZE - 1), carousel.Offset, tolerance: 0.5f);
            game.Frame(1);
        }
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
        // The game is killed in the middle of the tour, so what follows depends on what had
        // reached the save by this step.
        PlayUntil(game, step => step.event_function == "Effort Misn");
        game.Kill();
        game.Relaunch();
        game.EnterLobby();

        Assert.Null(TutoMgr.instance);
        Assert.All(MainMenu.All, menu => Assert.True(game.CanTap($"@menu-{menu}")));
        Assert.False(HasWelcomeLetter(game));
    }

    [Theory]
    [InlineData(432)]
    [InlineData(540)]
    [InlineData(720)]
    public void Nothing_the_tour_puts_up_stands_on_what_the_tour_points_at_or_cuts_through_a_label(int windowWidth)
    {
        using var game = TestGame.InTour();
        game.Resize(windowWidth, 960);
        List<string> hidden = [];
        // Findings are collected rather than asserted at each step, so that a failure lists all
        // the overlaps of the tour with their steps.
        game.PlayTour(atStep: step => hidden.AddRange(WhatTheTourHides().Select(text => $"step {step}: {text}")));

        Assert.True(hidden.Count == 0, string.Join('\n', hidden));
    }

    /// <summary>
    /// What the tour points at that the speech, the companion where it rises above its speech, the guide's note or the gift stands on,
    /// and the labels that one of them covers in part.
    /// </summary>
    internal static IEnumerable<string> WhatTheTourHides()
    {
        var tour = TutoMgr.instance;
        var ui = tour.main_ui;
        string[] pointedAt = ["stat-0", "stat-1", "stat-2", "stat-3", "OpenDeck", "drag-hint", .. MainMenu.All.Select(menu => $"menu-{menu}"), .. CollectionTab.Names.Select(tab => $"tab-{tab}")];
        var named = Sight.Nodes().Where(node => pointedAt.Contains(node.Name));
        Node[] parts =
        [
            ui.stage_selector.stage_number_value.Node,
            .. ui.value_stat.Select(label => label.Node),
            .. Inventory.instance.now_item_inven_gen.Select(tile => tile.Node),
            ui.ifocus_card_info.Node,
            ui.imagin_focus_card_w_model.Node,
            ui.value_new_rune_name.Node,
            ui.value_new_rune_info.Node,
            ui.new_rune_img.grade_frame.Node,
        ];
        // Nodes that are inactive or out of view are dropped, since nothing can hide what isn't
        // shown.
        var shown = named.Concat(parts).Where(node => node.ActiveInTree && Sight.IsInView(node)).ToList();

        List<Rect> standing = [];
        List<Rect> speech = [];
        if (tour.tuto_dark_disp.ActiveInTree)
        {
            var box = tour.tuto_message_anim.Node;
            speech = [Own(box), Own(box.Find("name"))];
            var ghost = Drawn(tour.dark_cloud_anim.Node);
            // The companion may overlap its own speech, so only the part above the speech counts.
            // If it spans heights 100 to 500 and the speech ends at 300, the rectangle kept runs
            // from 300 to 500.
            standing.Add(ghost with { Min = new Vector2(ghost.Min.X, MathF.Max(ghost.Min.Y, speech[0].Max.Y)) });
        }

        if (tour.evnet_guide_panel.ActiveInTree)
            standing.Add(Drawn(tour.evnet_guide_panel));

        if (tour.tuto_rune_box.ActiveInTree)
            standing.Add(Drawn(tour.tuto_rune_box.Find("chest")));

        // The menu bar lies dimmed under a cover while the steps talk of other things; the speech may stand on it then.
        bool barDimmed = tour.main_menu_all_lock_cover.ActiveInTree;
        // The allowance for the dimmed bar applies to the speech alone; the companion, the guide's
        // note and the gift are tested against menu buttons in the next line regardless.
        var underSpeech = shown.Where(node => !(barDimmed && node.Name.StartsWith("menu-", StringComparison.Ordinal)) && speech.Any(part => part.Overlaps(Own(node))));
        var underOthers = shown.Where(node => standing.Any(part => part.Overlaps(Own(node))));

        Rect[] covers = [.. speech, .. standing];
        // The tour's own labels lie on its own boxes by design, so without this set they could be
        // reported as cut.
        var tourOwn = Sight.Below(tour.tuto_dark_disp.Parent!).ToHashSet();
        var cut = Sight.Labels().Where(label => !tourOwn.Contains(label.Node) && Sight.IsInView(label.Node) && IsCutBy(Written(label), covers))
            .Select(label => $"{Called(label.Node)} cut");

        // Something under both the speech and another panel is named once, because duplicates are
        // removed before nodes become names.
        return underSpeech.Concat(underOthers).Distinct().Select(Called).Concat(cut);
    }

    /// <summary>
    /// A label is reported by its visible text, which is easier to find on the screen than a node
    /// name.
    /// </summary>
    static string Called(Node node) => node.Graphic is Label label ? $"'{label.PlainText}'" : node.Name;

    /// <summary>Whether some but not all of a rectangle lies under the covers.</summary>
    static bool IsCutBy(Rect area, Rect[] covers)
    {
        // The area is sampled at the centers of a 12 by 4 grid, 48 points in all. None covered
        // means free and all 48 mean wholly hidden, neither of which is a cut; 1 to 47 mean that
        // an edge runs through the letters.
        const int Across = 12, Down = 4;
        int under = 0;
        for (int x = 0; x < Across; x++)
        {
            for (int y = 0; y < Down; y++)
            {
                var point = area.Min + area.Size * new Vector2((x + 0.5f) / Across, (y + 0.5f) / Down);
                under += covers.Any(cover => cover.Contains(point)) ? 1 : 0;
            }
        }

        return under > 0 && under < Across * Down;
    }

    /// <summary>Where a label's letters stand in the world, rather than the room that it is given.</summary>
    static Rect Written(Label label)
    {
        var box = label.Box;
        var extent = label.PreferredSize;
        // The room left over is shared out by the alignment: in a box 200 wide, text 120 wide with
        // alignment 0.5 starts 40 from the edge.
        var corner = box.Min + (box.Size - extent) * label.Align;
        return new Rect(corner, corner + extent).Transformed(label.Node.WorldMatrix);
    }

    /// <summary>A node's own box in the world, without what glows around it; for a label, where its letters stand.</summary>
    static Rect Own(Node node) => node.Graphic is Label label ? Written(label) : node.Rect.Transformed(node.WorldMatrix);

    /// <summary>Where a node and what it holds draw, in the world.</summary>
    static Rect Drawn(Node top)
    {
        // Sprites count only the inked part of their picture, scaled by their unit, while labels
        // count their whole box and images their whole node. Nodes that draw nothing give an empty
        // rectangle, which is filtered out so that it can't pull the union toward the origin.
        var all = Sight.Below(top).Prepend(top).Select(node => node.Graphic switch
        {
            Label label => label.Box.Transformed(node.WorldMatrix),
            Sprite { Picture: { } picture } sprite => new Rect(picture.Ink.Min * sprite.Unit, picture.Ink.Max * sprite.Unit).Transformed(node.WorldMatrix),
            Image => node.Rect.Transformed(node.WorldMatrix),
            _ => default,
        }).Where(rect => rect.Size.X > 0 && rect.Size.Y > 0).ToList();
        // Aggregate has no seed and throws on an empty list, so the node passed in must hold at
        // least one thing that draws.
        return all.Aggregate((a, b) => new Rect(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
    }

    /// <summary>
    /// Plays steps until the current one matches and stops before playing it. The condition must
    /// fit the current step or a later one, and nothing is played if it fits already.
    /// </summary>
    static void PlayUntil(TestGame game, Func<TutoMgr.TutoEvent, bool> isThere)
    {
        while (!isThere(TutoMgr.instance.tuto_event[TutoMgr.instance.event_index]))
        {
            game.PlayTourStep();
            game.Wait(0.6);
        }
    }

    /// <summary>
    /// Opens the mailbox to look and closes it again, so the caller is back where it was. The
    /// answer is taken before Back, while the letter's title can still be on the screen.
    /// </summary>
    static bool HasWelcomeLetter(TestGame game)
    {
        game.OpenFromSideMenu("mail-box");
        bool isThere = game.Shows("첫 꿈에서 깨어난 너에게");
        game.Back();
        game.Wait(0.5);
        return isThere;
    }
}
