/*
 * Translates between plain numbers or names and the collection's enums, grades and item rows.
 * Unknown input does not throw: each decoder falls back to an empty string or a default member,
 * and the encoders answer -1 or 0. Only set_sort_codes changes state, by writing the sort fields;
 * the rest just return their result.
 */
namespace Quillmere.Game;

// Names, and the codes under which the collection is stored.
public sealed partial class Inventory
{
    static readonly string[] GradeNames = ["노멀", "레어", "스페셜", "유니크", "에픽"];

    static readonly string[] ItemNames =
    [
        "Dark Box", "Dark Box Key", "Protect Ticket", "Rune Box", "Rune Box [Special]", "Rune Box [Unique]", "Rune Box [Epic]",
        "Weapon Card Pack [Rare]", "Weapon Card Pack [Epic]", "Blessing Card Pack [Epic]",
    ];

    /// <summary>
    /// Grades start at 1, so 1 gives 노멀 and 5 gives 에픽, while 0 and 6 give an empty string.
    /// </summary>
    public string decode_item_grade(int grade) => GradeNames.ElementAtOrDefault(grade - 1) ?? "";

    public string get_rune_grade_str(int grade) => decode_item_grade(grade);

    public int incode_item_name(string item_name) => Array.IndexOf(ItemNames, item_name);

    public string decode_item_name(int index) => ItemNames.ElementAtOrDefault(index) ?? "";

    public CardType card_type_convert(string name) => name == "Weapon" ? CardType.Weapon : CardType.Blessing;

    /// <summary>
    /// mix_new_card_calc passes the position of a material count here, so weapons must stay 0.
    /// </summary>
    public CardType decode_card_type(int code) => code == 0 ? CardType.Weapon : CardType.Blessing;

    public RuneType decode_rune_type(int code) => code is >= 0 and < RuneTypes ? (RuneType)code : RuneType.SPEED;

    /// <summary>
    /// A value outside the enum becomes -1, which decode_rune_type would read back as SPEED.
    /// </summary>
    public int incode_rune_type(RuneType type) => (int)type is >= 0 and < RuneTypes ? (int)type : None;

    // The stored codes of a deck state and of the sort direction are not their enums' values; saves rely on them.
    public DeckCardState decode_deck_card_state(int code) => code switch
    {
        1 => DeckCardState.Unactive,
        2 => DeckCardState.Active,
        _ => DeckCardState.Empty,
    };

    public int incode_deck_card_state(DeckCardState state) => state switch
    {
        DeckCardState.Unactive => 1,
        DeckCardState.Active => 2,
        _ => 0,
    };

    internal void set_sort_codes(int mode, int direction)
    {
        sort_mode = mode == 0 ? SortMode.Rarity : SortMode.Value;
        sort_dir = direction == 0 ? SortDir.Desc : SortDir.Asc;
    }
}
