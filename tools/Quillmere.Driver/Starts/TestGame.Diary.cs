namespace Quillmere.Driver;

public sealed partial class TestGame
{
    const double CreditsSeconds = 130;

    /// <summary>How many items of an <see cref="ItemIndex"/> the player has.</summary>
    public static int Owned(int item) => Inventory.instance.item_inventory.Where(stack => stack.index == item).Sum(stack => stack.own_count);

    /// <summary>Opens the diary if it is shut, and turns to one of <see cref="MainUI"/>'s pages.</summary>
    public void OpenDiary(int page = MainUI.StoryPage)
    {
        if (!Lobby.note_disp.Active)
            TapAndSettle("@OpenDiary");

        if (Lobby.now_note_page != page)
            TapAndSettle($"@flag-{page}/DiaryPage");
    }

    /// <summary>Goes from the lobby into the theater, and waits for an episode to be on the screen.</summary>
    public void OpenEpisode(int episode)
    {
        OpenDiary();
        ScrollTo($"@episode-{episode}");
        TapAndSettle($"@episode-{episode}");
        Tap("읽기");
        Until("@film");
        Wait(LobbySettleSeconds);
    }

    /// <summary>Turns the wheel until the episode's end has been reached.</summary>
    public void ReadToTheEnd()
    {
        var theater = Get<TheaterUI>();
        Until(() =>
        {
            Wheel("@strips", -1);
            return theater.end_btn.Active || theater.credit_fade.Active;
        });
        Wait(LobbySettleSeconds);
    }

    /// <summary>Reads an episode, and after the last one sits through the credits. Ends in the lobby, with any reward's panel open.</summary>
    public void ReadEpisode(int episode)
    {
        OpenEpisode(episode);
        ReadToTheEnd();
        if (episode < StoryTexts.LastEpisode)
            Tap("@Finish");

        UntilBackInLobby(CreditsSeconds);
    }

    /// <summary>Waits for the lobby, and for its cut to have opened.</summary>
    public void UntilBackInLobby(double seconds = DefaultPatience)
    {
        Until(() => GameMgr.instance is { IsInLobby: true, scene_cut_duration: false }, seconds);
        Wait(LobbySettleSeconds);
    }

    /// <summary>Opens the job board and takes today's job.</summary>
    public void StartTodaysJob()
    {
        OpenMenu(MainMenu.Alba);
        TapAndSettle($"@job-{Array.FindIndex(Lobby.alba_list_lock_info, cover => !cover.Active)}");
        TapAndSettle("출근하기");
    }
}
