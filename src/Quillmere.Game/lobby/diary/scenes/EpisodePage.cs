/*
 * Builds the diary's scrolling list with a row for each episode in Texts.Story.Episodes. Row puts
 * two versions of an episode on top of each other, the readable entry and its lock, and records
 * them in MainUI's arrays by episode index, along with the read stamp and the reward label from
 * Entry. Later changes of state are made by switching those nodes, without rebuilding the list.
 */
namespace Quillmere.Game;

/// <summary>The diary's list of episodes.</summary>
static class EpisodePage
{
    const float RowHeight = 240;
    const float TextLeft = 330;

    public static Node Build(MainUI ui)
    {
        // The arrays are created before the list because each row writes its nodes into them by
        // index. StoryTexts.Ordinals and AlertId.Theaters are read with the same index, so they
        // must cover every episode.
        int count = Texts.Story.Episodes.Length;
        ui.story_panel_lock = new Node[count];
        ui.story_panel_sensor = new Node[count];
        ui.story_read_lable = new Node[count];
        ui.story_reward_label = new Node[count];
        return Kit.List("episodes", Enumerable.Range(0, count).Select(index => Row(ui, index))).Exposing(out ui.scroll_note_stroy);
    }

    static Node Row(MainUI ui, int index)
    {
        var open = Kit.Pressable(Entry(ui, index), LobbyButton.Episode, index).Named($"episode-{index}").Sounding("Paper", 0.1f);
        open.Find("face").Add(ui.alert_case.badge(AlertId.Theaters[index]).OnCorner(Anchors.TopLeft, 34, -30));
        ui.story_panel_sensor[index] = open;
        ui.story_panel_lock[index] = Lock(index);
        // Entry and lock start as opposites: index 0 is open, every later one locked. Code that
        // unlocks an episode has to switch both nodes.
        open.Active = index == 0;
        ui.story_panel_lock[index].Active = index > 0;
        return new Node("row", open, ui.story_panel_lock[index]).Wide(RowHeight);
    }

    static Node Entry(MainUI ui, int index)
    {
        var episode = Texts.Story.Episodes[index];
        return Kit.PaperWell(
            Kit.Icon(episode.Panels[0].Picture).Sized(290, 204).OnCorner(Anchors.Left, 166).Turned(index % 2 == 0 ? 2 : -2),
            DiaryScreen.Writing(StoryTexts.Ordinals[index], 28, 240, Palette.PaperViolet).Pinned(Anchors.Left, TextLeft, 70),
            DiaryScreen.Writing(episode.Title, 52, 340).Pinned(Anchors.Left, TextLeft, 6),
            DiaryScreen.Writing(episode.Teaser, 28, 540, Palette.PaperFaint).Pinned(Anchors.Left, TextLeft, -66),
            DiaryScreen.Stamp(130).OnCorner(Anchors.Right, -96, 34).Hidden().As(out ui.story_read_lable[index]),
            Reward(index).Pinned(Anchors.TopRight, -40, -22).As(out ui.story_reward_label[index])).Wide(RowHeight);
    }

    static Node Reward(int index)
    {
        // Mirrors the two panels of DiaryPanels.Episodes: the last episode shows LastEpisodeImgn
        // alone, the others EpisodeImgn and a dark box key.
        bool is_last = index == StoryTexts.LastEpisode;
        var reward = Kit.Row(4, Kit.Icon("icons/imgn", 48), Kit.InkText($"{(is_last ? MainUI.LastEpisodeImgn : MainUI.EpisodeImgn)}", TypeSize.Small));
        return is_last ? reward : reward.Holding(Kit.Icon(Tables.ItemCatalog[ItemIndex.DarkBoxKey].sprite, 60));
    }

    /// <summary>
    /// The zero-based index doubles as the one-based number of the episode before: the row at index
    /// 3, the fourth, asks for DREAM #3.
    /// </summary>
    static Node Lock(int index) => Kit.PaperWell(
        Kit.Flat(Palette.PaperFaint.WithAlpha(0.22f), rounded: true).Sized(276, 190).OnCorner(Anchors.Left, 166).Holding(Kit.Icon("icons/lock", 88)),
        DiaryScreen.Writing(StoryTexts.Ordinals[index], 40, 500, Palette.PaperFaint).Pinned(Anchors.Left, TextLeft, 32),
        DiaryScreen.Writing($"DREAM #{index} 클리어 후에 펼쳐집니다.", 28, 540, Palette.PaperFaint).Pinned(Anchors.Left, TextLeft, -34))
        .Named($"episode-lock-{index}").Filling().Tinted(Color.White.WithAlpha(0.8f));
}
