/*
 * Stages the pictures of the collection's tabs, focus windows, mixing and newly gained things.
 * Most entries open the collection with Collector, which fills the save with a known set of cards,
 * runes, skins and items, and then tap their way through by node name or tile. The taps depend on
 * what Collector gives, so its formulas and the entries must change together. Open and Presenting
 * hold the steps shared by opening an item and by showing a gain.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Collection =>
    [
        new("collection-empty", () => TestGame.InCollection(tab: CollectionTab.Rune)),
        new("collection-cards", () => TestGame.InCollection(Collector), game =>
        {
            game.TapAndSettle("@equipped-Weapon");
            game.Shot("collection-card-focus");
            game.Back();
            game.TapAndSettle("@OpenDeck");
            game.TapAndSettle("@deck-Weapon-2");
            game.TapAndSettle("덱 제외");
            game.TapAndSettle("@card-focus/close");
            game.Shot("collection-deck");
            game.TapAndSettle("@deck-editor/close");
        }),
        new("collection-hold-tip", () => TestGame.InCollection(), game =>
        {
            game.Drag(game.CardTile(CardType.Weapon, 2, 1), "@slot-Weapon");
            game.Wait(0.45);
        }),
        new("collection-runes", () => TestGame.InCollection(Collector, CollectionTab.Rune), game =>
        {
            game.TapAndSettle("@equipped-rune-0");
            game.Shot("collection-rune-focus");
            game.Back();
            // The press is held for HoldSeconds before the pointer moves, so that it counts as a
            // hold and not a tap. No release follows, which leaves the rune over the slot.
            game.Press(instance.now_rune_inven_gen[4].Node.Children[0]);
            game.Wait(TestGame.HoldSeconds);
            game.MoveTo("@slot-rune-3");
            game.Wait(0.3);
        }),
        new("collection-skins", () => TestGame.InCollection(Collector, CollectionTab.Skin), game =>
        {
            game.TapAndSettle(instance.now_skin_inven_gen[1].Node);
            game.Shot("collection-skin-focus");
            game.Tap("@EquipSkin");
            game.Back();
            game.Wait(1.5);
        }),
        new("collection-items", () => TestGame.InCollection(Collector, CollectionTab.Item), game =>
        {
            game.TapAndSettle(game.ItemTile(ItemIndex.DarkBox));
            game.Shot("collection-dark-box");
            game.Back();
            // Open goes back when it is done, so the next item can be tapped from the same page.
            Open(game, ItemIndex.UniqueRuneBox, "collection-new-rune");
            Open(game, ItemIndex.EpicWeaponPack, "collection-new-card");
            game.TapAndSettle(game.ItemTile(ItemIndex.ProtectTicket));
            game.Shot("collection-item-focus");
            game.TapAndSettle("@UseItem");
        }),
        Presenting("collection-duplicate-card", () => instance.ADD_CARD(CardType.Weapon, 1, 3, is_cheat: false), lobby => lobby.new_card_disp_set()),
        Presenting("collection-new-skin", () => instance.ADD_SKIN(5, instance.new_skin_key_calc(), is_cheat: false), lobby => lobby.new_skin_disp_set()),
        Presenting("collection-duplicate-skin", () => instance.ADD_SKIN(3, instance.new_skin_key_calc(), is_cheat: false), lobby => lobby.new_skin_disp_set()),
        Presenting("collection-new-item", () => DataBase.instance.GiveItems(ItemIndex.ProtectTicket, 3), lobby => lobby.new_item_disp_set()),
        new("collection-mix-confirm", () => TestGame.InCollection(Collector), game =>
        {
            game.TapAndSettle("@Mix");
            // These rows must hold weapons of grade 3 by Collector's formula. With a TopGrade of
            // 5, row 6 gives (6 + 1) % 5 + 1 = 3, and rows 1 and 11 come to 3 as well.
            foreach (int row in (int[])[1, 6, 11])
                game.TapAndSettle(game.CardTile(CardType.Weapon, row, 3));

            game.Shot("collection-mix-cards");
            game.TapAndSettle("@AskToMix");
        }),
        new("collection-mix-runes", () => TestGame.InCollection(Collector, CollectionTab.Rune), game =>
        {
            game.TapAndSettle("@Mix");
            // Takes the first rune of grade 3 that is not equipped. Find gives null if there is
            // none, so Collector must keep supplying one.
            game.TapAndSettle(game.RuneTile(instance.rune_inventory.Find(rune => rune.grade == 3 && !instance.is_equip(rune))!.KEY));
            game.Wait(1);
        }),
    ];

    /// <summary>
    /// Fills a save with enough variety for the pictures, using fixed formulas instead of chance so
    /// that each run shows the same collection.
    /// </summary>
    static void Collector(DataBase data)
    {
        data.USER_MONEY = 480_000;
        data.OWN_MIRACLE_STONE = true;
        // Weapon grades cycle within 1 to TopGrade, starting from 2 at row 0, while blessings
        // alternate between 1 and 2. One card of each type is equipped: weapon row 3 and blessing
        // row 7.
        for (int row = 0; row < 12; row++)
            data.GiveCard(CardType.Weapon, row, (row + 1) % TopGrade + 1, equip: row == 3).GiveCard(CardType.Blessing, row, row % 2 + 1, equip: row == 7);

        // Types cycle upwards while grades run from TopGrade down to 1 and start again, so 26
        // runes mix both.
        for (int rune = 0; rune < 26; rune++)
            data.GiveRune((RuneType)(rune % RuneTypes), TopGrade - rune % TopGrade, equip: rune is 0 or 1 or 3);

        // Skin 5 is left out on purpose of the pictures: "collection-new-skin" adds it as new,
        // while the duplicate picture adds skin 3, which is owned already.
        foreach (int skin in (int[])[0, 1, 2, 3, 4, 6])
            data.GiveSkin(skin, wear: skin == 3);

        // Items placed before RuneBox come in twelves, the rest singly.
        for (int item = 0; item < data.DB_ITEM_DATAS.Length; item++)
            data.GiveItems(item, item < ItemIndex.RuneBox ? 12 : 1);
    }

    static void Open(TestGame game, int item, string shot)
    {
        game.TapAndSettle(game.ItemTile(item));
        game.Tap("@UseItem");
        game.Wait(1.5);
        game.Shot(shot);
        game.Back();
    }

    /// <summary>
    /// The gain runs before the display call, so the lobby has something new to present. Both run
    /// after the scene is set up, which is why they are passed as actions and not carried out when
    /// the list is built.
    /// </summary>
    static Shot Presenting(string name, Action gain, Action<MainUI> present) => new(name, () => TestGame.InCollection(Collector), game =>
    {
        gain();
        present(game.Lobby);
        game.Wait(2.5);
    });
}
