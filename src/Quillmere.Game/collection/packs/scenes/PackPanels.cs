/*
 * Builds the store banner of each pack and the dialogs around it: the two purchase questions, the
 * odds and the close view of a drawn card. Nothing here reacts to input; buttons carry a
 * LobbyButton code and, where needed, an extra code. The out parameters store the changeable
 * labels, images and panels in MainUI, which fills and shows them later. These builders must
 * therefore have run before MainUI's pack methods use those fields.
 */
using System.Globalization;

namespace Quillmere.Game;

/// <summary>A card pack's banner in the store, and the dialogs that go with it.</summary>
static class PackPanels
{
    const float OddsWidth = 850;

    static PackTexts Words => Texts.Pack;

    public static Node Banner(int pack)
    {
        var data = Tables.Products.card_packs[pack];
        // Pack 0 has a code of its own and the others count up from CardPack1, so pack 3 gives
        // CardPack1 + 2. This relies on those enum members being consecutive.
        var code = pack == 0 ? LobbyButton.CardPack0 : LobbyButton.CardPack1 + (pack - 1);
        return Wares.Frame(data.sprites[0], data.name, gilded: pack == PackCode.Memory, out _).Holding(
            Wares.Blurb(Words.Blurbs[pack], 60),
            Kit.Button(ButtonLook.Plain, Kit.Caption(ButtonLook.Plain, Words.Odds, TypeSize.Tiny), code, PackCode.ShowOdds)
                .Named($"pack-{pack}-odds").Sized(130, 76).Pinned(Anchors.TopRight, -32, -30),
            Kit.Row(14, Buy(ButtonLook.Plain, Words.OpenOne, PackCode.BuyOne, 1), Buy(ButtonLook.Paper, Words.OpenTen, PackCode.BuyTen, PackCode.MostAtOnce))
                .Pinned(Anchors.BottomRight, -32, 36));

        // The price on the button is for the whole count, the same product as focused_pack_cost.
        // The extra code tells the two buy buttons apart, since they share the pack's button code.
        Node Buy(ButtonLook look, string caption, int extra, int count) => Kit
            .Button(look, Kit.Column(2, Kit.Caption(look, caption, TypeSize.Small), StoreParts.Price(look, data.costs_imgn, data.one_pack_price * count)), code, extra)
            .Named($"pack-{pack}-x{count}").Sized(302, 148);
    }

    /// <summary>
    /// Shown by gacha_confirm_disp_set with any target but "RE"; title, price and picture are
    /// written there each time.
    /// </summary>
    public static Node Confirm(MainUI ui) => Question(
        "pack-confirm",
        Words.ConfirmTitle,
        Kit.Button(Texts.Store.Cancel, LobbyButton.ClosePackConfirm),
        Kit.PrimaryButton(Texts.Store.Buy, LobbyButton.OpenPacks),
        out ui.value_gacha_confirm_title,
        out ui.value_gacha_confirm_price,
        out ui.img_gacha_confirm_card_pack).As(out ui.gacha_comfirm_disp);

    /// <summary>
    /// Has its own set of fields because it opens over the results. Both buttons send RepeatPacks
    /// and differ only in the extra code, hence the explicit name for the cancel button.
    /// </summary>
    public static Node Repeat(MainUI ui) => Question(
        "pack-repeat",
        Words.RepeatTitle,
        Kit.Button(Texts.Store.Cancel, LobbyButton.RepeatPacks, LobbyExtra.No).Named("cancel-repeat"),
        Kit.PrimaryButton(Texts.Store.Buy, LobbyButton.RepeatPacks, LobbyExtra.Yes),
        out ui.value_gacha_confirm_title_re,
        out ui.value_gacha_confirm_price_re,
        out ui.img_gacha_confirm_card_pack_re).As(out ui.gacha_comfirm_disp_re);

    public static Node Odds(MainUI ui)
    {
        var pages = new Node("pages").Filling(40, 96, 40, 52);
        // The index in the product table serves as pack code and as place in MainUI's arrays, so
        // the table may not hold more than PackCode.Count packs.
        foreach (var (pack, data) in Tables.Products.card_packs.Index())
        {
            // The titles and lists of all packs lie on top of each other; chance_table_set leaves
            // just one pair active.
            pages.Add(StoreParts.Title(out _, $"[ {data.name} ]").Pinned(Anchors.Top).As(out ui.chance_table_title_top[pack]));
            pages.Add(Kit.Scroll($"odds-{pack}", OddsPage(pack)).Filling(0, 84, 0, 0).Exposing(out ui.chance_table_sview[pack]));
        }

        return StoreParts.TallDialog("odds", Words.OddsTitle, pages).Closable(LobbyButton.CloseOdds).As(out ui.gacha_chance_table);
    }

    public static Node CardDetail(MainUI ui)
    {
        // One empty line per grade up to TopGrade. The labels are collected in that order for
        // PieceTexts.write_card to fill when a card is opened.
        var lines = Kit.Column(6, Enumerable.Range(0, Inventory.TopGrade).Select(_ => Kit.Text("", TypeSize.Small).OneLine().Aligned(Anchors.Left).Sized(760, 44)));
        ui.gacha_new_card_grade_info = [.. lines.GetAll<Label>()];
        var spotlight = StoreParts.Spotlight(CardTiles.Pair(1.5f, out ui.gacha_new_card_w_model, out ui.gacha_new_card_b_model), 480);
        ui.gacha_new_card_focus_ray = spotlight.Find("rays").Get<Image>();
        return StoreParts.Presentation(
            "pack-card",
            spotlight,
            Kit.Chip(Words.JoinedDeck, Palette.Teal).As(out ui.grc_new_deck_add_obj),
            Kit.Panel(Kit.Paragraph("", 760).Exposing(out ui.gacha_new_card_info), Kit.Divider(), lines).Padded(56, 44, gap: 18),
            Kit.PrimaryButton(Texts.Store.Ok, LobbyButton.CloseResultCard)).As(out ui.gacha_new_card_disp);
    }

    /// <summary>
    /// The frame shared by both questions; the callers differ in their buttons and in where the out
    /// parameters are stored.
    /// </summary>
    static Node Question(string name, string heading, Node no, Node yes, out Label title, out Label price, out Image picture) => Kit.Dialog(
        name,
        heading,
        StoreParts.Title(out title),
        StoreParts.Showcase(Kit.Icon(null, 420).Exposing(out picture), 420),
        StoreDialogs.PriceLine(out price),
        Kit.Row(no, yes));

    static Node OddsPage(int pack)
    {
        // The same table the roll uses. It is cumulative with the best grade first, so each row
        // subtracts the entry before it: 2, 10, 30 would show as 2, 8 and 20. The first row has no
        // predecessor, and ElementAtOrDefault gives 0 for index -1.
        float[] chances = PackCode.Chances(pack);
        // The cards of all kinds in the pack, listed below; their number also gives the share per
        // card, so 40 cards show 2.5.
        DataBase.CardData[] cards = [.. PackCode.Kinds(pack).SelectMany(DataBase.instance.card_table)];
        return Kit.Column(
            14,
            [
                Kit.Text(Words.OddsByGrade, color: Palette.Mist),
                .. chances.Select((upTo, place) => GradeOdds(Inventory.TopGrade - place, upTo - chances.ElementAtOrDefault(place - 1))),
                Kit.Text(Words.OddsNote, TypeSize.Tiny, Palette.Faint),
                Kit.Divider(),
                Kit.Text(string.Format(CultureInfo.InvariantCulture, Words.OddsByCard, Percent(100f / cards.Length)), color: Palette.Mist),
                Kit.Grid(3, new Vector2(274, 92), 14, cards.Select(card => Kit.Well(
                    Kit.Icon(card.sprite, 72).Pinned(Anchors.Left, 10),
                    Kit.Text(card.NAME, TypeSize.Tiny).Aligned(Anchors.Left).Filling(88, 4, 8, 4)).Sized(274, 92))),
            ]);
    }

    static Node GradeOdds(int grade, float percent) => Kit.Well(
        Kit.Diamonds(grade, size: 40).Pinned(Anchors.Left, 28),
        Kit.Text($"{grade}성 카드"),
        Kit.Text($"{Percent(percent)} %", color: Palette.Amber).Pinned(Anchors.Right, -32)).Sized(OddsWidth, 84);

    /// <summary>
    /// At most two decimals, without trailing zeros: 2.5 stays "2.5" and 3.3333 becomes "3.33".
    /// Rounding also hides small float errors from the subtraction, and the invariant culture keeps
    /// the decimal point.
    /// </summary>
    static string Percent(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);
}
