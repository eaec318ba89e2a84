/*
 * Restarts the lobby's tour and plays it through the interface, one step at a time. InTour clears
 * the marks of a finished tour in the callback that it hands to InLobby. PlayTour then loops for
 * as long as TutoMgr has an instance, and PlayTourStep picks one action from the step's flags and
 * the panels that are open. A step counts as done when event_index passes the value read before
 * the action, so that value must be taken first.
 */
namespace Quillmere.Driver;

public sealed partial class TestGame
{
    /// <summary>A first visit to the lobby, with the tour on its first message.</summary>
    public static TestGame InTour(Action<DataBase>? arrange = null, LaunchOptions? options = null) => InLobby(
        data =>
        {
            // The tour's completion is marked in the save and in the prefs, so both marks go. The
            // caller's changes come after and can overrule this, and saving last keeps them too.
            data.MAIN_TUTO_CMPT = false;
            Prefs.DeleteKey(TutoMgr.CompleteKey);
            arrange?.Invoke(data);
            data.SAVE_DATA();
        },
        options);

    /// <summary>Plays the running tour to its end with taps and drags alone, and declines the review that follows it.</summary>
    /// <param name="answer">What to say in the quiz.</param>
    /// <param name="atStep">Called with each step's number once it has come to rest.</param>
    public void PlayTour(int answer = 0, Action<int>? atStep = null)
    {
        // The instance is read again each round, and the loop ends once it is null.
        while (TutoMgr.instance is { } tour)
        {
            int step = tour.event_index;
            Wait(LobbySettleSeconds);
            atStep?.Invoke(step);
            PlayTourStep(answer);
        }

        Wait(LobbySettleSeconds);
        var decline = Lobby.review_quest_disp.GetAll<BtnAction>().First(button => button.btn_code_ex == LobbyExtra.No);
        TapAndSettle(decline.Node);
    }

    /// <summary>Does what the tour's present step asks for, and waits for the next.</summary>
    public void PlayTourStep(int answer = 0)
    {
        var tour = TutoMgr.instance;
        int index = tour.event_index;
        var step = tour.tuto_event[index];
        if (step.is_event_guide)
        {
            DoTourMission(step.event_guide_misn);
        }
        else if (tour.question_answer_obj.Active)
        {
            TapWhenReady($"@answer-{answer}");
        }
        else if (step.is_message)
        {
            // Waits out the paging lock first, since the message is tapped just once.
            Until(() => !tour.event_paging_lock);
            Tap("@tour-message");
        }
        else if (Array.Find([tour.menu_open_disp, tour.tuto_get_rune_box_disp, tour.tuto_cmpt_disp], panel => panel.Active) is { } panel)
        {
            // Single throws if the open panel has more than one button, rather than guess between
            // them.
            TapWhenReady(panel.GetAll<BtnAction>().Single().Node);
        }

        // A step that fits no branch gets no input, and has to move on by itself within this wait.
        Until(() => tour.event_index > index, what: $"the tour to go on from step {index}");
    }

    void DoTourMission(string mission)
    {
        // Missions are told apart by their exact text, so a reworded one ends in the default case
        // and throws.
        switch (mission)
        {
            case TourTexts.DragMission:
                var middle = Sight.Middle(Find("@carousel"));
                Drag(middle + new Vector2(350, 0), middle - new Vector2(350, 0));
                break;
            case "[ 노력 ] 메뉴 눌러보기":
                Tap($"@menu-{MainMenu.Effort}");
                break;
            case "원하는 능력치 강화하기":
                TapAndSettle("@stat-1");
                Tap("@UpgradeStat");
                break;
            case "[ 망상 ] 메뉴 눌러보기":
                Tap($"@menu-{MainMenu.Imagin}");
                break;
            case "[ 아이템 ] 탭으로 이동하기":
                OpenTab(CollectionTab.Item);
                break;
            case "[ 빛바랜 부적 상자 ] 개봉하기":
                TapAndSettle(ItemTile(ItemIndex.RuneBox));
                Tap("@UseItem");
                break;
            case "[ 부적 ] 장착하기":
                OpenTab(CollectionTab.Rune);
                // Takes the first rune held, so the inventory must not be empty by this step.
                TapAndSettle(RuneTile(Inventory.instance.rune_inventory[0].KEY));
                Tap("@EquipRune");
                break;
            case "[ 카드 ] 탭으로 이동하기":
                OpenTab(CollectionTab.Card);
                break;
            case "[ 네거티볼 ] 카드 클릭하기":
                Tap(CardTile(Inventory.CardType.Weapon, row: 0, level: 1));
                break;
            case "[ 덱 편성 ] 버튼 클릭하기":
                Tap("@OpenDeck");
                break;
            default:
                throw new DriverException($"The tour asks for something unknown: {mission}");
        }
    }
}
