/*
 * Checks the cards offered at a level-up, from the deal to the effect of the chosen card. A
 * level-up sets the time scale to 0, deals three cards, and play resumes once one is taken.
 * Offered reads the choice from the hub's data, while FacesShown counts the faces already visible,
 * so the two can differ during a deal. Other tests cover object cards, awakening of weapon and
 * blessing pairs, and the card texts.
 */
namespace Quillmere.Game.Tests;

public class OfferTests
{
    static GameMgr Hub => GameMgr.instance;

    [Fact]
    public void A_level_up_stops_the_game_until_the_tapped_card_is_taken()
    {
        using var game = TestGame.InCalmStage();
        for (int round = 0; round < 6; round++)
        {
            game.LevelUp();
            Assert.Equal(0, Time.Scale);
            Assert.Equal(3, Offered().Distinct().Count());
            Assert.False(game.CanTap("@Pause"));

            // Six rounds with the remainder by 3 pick each place in the offer twice.
            var (kind, code) = Offered()[round % 3];
            var card = BalanceMgr.instance.CardOf(kind, code);
            // The level is copied before the tap because taking the card raises it on this same
            // object.
            int level = card.level;
            game.Tap(card.name);

            Assert.Equal(level + 1, card.level);
            Assert.True(Hub.equip.equip_check(kind, code));
            Assert.Equal(1, Time.Scale);
            Assert.Empty(Offered());
            Assert.True(game.CanTap("@Pause"));
        }
    }

    /// <summary>
    /// Six weapons and six blessings fill the loadout, so only unfinished cards can still be
    /// offered and objects make up the three. Two unfinished weapons leave one object, and four
    /// leave none.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 1)]
    [InlineData(4, 0)]
    public void A_full_loadout_offers_only_its_own_unfinished_cards_and_then_objects(int unfinished, int objects)
    {
        // With each card owned, a missing one is missing because the loadout is full, not because
        // the player lacks it.
        using var game = TestGame.InCalmStage(prepare: OwnEveryCard);

        // No two of these awaken each other.
        int[] weapons = [0, 2, 3, 4, 5, 6];
        foreach (var (i, weapon) in weapons.Index())
            game.Take(CardKind.Weapon, weapon, i < unfinished ? 1 : CardLevel.Top);
        foreach (int blessing in (int[])[1, 5, 6, 10, 11, 12])
            game.Take(CardKind.Blessing, blessing, CardLevel.Top);

        game.LevelUp();

        Assert.Equal(3, Offered().Distinct().Count());
        Assert.Equal(objects, Offered().Count(card => card.Kind == CardKind.Object));
        Assert.All(Offered().Where(card => card.Kind != CardKind.Object), card => Assert.Contains(card, weapons.Take(unfinished).Select(code => (CardKind.Weapon, code))));
    }

    /// <summary>
    /// Two equipped runes give two shuffles per offer. The first offer is left with one unused, and
    /// the next must start at two again, so nothing is carried over. The button is hidden while
    /// cards are being dealt and once the count is used up.
    /// </summary>
    [Fact]
    public void Each_offer_has_its_own_shuffles_and_none_during_a_deal()
    {
        using var game = TestGame.InCalmStage(prepare: data => data.GiveRune(Inventory.RuneType.HP, 5, equip: true).GiveRune(Inventory.RuneType.ATK, 5, equip: true));
        game.LevelUp();
        game.TapWhenReady("x 2");
        Assert.False(game.Shows("@Shuffle"));
        game.Until("x 1");
        game.Tap("@card-0");

        // Levels up directly and steps a single frame, to look at the offer while its cards are
        // still being dealt.
        Hub.player.level_up();
        game.Frame();
        Assert.False(game.Shows("@Shuffle"));
        game.TapWhenReady("x 2");
        game.TapWhenReady("x 1");
        game.Wait(1);
        Assert.False(game.Shows("@Shuffle"));
        Assert.Equal(3, FacesShown(game));
    }

    [Fact]
    public void A_pick_during_the_deal_leaves_no_card_for_the_next_offer()
    {
        using var game = TestGame.InCalmStage();
        Hub.player.level_up();
        // Calls the button handler while the deal is running. Its argument is three times the
        // place of the card's kind in OfferKinds, so a kind at place 1 gives 3.
        game.Hud.btn_action_handler((int)StageButton.TakeCard, GameMgr.OfferKinds.ToList().IndexOf(Offered()[0].Kind) * 3);
        game.Wait(1);
        Assert.Empty(Offered());

        Hub.player.level_up();
        // A new deal has turned up one face at this moment. More would be left over from the offer
        // that was cut short.
        Assert.Equal(1, FacesShown(game));
    }

    [Fact]
    public void A_death_during_the_deal_owes_the_offer_until_the_resurrection()
    {
        using var game = TestGame.InCalmStage();
        // The Reaper blessing revives the player. Without it the death would be final and the owed
        // offer could not return.
        game.Take(CardKind.Blessing, BlessingCode.Reaper);
        Hub.player.level_up();
        Hub.player.force_die();
        game.Wait(0.6);
        Assert.Equal(0, FacesShown(game));
        Assert.True(game.Shows("@die_frame"));

        game.Until("@level_up");
        game.Wait(1);
        Assert.Equal(3, FacesShown(game));
        game.Tap("@card-1");
        Assert.True(game.CanTap("@stick"));
        Assert.True(game.CanTap("@Pause"));
    }

    [Fact]
    public void A_level_up_at_another_time_scale_is_not_offered_or_owed()
    {
        using var game = TestGame.InCalmStage();
        // Even a scale just below 1 counts as not being in normal play, so the level-up is neither
        // shown nor kept for later.
        Time.Scale = 0.999f;
        game.LevelUp();
        Assert.False(game.Hud.level_up_disp.Active || game.Hud.keep_level_up);
    }

    [Fact]
    public void Object_cards_pay_heal_and_bomb()
    {
        using var game = TestGame.InStage();
        var pickups = BalanceMgr.instance.obj_data;
        game.Until(() => Hub.player.visible_target_list.Count > 0);
        // Counted before the cards are used: the bomb must kill exactly the enemies visible now,
        // on top of earlier kills.
        int victims = Hub.kill_count + Hub.player.visible_target_list.Count;
        Hub.player.current_hp = 1;

        foreach (var card in Enum.GetValues<ObjectCard>())
            Hub.obj_card_process((int)card);

        // The range's upper end is exclusive, but InRange includes both ends, hence the minus 1.
        Assert.InRange(Hub.stage_money, pickups.money_range[0], pickups.money_range[1] - 1);
        Assert.Equal(1, Hub.stage_box);
        // Healing is a percentage of the maximum health, added to the 1 point set above.
        Assert.Equal(1 + BalanceMgr.instance.player_data.stage_max_hp * pickups.heart_recover_percent / 100, Hub.player.current_hp, 3);
        Assert.Equal(victims, Hub.kill_count);
    }

    /// <summary>
    /// The weapon must be at level 4 and the blessing must be its own partner. The level asked of
    /// the partner differs: BlackPain is enough at 0, while Abyss fails at 3 and works at 4.
    /// </summary>
    [Theory]
    [InlineData(WeaponCode.Swing, 4, BlessingCode.BlackPain, 0, true)]
    [InlineData(WeaponCode.Swing, 3, BlessingCode.BlackPain, 4, false)]
    [InlineData(WeaponCode.Swing, 4, BlessingCode.Grudge, 4, false)]
    [InlineData(WeaponCode.Familiar, 4, BlessingCode.Abyss, 3, false)]
    [InlineData(WeaponCode.Familiar, 4, BlessingCode.Abyss, 4, true)]
    public void A_top_weapon_awakens_with_its_partner(int weapon, int weaponLevel, int blessing, int blessingLevel, bool awakens)
    {
        using var game = TestGame.InCalmStage();
        game.Take(CardKind.Weapon, weapon, weaponLevel);
        game.Take(CardKind.Blessing, blessing, blessingLevel);

        Assert.Equal(awakens ? CardLevel.Awakened : weaponLevel, Loadout.Weapon(weapon).level);
        // Awakening stops the game by itself, and play must resume without a tap.
        Assert.Equal(awakens ? 0 : 1, Time.Scale);
        game.Until(() => Time.Scale == 1 && game.CanTap("@Pause"), seconds: 6);
    }

    [Fact]
    public void A_pair_from_the_lobby_enters_at_its_levels_and_awakens_once_play_begins()
    {
        using var game = TestGame.InCalmStage(prepare: data => data
            .GiveCard(Inventory.CardType.Weapon, WeaponCode.Spear, level: 5, equip: true)
            .GiveCard(Inventory.CardType.Blessing, BlessingCode.Resolve, level: 2, equip: true));

        game.Until("마창 [각성]");
        // Saved levels 5 and 2 enter the run as 4 and 1. The weapon is then at the level that
        // awakens, and the blessing keeps its 1.
        Assert.Equal((CardLevel.Awakened, 1), (Loadout.Weapon(WeaponCode.Spear).level, Loadout.Blessing(BlessingCode.Resolve).level));
        Assert.Equal((1, 1), (Hub.equip.equip_count(CardKind.Weapon), Hub.equip.equip_count(CardKind.Blessing)));
    }

    [Fact]
    public void Card_texts_follow_their_rows_and_fit_their_cards()
    {
        using var game = TestGame.InCalmStage();
        var rows = Tables.Weapons;
        var needle = rows[WeaponCode.Needle];
        (needle.obj_count[1], needle.obj_count[2]) = (2, 5);
        (needle.base_dmg_min[1], needle.base_dmg_max[1], needle.base_dmg_min[2], needle.base_dmg_max[2]) = (8, 12, 10, 15);
        // The text compares level 1 with level 2: the count goes from 2 to 5, so +3, and the
        // average damage from 10 to 12.5, so +25%.
        Assert.Contains("바늘 +3, 피해 +25%", Texts.RunCards.Describe(rows)[WeaponCode.Needle].info[2]);

        // The will's top level makes the player immune instead of using its number; the reaper's uses it.
        var blessings = Tables.Blessings;
        blessings[BlessingCode.Will].base_effect_value = blessings[BlessingCode.Reaper].base_effect_value = [1, 2, 3, 4, 9];
        var described = Texts.RunCards.Describe(blessings);
        Assert.Contains("지속 시간 1/2/3/4초 감소", described[BlessingCode.Will].info[0]);
        Assert.Contains("체력 1/2/3/4/9%로 부활", described[BlessingCode.Reaper].info[0]);

        game.LevelUp();
        // A real, active face supplies the label, so each text is measured at the size the player
        // sees.
        var label = game.Hud.OfferFaces.Select(faces => faces[0]).Single(face => face.Node.Active).info;
        BalanceMgr.CardData[] cards = [.. BalanceMgr.instance.weapon_datas, .. BalanceMgr.instance.blessing_datas];
        Assert.All(cards.SelectMany(card => card.info), info =>
        {
            label.Text = Hub.string_decode(info);
            Assert.False(label.IsClipped);
            Assert.False(label.PlainText.EndsWith('\n'), "The level changes nothing that its card could name.");
        });
    }

    static void OwnEveryCard(DataBase data)
    {
        for (int code = 0; code < GameMgr.CardCodes; code++)
            data.GiveCard(Inventory.CardType.Weapon, code).GiveCard(Inventory.CardType.Blessing, code);
    }

    /// <summary>
    /// A negative code marks an empty place and is left out. The result is ordered by kind, not by
    /// position on screen.
    /// </summary>
    static List<(string Kind, int Code)> Offered() =>
        [.. from kind in GameMgr.OfferKinds from code in Hub.OfferedOf(kind) where code >= 0 select (kind, code)];

    static int FacesShown(TestGame game) => game.Hud.OfferFaces.SelectMany(faces => faces).Count(face => face.Node.Active);
}
