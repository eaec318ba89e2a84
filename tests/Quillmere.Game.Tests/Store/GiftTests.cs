/*
 * Takes the store's gifts through their dialogs and checks what arrives, what is logged and what
 * stays locked or sold. Holdings measures the gain of each purchase, while the lobby's own fields
 * show how the store presents it. Order matters throughout: the first imagination is doubled, the
 * step packages open one after another, and a card or skin owned beforehand turns into crystals.
 */
namespace Quillmere.Game.Tests;

public class GiftTests
{
    /// <summary>
    /// All gifts are taken in one session, in the order of the table, and the account file must
    /// list them in that same order. The order also serves the rules of the store:
    /// CurrencyProduct-1 comes first among the imagination products and so gives 200 for a recorded
    /// 100, and packages 5, 6 and 7 unlock each other in turn.
    /// </summary>
    [Fact]
    public void Every_gift_grants_its_goods_is_logged_and_outlasts_a_relaunch()
    {
        (int tab, string button, string grant, string record)[] gifts =
        [
            (StoreTab.Items, "ItemProduct-9", "skin4+1", "사회적 망자 스킨"),
            (StoreTab.Currencies, "CurrencyProduct-1", "imgn+200", "100 상상력"),
            (StoreTab.Currencies, "CurrencyProduct-2", "imgn+500", "500 상상력"),
            (StoreTab.Currencies, "CurrencyProduct-3", "imgn+2000", "2,000 상상력"),
            (StoreTab.Currencies, "CurrencyProduct-4", "imgn+6000", "6,000 상상력"),
            (StoreTab.Currencies, "CurrencyProduct-5", "imgn+12000", "12,000 상상력"),
            (StoreTab.Packages, "PackageProduct-0", "imgn+100 item3+2 item7+1 money+100000 skin3+1", "초보자 패키지"),
            (StoreTab.Packages, "PackageProduct-1", "imgn+200 money+200000 no-ads+1", "광고제거 패키지"),
            (StoreTab.Packages, "PackageProduct-2", "Blessing1*5+1 Weapon7*5+1 skin5+1", "난세의 영웅 패키지"),
            (StoreTab.Packages, "PackageProduct-3", "imgn+100 item8+1 money+100000", "5성 무기 패키지"),
            (StoreTab.Packages, "PackageProduct-4", "imgn+100 item9+1 money+100000", "5성 축복 패키지"),
            (StoreTab.Packages, "PackageProduct-5", "item2+5 item4+3 money+100000", "[스탭업 A1] 스페셜 부적 픽업 패키지"),
            (StoreTab.Packages, "PackageProduct-6", "item2+10 item5+2 money+150000", "[스탭업 A2] 유니크 부적 픽업 패키지"),
            (StoreTab.Packages, "PackageProduct-7", "item2+15 item6+1 money+250000", "[스탭업 A3] 에픽 부적 픽업 패키지"),
            (StoreTab.Packages, "lasting-0", "calendar+1", "고급 출석부"),
            (StoreTab.Packages, "lasting-1", "stone+1", "현자의 돌"),
        ];
        using var game = TestGame.InLobby();
        foreach (var (tab, button, grant, _) in gifts)
        {
            // A new snapshot for each gift, so that earlier ones do not show up in its change.
            var holdings = new Holdings();
            game.OpenStoreTab(tab);
            game.TapWare($"@{button}");
            Assert.True(game.Shows("어떤 요금도 청구되지 않습니다"), button);
            game.TapAndSettle("@take-gift");
            game.TapAndSettle("확인");

            // The button is on both sides only so that a failure names the row it happened in.
            Assert.Equal((button, grant), (button, holdings.Change));
            // Currency products can be taken again and again; the rest are gone after one
            // purchase.
            Assert.Equal(tab == StoreTab.Currencies, game.CanTap($"@{button}"));
        }

        Assert.Single(game.Log.Infos, line => line == "sda");
        // Taken after the last gift, so an empty change after the relaunch means that nothing was
        // lost and nothing granted twice.
        var all = new Holdings();
        game.Relaunch();
        game.EnterLobby();
        game.OpenStoreTab(StoreTab.Packages);
        Assert.Equal("", all.Change);
        // The first element of each row must be active for a product already taken. The skin and
        // the two lasting products have rows of their own and are added to the packages.
        Assert.All(game.Lobby.package_pl.Append(game.Lobby.skin_4_pl).Append(game.Lobby.subscribe_1_pl).Append(game.Lobby.subscribe_2_pl), row => Assert.True(row[0].Active));
        Assert.Equal(gifts.Select(gift => gift.record), game.AskAccountFile("SELECT value FROM events WHERE kind = 'purchase' ORDER BY time"));
    }

    [Fact]
    public void Only_the_first_imagination_that_is_taken_is_doubled()
    {
        using var game = TestGame.InStore(StoreTab.Currencies);
        // Opening a gift and cancelling it must not use up the doubling, which is still there for
        // the next product.
        game.TapWare("@CurrencyProduct-2");
        game.TapAndSettle("@cancel-gift");
        foreach (string received in (string[])["[ 200 상상력 ]", "[ 100 상상력 ]"])
        {
            game.TapWare("@CurrencyProduct-1");
            game.TapAndSettle("@take-gift");
            Assert.Equal(received, game.Lobby.value_gpd_name.Text);
            game.TapAndSettle("@CloseReceivedProduct");
            Assert.False(game.Shows(Texts.Store.FirstDoubled));
        }

        // 200 and 100 make 300, so the cancelled product has added nothing.
        Assert.Equal("300", game.Lobby.value_user_imgn_store.Text);
    }

    [Fact]
    public void A_step_stays_shut_until_the_one_before_is_taken()
    {
        using var game = TestGame.InStore(StoreTab.Packages);
        game.TapWare("@step-lock-0");
        // Looks for the first line of the message only.
        Assert.True(game.Shows(Texts.Messages[Message.SecondStepLocked].Split('\n')[0]));
        Assert.False(game.CanTap("@PackageProduct-6"));

        game.TapWare("@PackageProduct-5");
        game.TapAndSettle("@take-gift");
        game.Back();
        game.TapWare("@step-lock-1");
        // Presses the locked product through the lobby itself, past the lock drawn over it. No
        // dialog may open, because step 6 has not been taken, while step 6 itself is free now that
        // step 5 has been.
        game.Lobby.press(LobbyButton.PackageProduct, 7);
        Assert.False(game.Lobby.VIRTUAL_LOGIC_DISP_BC.Active);
        game.TapWare("@PackageProduct-6");
        Assert.True(game.CanTap("@take-gift"));
    }

    [Fact]
    public void The_heros_cards_join_the_decks_when_they_are_the_first_of_their_kind()
    {
        // Both cards are made unowned and their deck slots emptied before the store opens, since a
        // card already in the deck would prove nothing.
        using var game = TestGame.InStore(StoreTab.Packages, data =>
        {
            (data.OWN_WEAPON_CARD[7], data.OWN_BLESSING_CARD[1]) = (false, false);
            Inventory.instance.deck_card_w[7].state = Inventory.instance.deck_card_b[1].state = Inventory.DeckCardState.Empty;
        });
        game.TapWare("@PackageProduct-2");
        game.TapAndSettle("@take-gift");

        Assert.True(DataBase.instance.OWN_WEAPON_CARD[7] && DataBase.instance.OWN_BLESSING_CARD[1]);
        // Owning a card is not enough: it must also be entered in the active deck, without the
        // player placing it there.
        Assert.Contains(7, Inventory.instance.active_w_deck_index);
        Assert.Equal(Inventory.DeckCardState.Active, Inventory.instance.deck_card_b[1].state);
    }

    [Fact]
    public void What_was_owned_already_arrives_as_crystals_and_marks_no_later_package()
    {
        // Owns the skin and the blessing of the package beforehand, so that the weapon is the only
        // new thing in it.
        using var game = TestGame.InStore(StoreTab.Packages, data => data.GiveSkin(5).GiveCard(Inventory.CardType.Blessing, 1, level: 5));
        // Keeps hold of the slots, because they are read again after the next package.
        var slots = game.Lobby.get_package_bundle_3.slots;
        var holdings = new Holdings();
        game.TapWare("@PackageProduct-2");
        game.TapAndSettle("@take-gift");
        Assert.Equal("Weapon7*5+1 crystal+250", holdings.Change);
        // The two marked slots carry 150 and 100, which together are the 250 crystals gained. The
        // slot in the middle is the new weapon and shows no amount.
        Assert.Equal([(true, "150"), (false, ""), (true, "100")], slots.Select(slot => (slot.item_frame_anim.GetBool("IsDup"), slot.view.item_count.Text)));

        game.Back();
        game.TapWare("@PackageProduct-3");
        game.TapAndSettle("@take-gift");
        // The next package contains no duplicate, so neither the marks on these slots nor the two
        // flags may linger from the one before.
        Assert.DoesNotContain(slots, slot => slot.item_frame_anim.GetBool("IsDup"));
        Assert.False(game.Shows(Texts.Store.Duplicate) || game.Lobby.new_skin_dup || game.Lobby.new_b_card_dup);
    }
}
