/*
 * Lays samples of the interface kit over the title screen, one page for controls and one for
 * lists, so that a change to a part's look can be seen in two pictures. KitSampler builds the node
 * trees, and Page stacks their parts in a column on wallpaper. TitleWith, shared with the title's
 * shots, opens the game and waits a little after the overlay is added.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] KitParts =>
    [
        TitleWith("kit-controls", game => game.Overlay(KitSampler.Controls())),
        TitleWith("kit-lists", game => game.Overlay(KitSampler.Lists())),
    ];
}

/// <summary>One of each part of the interface kit.</summary>
file static class KitSampler
{
    /// <summary>
    /// The bars are filled by their colour's number, so each shows a different length: 0 gives 0.1,
    /// 1 gives 0.4 and 2 gives 0.7. The tiles likewise step through grades 0 to 4.
    /// </summary>
    public static Node Controls() => Page(
        Kit.Row(16, Kit.Pill("icons/energy", "35 / 40"), Kit.Pill("icons/money", "12.50 K"), Kit.Pill("icons/imgn", "1,200")),
        Kit.Ribbon("꿈의 부품"),
        Kit.Row(Kit.Button("취소").Sized(300, 120), Kit.PrimaryButton("잠들기").Sized(340, 136), Kit.PaperButton("읽기").Sized(300, 120)),
        Kit.Row(Kit.Button(ButtonLook.Danger, "포기").Sized(300, 120), Kit.LockedButton("잠김").Sized(300, 120), Kit.RewardDoubler(OptionBtn.DiaryReward)),
        Kit.Row(Kit.IconButton("icons/gear"), Kit.IconButton("icons/mail").Holding(Badge()), Kit.CloseButton(), Kit.Chip("NEW", Palette.Amber), Kit.Spinner()),
        Kit.Row(8, Enumerable.Range(0, 5).Select(grade => Kit.Tile($"cards/weapon-0{grade}", grade))),
        Kit.Column(12, Enum.GetValues<BarColor>().Select(color => Filled(Kit.Bar(color, 800), 0.1f + 0.3f * (int)color))),
        Kit.Setting("배경음", Kit.Volume(SliderValue.Identity.OptionBGMVolum)),
        Kit.Setting("진동", Kit.Switch(4)),
        Kit.Field("쿠폰 번호"));

    public static Node Lists() => Page(
        Kit.Heading("LEVEL UP", TypeSize.Display),
        Kit.Tabs(BarColor.Teal, "카드", "부적", "스킨", "아이템"),
        Kit.Panel(Kit.List("list", Enumerable.Range(0, 6).Select(Card)).Filling(16, 14, 16, 22)).Sized(1000, 760),
        Kit.Divider(),
        Kit.Well(Tiles().Filling(6)).Sized(1000, 440),
        Kit.Row(Kit.Slot(), Kit.Tile("cards/weapon-07", 4).Sized(200, 280), Kit.GoldPanel(Kit.Text("오늘의 꿈"), Kit.Diamonds(3)).Padded()));

    /// <summary>
    /// The index picks the picture, the grade and the diamonds together: index 0 shows weapon-00 at
    /// grade 0 with one diamond. The file name has a fixed 0 before the index, so it suits a single
    /// digit.
    /// </summary>
    static Node Card(int index) => Kit.Pressable(Kit.Paper(
        Kit.Tile($"cards/weapon-0{index}", index).Pinned(Anchors.Left, 24, 4),
        Kit.Column(14, Anchors.Left, Kit.InkText("네거티볼", TypeSize.Large), Kit.InkText("구체 +1, 피해 +20%", TypeSize.Small, Palette.PaperViolet), Kit.Diamonds(index + 1))
            .Pinned(Anchors.Left, 250, 4)).Wide(260));

    /// <summary>
    /// Forty tiles of 170 are far more than a well of 1000 by 440 can show, so the grid has
    /// something to scroll. Pictures repeat after 15 and grades after 5: tile 17 has weapon-02 at
    /// grade 2.
    /// </summary>
    static Node Tiles()
    {
        var grid = Kit.GridList("grid", 5, new Vector2(170));
        // The tiles belong in the scroll view's content, not in the grid node itself.
        grid.Get<ScrollView>().Content.Holding(Enumerable.Range(0, 40).Select(i => Kit.Tile($"cards/weapon-{i % 15:00}", i % 5, 170)));
        return grid;
    }

    static Node Badge()
    {
        var badge = Kit.Badge();
        badge.Active = true;
        return badge;
    }

    static Node Page(params Node[] parts) => Kit.Wallpaper().Holding(Kit.Column(32, parts));

    static Node Filled(Node bar, float value)
    {
        bar.Get<Slider>().Value = value;
        return bar;
    }
}
