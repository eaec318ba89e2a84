namespace Quillmere.Game;

/// <summary>The two mixing panels. They take the wardrobe's place, so that the grids below stay in reach.</summary>
static class MixPanels
{
    const float SlotPitch = 236;
    const float RuneSize = 200;
    const float PurseWidth = 290;
    const float FootY = 70;

    static readonly Color CardLight = Palette.Violet;
    static readonly Color RuneLight = Palette.Teal;

    static CollectionTexts Words => Texts.Collection;

    public static Node Build(MainUI ui)
    {
        var buttonSpot = new Node("button-spot").OnCorner(Anchors.Bottom, 300, FootY);
        ui.mix_aura_tr = new Node("stone-spot").At(440, 10);
        var price = Kit.Row(
            12,
            Kit.Caption(ButtonLook.Primary, Words.Mix, 36),
            Kit.Icon("icons/money", 50),
            Kit.Caption(ButtonLook.Primary, "", 30).Exposing(out ui.value_mix_price));
        ui.mix_go_btn = Kit.Button(ButtonLook.Primary, price, LobbyButton.AskToMix).Sized(420, 108).With(Following(buttonSpot, UIstartPositioning.MixButton)).FadingOut().Hidden();
        ui.miracle_stone_obj = new Node("miracle-stone", Kit.Glow(Palette.Rose.WithAlpha(0.5f), 280), Kit.Icon("store/miracle-stone", 170).Playing(Clips.Bob))
            .With(Following(ui.mix_aura_tr, UIstartPositioning.MiracleStone)).FadingOut().Hidden();
        return new Node("mixing", [.. Cards(ui), .. Runes(ui), buttonSpot, ui.mix_aura_tr, ui.miracle_stone_obj, ui.mix_go_btn]).Filling();
    }

    public static Node Confirmation(MainUI ui) => Kit.Dialog(
        "mix-confirm",
        Words.Mix,
        Kit.Paragraph(Words.MixQuestion, size: TypeSize.Large),
        Kit.Well(
            Kit.Icon("items/item-2", 170),
            Kit.Paragraph(Words.MixWarning, 740, TypeSize.Small, Palette.Mist),
            Kit.Text("", TypeSize.Small, Palette.Amber).Exposing(out ui.value_mix_confirm_pt)).Sized(Kit.DialogRoom, 0).Padded(24, 28, gap: 14),
        Kit.Row(
            Kit.Button(Words.Cancel, LobbyButton.ConfirmMix, LobbyExtra.No).Named("mix-no"),
            Kit.PrimaryButton(Words.Mix, LobbyButton.ConfirmMix, LobbyExtra.Yes).Named("mix-yes"))).As(out ui.mix_confirm_disp);

    static Node[] Cards(MainUI ui)
    {
        ui.imagin_mix_card_w = new InvenCard[MainUI.MixSlots];
        ui.imagin_mix_card_b = new InvenCard[MainUI.MixSlots];
        var slots = Three(out ui.imagin_mix_slot_anim, slot => Slots.Holding(
            $"mix-slot-{slot}",
            Slots.Empty(CardTiles.Size, "icons/plus"),
            new CardSlot { mix_slot_code = slot },
            CardTiles.InMix(Inventory.CardType.Weapon, slot).Exposing(out ui.imagin_mix_card_w[slot]),
            CardTiles.InMix(Inventory.CardType.Blessing, slot).Exposing(out ui.imagin_mix_card_b[slot])));
        return ui.card_mix_disp =
        [
            Altar(
                "card-mix",
                CardLight,
                slots,
                Prompt(Words.PickCards).As(out ui.mix_card_select_message),
                Chance(out ui.value_card_mix_percent).As(out ui.card_mix_percent_label)),
            Purses(
                LobbyFrame.Purse("icons/money", out ui.value_md_user_money, PurseWidth),
                Tickets(out ui.value_mcd_user_protect),
                LobbyFrame.Purse("icons/crystal", out ui.value_md_user_crystal, PurseWidth)),
        ];
    }

    static Node[] Runes(MainUI ui)
    {
        ui.imagin_mix_rune = new RuneSlotModel[MainUI.MixSlots];
        var slots = Three(out ui.imagin_mix_rune_slot_anim, slot => Slots.Holding(
            $"mix-slot-{slot}",
            Slots.Empty(new Vector2(RuneSize), "collection/rune-sign"),
            new RuneSlot { mix_slot_code = slot },
            PieceTiles.RuneInSlot(RuneSize, mixSlot: slot).Exposing(out ui.imagin_mix_rune[slot])));
        return ui.rune_mix_disp =
        [
            Altar(
                "rune-mix",
                RuneLight,
                slots,
                Prompt(Words.PickRunes).As(out ui.mix_rune_select_message),
                Chance(out ui.value_rune_mix_percent).As(out ui.rune_mix_percent_label)),
            Purses(LobbyFrame.Purse("icons/money", out ui.value_mrd_user_money, PurseWidth), Tickets(out ui.value_mrd_user_protect)),
        ];
    }

    static Node Three(out Animator[] animators, Func<int, Node> build)
    {
        Node[] slots = [.. Enumerable.Range(0, MainUI.MixSlots).Select(slot => build(slot).At((slot - 1) * SlotPitch, 0))];
        animators = [.. slots.Select(slot => slot.Get<Animator>())];
        return new Node("slots", slots).At(0, 10).Playing(Clips.PopIn);
    }

    static Node Altar(string name, Color light, params ReadOnlySpan<Node> content) => new Node(
        name,
        [Kit.Glow(light.WithAlpha(0.4f), 1000), Kit.Box("circle", "fx/magic-circle").Colored(light.WithAlpha(0.3f)).Sized(700, 700).Playing(Clips.Spin), .. content])
        .With(new Image("collection/altar", ImageMode.Cover)).Filling().Catching().Playing(Clips.FadeIn).FadingOut().Hidden();

    static Node Purses(params ReadOnlySpan<Node> purses) =>
        new Node("purses", Kit.Row(12, [.. purses]).Pinned(Anchors.Left, 22), Kit.CloseButton(LobbyButton.CloseMix).Pinned(Anchors.Right, -22))
            .Wide(100).Pinned(Anchors.Top, 0, -16).Playing(Clips.FadeIn).FadingOut().Hidden();

    static Node Tickets(out Label count)
    {
        var purse = LobbyFrame.Purse("items/item-2", out count, PurseWidth);
        return Kit.Pressable(new Node("face", purse).Sized(purse.Size.X, purse.Size.Y), LobbyButton.ItemNotice).Sounding(null);
    }

    static Node Prompt(string text) => Kit.Well(Kit.Text(text, 34).At(0, 2).Playing(Clips.Breathe)).Sized(720, 84).OnCorner(Anchors.Bottom, 0, FootY);

    static Node Chance(out Label line) =>
        Kit.Well(Kit.Text("", 34).OneLine().Filling(20, 4, 20, 8).Exposing(out line)).Sized(586, 84).OnCorner(Anchors.Bottom, -220, FootY).Hidden();

    static UIstartPositioning Following(Node spot, string name) => new() { this_obj = name, target_rtr = [spot] };
}
