namespace Quillmere.Game;

/// <summary>The panel on which an opened pack's cards are turned over: three, four and three of them, or a large one alone.</summary>
static class PackResults
{
    const float SingleScale = 2.1f;

    static readonly Vector2 CardSize = CardTiles.Size;
    static readonly Vector2 Pitch = new(232, 326);
    static readonly int[] RowLengths = [3, 4, 3];

    static readonly Clip Appear = new Clip("Appear", 0.55f)
        .Alpha("card", (0, 0), (0.06f, 1))
        .Y("card", (0, 90), (0.16f, 0, Ease.Out))
        .Scale("card", (0, 1.3f), (0.16f, 1), (0.3f, 1.14f), (0.55f, 1))
        .ScaleX("card", (0.16f, 1), (0.27f, 0.02f, Ease.In), (0.4f, 1, Ease.Out))
        .Show("back", to: 0.27f)
        .Show("front", from: 0.27f)
        .Flash("front", (0.27f, 0.9f), (0.55f, 0))
        .Event<AnimEvent>(0, e => e.sound_result_card_appear())
        .Event<AnimEvent>(0.3f, e => e.card_grade_effect_set_handler());

    static readonly Clip Shatter = new Clip("Shatter", 0.6f)
        .Tint("front", (0.2f, Color.White), (0.45f, new Color(0.48f, 0.45f, 0.62f)))
        .Show("crystals", from: 0.25f)
        .Scale("crystals", (0.25f, 0.2f), (0.55f, 1, Ease.Back));

    static readonly StateMachine CardMotion = new StateMachine(Appear).After(Appear, Shatter, "IsDup");

    static PackTexts Words => Texts.Pack;

    public static Node Build(MainUI ui)
    {
        var table = new Node("table").At(0, -20);
        var slots = Places().Select((place, slot) => Slot(table, slot, place)).ToArray();
        ResultCard.RetryObj[] prices = [Price(inImgn: true), Price(inImgn: false)];
        var again = Kit.Row(12, [Kit.Caption(ButtonLook.Paper, Words.Again, TypeSize.Body), .. prices.Select(price => price.symbol_obj)]);
        var buttons = Kit.Row(
            Kit.Button(ButtonLook.Paper, again, LobbyButton.PackResults, 1).Named("packs-again").Sized(460, 120),
            Kit.PrimaryButton(Texts.Store.Ok, LobbyButton.PackResults, 0).Named("packs-done"));
        buttons.OnCorner(new Vector2(0.5f, 0.25f), 0, -264).Playing(Clips.RiseIn).Hidden();
        ui.result_card_script = table.Attach(new ResultCard { result_cards = slots, retry_objs = prices, plus_elements = [buttons] });
        foreach (var relay in table.GetAll<AnimEvent>())
            relay.result_card_script = ui.result_card_script;

        return PackCut.Night("pack-results").FadingOut().Holding(
            Kit.Row(
                16,
                LobbyFrame.TopUp("icons/imgn", out ui.value_user_imgn_gacha, LobbyExtra.ImgnRow),
                LobbyFrame.TopUp("icons/crystal", out ui.value_user_crystal_gacha, LobbyExtra.PackRow)).Pinned(Anchors.Top, 0, -22),
            Kit.Row(12, Kit.Icon(null, 104).Turned(8).Exposing(out ui.img_gacha_result_card_pack), Kit.Heading(Words.ResultsTitle))
                .OnCorner(new Vector2(0.5f, 0.75f), 0, 184),
            table,
            buttons);
    }

    static IEnumerable<Vector2> Places() => RowLengths
        .SelectMany((length, row) => Enumerable.Range(0, length).Select(column => new Vector2(column - (length - 1) / 2f, 1 - row) * Pitch))
        .Append(Vector2.Zero);

    static ResultCard.RetryObj Price(bool inImgn) =>
        new(StoreParts.Price(ButtonLook.Paper, inImgn, 0).Captioned(out var amount), amount);

    static ResultCard.ResultCardData Slot(Node table, int slot, Vector2 place)
    {
        var front = CardTiles.Pair(1, out var weapon, out var blessing).Named("front");
        var sensor = Kit.Pressable(new Node("sensor").Sized(CardSize.X, CardSize.Y), LobbyButton.ResultCard, ResultCard.result_of(slot) + 1).Named($"result-{slot}");
        var crystals = Kit.Flat(Palette.Ink.WithAlpha(0.85f), rounded: true).Sized(164, 150).Holding(Kit.Column(
            6,
            Kit.Chip(Words.Duplicate, Palette.Mist),
            Kit.Row(2, Kit.Icon("icons/crystal", 68), Kit.Text("", TypeSize.Body).Exposing(out Label value))));
        var mark = Kit.Chip("NEW", Palette.Amber).Turned(10).At(-CardSize.X / 2 + 44, CardSize.Y / 2 - 12).Playing(Clips.Pulse).Hidden();
        var card = new Node("card", Kit.Box("back", "store/card-back").Sized(CardSize.X, CardSize.Y).Hidden(), front, crystals.Named("crystals").At(0, 48).Hidden(), mark);
        var node = table.Add(new Node($"slot-{slot}", card, sensor).At(place).Scaled(slot == ResultCard.SingleSlot ? SingleScale : 1).Hidden());
        node.With(new AnimEvent { result_card_index = slot }).Playing(CardMotion);
        return new ResultCard.ResultCardData(node, sensor, node.Get<Animator>(), mark, node, value, weapon, blessing);
    }
}
