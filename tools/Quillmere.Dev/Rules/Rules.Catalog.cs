/*
 * Rules for the tables of cards, runes, skins, items and chances: their sizes, their order and the
 * ranges of their values. TableCheck finds each static property through Catalogue and reads it, so
 * a new one joins in without being registered, but it must give strings, as anything else is
 * passed over. An empty result means that the rule holds.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    /// <summary>
    /// Names must match the texts in the same order, so moving or adding a card in one place means
    /// doing so in the other.
    /// </summary>
    static IEnumerable<string> CardCatalog =>
    [
        .. Count(Tables.CardCatalog.weapons, 15),
        .. Count(Tables.CardCatalog.blessings, 15),
        .. Each(Tables.CardCatalog.weapons, card => card.grade_info.Length == Inventory.TopGrade),
        .. Each(Tables.CardCatalog.blessings, card => card.grade_info.Length == Inventory.TopGrade),
        .. Require(Tables.CardCatalog.weapons.Select(card => card.NAME).SequenceEqual(Texts.RunCards.Weapons.Select(card => card.Name))),
        .. Require(Tables.CardCatalog.blessings.Select(card => card.NAME).SequenceEqual(Texts.RunCards.Blessings.Select(card => card.Name))),
    ];

    /// <summary>
    /// The first number in each grade's text must be the rune's real value: a line "x +5, y" is cut
    /// at the comma, then after the last plus, and "5" is held against the value 5.
    /// </summary>
    static IEnumerable<string> RuneCatalog =>
    [
        .. Count(Tables.RuneCatalog, Inventory.RuneTypes),
        .. Each(Tables.RuneCatalog, rune => rune.plus_stat_value.Length == Inventory.TopGrade && Rises(rune.plus_stat_value)),
        .. Each(Tables.RuneCatalog, rune => rune.grade_info.Select(line => line.Split(',')[0].Split('+')[^1]).SequenceEqual(rune.plus_stat_value.Select(value => $"{value}"))),
    ];

    // Defence is the percent taken off a wound, so at 100 nothing could hurt.
    static IEnumerable<string> BestDefence
    {
        // Adds up the most defence a player can reach: status at its top level, the best defence
        // rune in every slot, and the blessing at its last grade. For instance 20 + 3 * 10 + 25 =
        // 75 passes, while exactly 100 fails.
        get
        {
            const int Defence = (int)Inventory.RuneType.DEF;
            const int DefenceBlessing = 4;
            var status = Tables.Player.status;
            for (int level = 0; level < status.STATUS_LEVEL_MAX; level++)
                status.STAT_LEVEL_UP(Defence);

            float runes = Inventory.RuneSlots * Tables.RuneCatalog[Defence].plus_stat_value[^1];
            return Require(status.BASE_DEF + runes + Tables.Blessings[DefenceBlessing].base_effect_value[^1] < 100);
        }
    }

    /// <summary>
    /// The names are fixed in their order. Grades may repeat, but each of 1 to 5 must occur and no
    /// other may.
    /// </summary>
    static IEnumerable<string> SkinCatalog =>
    [
        .. Require(Tables.SkinCatalog.skins.Select(skin => skin.name).SequenceEqual(["기분 전환", "토마토", "방어 기제", "은둔 검객", "사회적 망자", "라우넬", "악마의 아이"])),
        .. Require(Tables.SkinCatalog.skins.Select(skin => skin.grade).ToHashSet().SetEquals([1, 2, 3, 4, 5])),
        .. Count(Tables.SkinCatalog.default_skin, 3),
        .. Each(Tables.SkinCatalog.skins, skin => skin.ingame_parts.Length == 3),
    ];

    /// <summary>
    /// In the second rule "is not" binds before "==", so it reads: an item is available exactly if
    /// it is neither DarkBoxKey nor ProtectTicket.
    /// </summary>
    static IEnumerable<string> ItemCatalog =>
    [
        // What a box or a pack gives is fixed in code, and has the item's own grade.
        .. Require(Tables.ItemCatalog.Select(item => item.grade).SequenceEqual([1, 4, 3, 1, 3, 4, 5, 2, 5, 5])),
        .. Require(Tables.ItemCatalog.Index().All(row => row.Item.available_item == row.Index is not (ItemIndex.DarkBoxKey or ItemIndex.ProtectTicket))),
        .. Count(Tables.GradeColors, Inventory.TopGrade + 1),
    ];

    /// <summary>
    /// Mix chances stand each for itself: five numbers, none above 100, the first four above 0. The
    /// others are rising bounds that end at 100, so 50, 80, 90, 97, 100 passes, and five times 20
    /// does not.
    /// </summary>
    static IEnumerable<string> Chances =>
    [
        .. Each([Tables.Chances.card_mix_chance, Tables.Chances.rune_mix_chance], chances => chances is [> 0, > 0, > 0, > 0, _] && chances.Max() <= 100),
        .. Each(
            [Tables.Chances.dark_box_grade_chance, Tables.Chances.normal_card_pack_grade_chance, Tables.Chances.memory_card_pack_grade_chance],
            bands => bands is [> 0, _, _, _, 100] && Rises(bands)),
    ];
}
