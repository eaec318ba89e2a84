/*
 * Builds the panels on which the tour waits for a button. Each method returns its node for
 * TourScreen.Build to put into the overlay, and also leaves it in a TutoMgr field, through which
 * the step events show it and MainUI's handlers hide it.
 */
namespace Quillmere.Game;

/// <summary>The tour's quiz and its three announcements.</summary>
static class TourPanels
{
    /// <summary>
    /// The index must follow the order of question_1_answer_reaction: the second choice carries 1
    /// and is answered by reaction 1.
    /// </summary>
    public static Node Quiz(TutoMgr tour) => Kit
        .Column(18, Texts.Tour.quiz.Select((choice, index) => Kit.PaperButton(choice.answer, LobbyButton.QuizAnswer, index).Named($"answer-{index}").Sized(640, 124)))
        .Named("quiz").OnCorner(Anchors.Bottom, 0, 1070).Playing(Clips.RiseIn).Hidden().As(out tour.question_answer_obj);

    /// <summary>
    /// Picture and name start out empty; menu_open_disp_set fills them before each showing, so one
    /// panel serves every menu.
    /// </summary>
    public static Node NewMenu(TutoMgr tour) => StoreParts.Presentation(
        "tour-menu",
        Kit.Ribbon("새 메뉴"),
        StoreParts.Spotlight(Kit.Icon(null, 280).Exposing(out tour.img_new_menu), 420),
        Kit.Heading("").Exposing(out tour.value_new_menu_name),
        Kit.Paragraph("메뉴가 열렸습니다."),
        Kit.PrimaryButton("확인", LobbyButton.CloseMenuAnnouncement)).As(out tour.menu_open_disp);

    /// <summary>
    /// Reads the same catalogue entry that give_rune_box adds to the inventory, so panel and gift
    /// agree.
    /// </summary>
    public static Node Gift(TutoMgr tour)
    {
        var box = Tables.ItemCatalog[ItemIndex.RuneBox];
        return StoreParts.Presentation(
            "tour-gift",
            Kit.Ribbon("이드의 선물"),
            StoreParts.Spotlight(RewardParts.Prize(box.sprite, out _, box.grade), 420),
            Kit.Heading($"[ {box.name} ]"),
            Kit.PrimaryButton("받기", LobbyButton.CloseTourGift)).As(out tour.tuto_get_rune_box_disp);
    }

    public static Node Farewell(TutoMgr tour) => StoreParts.Presentation(
        "tour-end",
        Kit.Ribbon("방 구경 끝"),
        StoreParts.Spotlight(Kit.Icon("sleeper/companion-portrait", 360), 460),
        Kit.Paragraph("이제 어디든 마음대로 다닐 수 있습니다.\n좋은 꿈 꾸세요. 나쁜 꿈이면 이기시고요."),
        Kit.PrimaryButton("확인", LobbyButton.FinishTour)).As(out tour.tuto_cmpt_disp);
}
