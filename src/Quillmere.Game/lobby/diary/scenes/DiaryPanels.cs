/*
 * Builds the question shown before an episode and the panels for what episodes and the tower pay,
 * and leaves their nodes and labels in MainUI's fields. Reward gives the episode and tower panels
 * one layout, while the tower's unlocking has its own. MainUI.tower_clear_reward reads both
 * stroy_reward_disp[0] and tower_clrear_reward_disp, so Episodes and TowerReward must have run
 * before a floor is paid.
 */
namespace Quillmere.Game;

/// <summary>The question before an episode, and the panels of what episodes and the tower give.</summary>
static class DiaryPanels
{
    public static Node Episodes(MainUI ui)
    {
        // Slots 0 and 1 are the imgn and key counts of the ordinary panel, slot 2 the imgn count
        // of the last episode's panel. The last panel has no key count, so whoever fills the
        // labels must pick the slots to match the panel in stroy_reward_disp.
        ui.value_story_reward_oc = new Label[3];
        var key = Tables.ItemCatalog[ItemIndex.DarkBoxKey];
        var imgn = RewardParts.Prize("icons/imgn", out ui.value_story_reward_oc[0]);
        var keys = RewardParts.Prize(key.sprite, out ui.value_story_reward_oc[1], key.grade);
        ui.stroy_reward_disp =
        [
            Reward("story-reward", "한 편을 읽었습니다", Kit.Row(40, imgn, keys), "책갈피 사이에 무언가 끼어 있었습니다.", LobbyButton.CloseStoryReward),
            Reward("last-story-reward", "끝까지 읽었습니다", RewardParts.Prize("icons/imgn", out ui.value_story_reward_oc[2]), "다음 장은 아직 비어 있습니다.", LobbyButton.CloseStoryReward),
        ];
        return new Node("episode-panels", [Question(ui), .. ui.stroy_reward_disp]).Filling();
    }

    public static Node TowerUnlock(MainUI ui) => StoreParts.Presentation(
        "tower-unlock",
        Kit.Ribbon("새로운 꿈"),
        StoreParts.Spotlight(Kit.Icon("lobby/dream-7", 560), 580),
        Kit.Heading($"[ {Leaderboard.Tower} ]"),
        Kit.Paragraph("별 사이로 계단이 놓였습니다.\n한 층을 오를 때마다 상상력을 얻습니다."),
        Kit.PrimaryButton("확인", LobbyButton.CloseTowerUnlock)).As(out ui.tower_unlock_disp);

    public static Node TowerReward(MainUI ui)
    {
        var prize = RewardParts.Prize("icons/imgn", out var count);
        // The amount is constant, so it is written once here, as "10", and tower_clear_reward only
        // has to show the panel.
        count.Text = $"{MainUI.TowerFloorImgn}";
        return Reward("tower-reward", "한 층 올랐습니다", prize, "계단은 아직 위로 이어집니다.", LobbyButton.CloseTowerReward).As(out ui.tower_clrear_reward_disp);
    }

    static Node Reward(string name, string title, Node prizes, string note, LobbyButton close) => StoreParts.Presentation(
        name,
        Kit.Ribbon(title),
        StoreParts.Spotlight(prizes, 440),
        Kit.Paragraph(note),
        Kit.PrimaryButton("확인", close));

    static Node Question(MainUI ui) => Kit.Modal(
        "story-question",
        Kit.Paper(
            Kit.Icon("icons/diary", 170),
            Kit.InkText("", 42).InBook().OneLine().Sized(820, 70).Exposing(out ui.value_paper_question),
            Kit.Row(Kit.Button("나중에", LobbyButton.ReadEpisode, LobbyExtra.No), Kit.PrimaryButton("읽기", LobbyButton.ReadEpisode, LobbyExtra.Yes)))
            .Padded(56, 68, gap: 36)).As(out ui.story_confirm_disp);
}
