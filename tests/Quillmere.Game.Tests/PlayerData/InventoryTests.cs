/*
 * Checks how cards, runes, skins and items are gained, stacked, mixed, equipped and destroyed. A
 * test opens a game with TestGame.WithSave, sometimes seeding the save first, then calls
 * Inventory.instance and reads the effects there, in DataBase.instance or in
 * MissionModule.instance. These singletons are shared state, so a using declaration ends the game
 * with its test. Random draws are repeated and judged by their outcomes or shares.
 */
using static Quillmere.Game.Inventory;

namespace Quillmere.Game.Tests;

public class InventoryTests
{
    static Inventory Owned => Inventory.instance;

    static int Progress(string id) => MissionModule.instance.achievement_datas[MissionModule.instance.get_achieve_index(id)].current_progress;

    [Fact]
    public void A_second_copy_of_a_card_or_a_skin_turns_into_crystals()
    {
        using var game = TestGame.WithSave();
        Owned.ADD_CARD(CardType.Weapon, 0, 1, is_cheat: false);
        Owned.ADD_CARD(CardType.Weapon, 0, 1, is_cheat: true);
        // The duplicate flag is taken before the card joins the results, or the card could match
        // itself. The second weapon is a duplicate of the first although neither is in the
        // inventory yet.
        foreach (var card in (Card[])[new(CardType.Weapon, 0, 5), new(CardType.Weapon, 0, 5), new(CardType.Blessing, 0, 5)])
        {
            Owned.gacha_result_dup.Add(Owned.is_dup_card(card, is_gacha: true));
            Owned.gacha_result_cards.Add(card);
        }

        Owned.ADD_GACHA_CARDS();
        DataBase.instance.GiveSkin(6).GiveSkin(6);

        var tuning = GameMgr.instance;
        // The 20 starting cards gain only one level 5 weapon and the level 5 blessing, making 22.
        // Duplicates still count towards achievements, so three level 5 cards give 3 and two skins
        // give 2.
        Assert.Equal((22, 1), (Owned.card_inventory.Count, Owned.skin_inventory.Count));
        Assert.Equal(tuning.grade_dup_crystal_card[0] + tuning.grade_dup_crystal_card[4] + tuning.grade_dup_crystal_item[4], DataBase.instance.USER_CRYSTAL);
        Assert.Equal((3, 2), (Progress(AchievementId.FiveStarCards), Progress(AchievementId.DevilChildSkin)));
    }

    [Fact]
    public void Items_share_one_stack_which_is_never_empty()
    {
        using var game = TestGame.WithSave(data => data.GiveItems(ItemIndex.DarkBox, 0));
        Assert.Equal((0, false), (Owned.item_inventory.Count, Owned.get_dark_box));

        Owned.ADD_ITEM(ItemIndex.DarkBox, 1, key: 4);
        Owned.ADD_ITEM(ItemIndex.DarkBox, 1, key: 5);
        Assert.Equal((2, 4, true), (Owned.get_item_oc("Dark Box"), Owned.item_inventory.Single().KEY, Owned.get_dark_box));

        // Two boxes are held, so the stack disappears at the second use and the third has to do
        // nothing.
        for (int i = 0; i < 3; i++)
            Owned.USE_ITEM("Dark Box");

        Assert.Empty(Owned.item_inventory);
    }

    [Fact]
    public void Destroying_a_card_unequips_that_card_alone()
    {
        using var game = TestGame.WithSave(data => data.GiveCard(CardType.Blessing, 0, equip: true));

        // Cards are passed as objects, so removing one does not change which the others are. Three
        // cards leave from ahead of the equipped blessing, so its slot index moves from 10 to 7.
        Owned.DESTROY_CARD(Owned.get_card(1), Owned.get_card(0), Owned.get_card(2));

        Assert.Equal((-1, -1), (Owned.get_equip_value("Weapon"), Owned.get_level_value("Weapon")));
        Assert.Equal((0, 7), (Owned.get_equip_value("Blessing"), Owned.equip_b_slot_index));
    }

    [Fact]
    public void A_mix_may_not_take_the_last_weapons()
    {
        using var game = TestGame.WithSave();
        Owned.DESTROY_CARD([.. Owned.card_inventory.Where(card => card.type == CardType.Weapon && card.index > 2)]);
        Assert.False(Owned.mix_cvc_possible([0, 1, 2]));

        DataBase.instance.GiveCard(CardType.Weapon, 1, level: 2);
        Assert.True(Owned.mix_cvc_possible([0, 1, 2]));
    }

    [Fact]
    public void Equipped_runes_add_up_and_each_epic_one_gives_a_reshuffle()
    {
        using var game = TestGame.WithSave(data => data.GiveRune(RuneType.ATK, 2, equip: true).GiveRune(RuneType.ATK, 5, equip: true).GiveRune(RuneType.HP, 5));
        var status = DataBase.instance.PLAYER_STATUS;
        float[] bonus = DataBase.instance.DB_RUNE_DATAS[1].plus_stat_value;

        // A bonus sits at its grade minus one, so grades 2 and 5 read bonus[1] and bonus[4]. The
        // HP rune is not equipped and adds neither health nor a reshuffle.
        Assert.Equal(status.BASE_ATK + bonus[1] + bonus[4], status.GET_STAGE_STAT("ATK"));
        Assert.Equal((status.BASE_MAX_HP, 1), (status.GET_STAGE_STAT("HP"), status.GET_STAGE_STAT("SHUFFLE")));

        Owned.DESTROY_RUNE(Owned.equipped_rune(0));
        Assert.Equal((status.BASE_ATK + bonus[4], 0), (status.GET_STAGE_STAT("ATK"), Owned.get_empty_rune_slot()));
    }

    [Fact]
    public void A_new_key_is_any_of_the_free_ones()
    {
        using var game = TestGame.WithSave();
        foreach (int key in (int[])[0, 2, 3, 9])
            Owned.ADD_RUNE(RuneType.HP, 1, key);

        // Four runes limit the candidates to 0 to 4; with 0, 2 and 3 taken, 1 and 4 remain. Key 9
        // lies outside that range and blocks nothing.
        Assert.Equal([1, 4], Enumerable.Range(0, 50).Select(_ => Owned.new_rune_key_calc()).Distinct().Order());
    }

    [Fact]
    public void Dark_boxes_keep_their_odds()
    {
        const int Boxes = 2000;
        using var game = TestGame.WithSave();
        float[] bands = DataBase.instance.DB_PERCENT_DATAS.dark_box_grade_chance;

        var held = Enumerable.Range(0, Boxes).Select(_ => Owned.dark_box_item_calc()).CountBy(kind => kind).ToDictionary();

        Assert.Equal(0.25, (double)held[BoxHeldSkin] / Boxes, tolerance: 0.03);
        // The bands are cumulative percentages, so the difference is the width of one band;
        // dividing by 400 gives a quarter of it as a fraction.
        Assert.Equal((bands[2] - bands[1]) / 400, (double)held[BoxHeldTickets] / Boxes, tolerance: 0.015);
        Assert.Equal((100 - bands[3]) * 0.0075, (double)Owned.rune_inventory.Count(rune => rune.grade == 1) / Boxes, tolerance: 0.03);
        Assert.Equal(2, (double)Owned.get_item_oc("Protect Ticket") / held[BoxHeldTickets], tolerance: 0.3);
        Assert.Equal(held[BoxHeldRune], Owned.rune_inventory.DistinctBy(rune => rune.KEY).Count());
    }

    [Fact]
    public void Three_of_a_kind_mix_into_their_kind_and_anything_else_into_any()
    {
        using var game = TestGame.WithSave();

        // The leading arguments count the ingredients of each kind and add up to three. The last
        // is their level or grade, and the result is one higher.
        Assert.Equal([(CardType.Blessing, 3)], Outcomes(() => Owned.mix_new_card_calc(0, 3, 2), card => (card.type, card.level)));
        Assert.Equal(30, Outcomes(() => Owned.mix_new_card_calc(2, 1, 2), card => (card.type, card.index)).Count());
        Assert.Equal([(RuneType.DEF, 5)], Outcomes(() => Owned.mix_new_rune_calc(0, 0, 3, 0, 4), rune => (rune.type, rune.grade)));
        Assert.Equal(4, Outcomes(() => Owned.mix_new_rune_calc(2, 1, 0, 0, 1), rune => rune.type).Count());

        static IEnumerable<TTrait> Outcomes<T, TTrait>(Func<T> mix, Func<T, TTrait> trait) => Enumerable.Range(0, 500).Select(_ => trait(mix())).Distinct();
    }
}
