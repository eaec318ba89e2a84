namespace Quillmere.Game;

// What a dark box holds and what a mix yields.
public sealed partial class Inventory
{
    // The results of dark_box_item_calc.
    public const int BoxHeldRune = 0;
    public const int BoxHeldSkin = 1;
    public const int BoxHeldTickets = 2;

    const int MixMaterials = 3;
    const int TicketGrade = 3;
    const int MostTickets = 3;

    static readonly int[] UsualBoxContents = [BoxHeldRune, BoxHeldRune, BoxHeldRune, BoxHeldSkin];
    static readonly int[] TicketBoxContents = [BoxHeldRune, BoxHeldRune, BoxHeldSkin, BoxHeldTickets];
    static readonly string[] RuneWords = ["체력", "공격력", "방어력", "스피드"];

    // By row: how many cards of it are owned, at any level.
    public readonly int[] w_card_value_count = new int[Tables.CardCatalog.weapons.Length];
    public readonly int[] b_card_value_count = new int[Tables.CardCatalog.blessings.Length];

    public void set_cvc()
    {
        Array.Clear(w_card_value_count);
        Array.Clear(b_card_value_count);
        foreach (var card in card_inventory)
            (card.type == CardType.Weapon ? w_card_value_count : b_card_value_count)[card.index]++;
    }

    /// <summary>Whether a weapon card would remain if one of each of these rows went into a mix.</summary>
    public bool mix_cvc_possible(int[] value_index) => w_card_value_count.Where((count, row) => count > (value_index.Contains(row) ? 1 : 0)).Any();

    /// <summary>Rolls one dark box and adds what it holds.</summary>
    /// <returns><see cref="BoxHeldRune"/>, <see cref="BoxHeldSkin"/> or <see cref="BoxHeldTickets"/>.</returns>
    public int dark_box_item_calc()
    {
        var game = GameMgr.instance;
        var data = DataBase.instance;
        int grade = game.grade_decode_by_5(game.chance_percent_calc(data.DB_PERCENT_DATAS.dark_box_grade_chance));
        int[] contents = grade == TicketGrade ? TicketBoxContents : UsualBoxContents;
        int held = contents[Rand.Range(0, contents.Length)];
        string heading = $"[{decode_item_grade(grade)}]";
        switch (held)
        {
            case BoxHeldRune:
                int type = Rand.Range(0, RuneTypes);
                Log.Info($"{heading} <부적> {RuneWords[type]}");
                ADD_RUNE(new Rune(type, grade, new_rune_key_calc()));
                break;
            case BoxHeldSkin:
                int nth = Rand.Range(0, data.GET_GRADE_SKIN_COUNT(grade));
                Log.Info($"{heading} <스킨> 해당 등급 {nth} index의 스킨");
                ADD_SKIN(data.GET_GRADE_SKIN_INDEX(grade, nth), new_skin_key_calc(), is_cheat: false);
                break;
            case BoxHeldTickets:
                Log.Info($"{heading} <장비 보호권> 세부 분류 없음.");
                ADD_ITEM(ItemIndex.ProtectTicket, Rand.Range(1, MostTickets + 1), new_item_key_calc());
                break;
        }

        return held;
    }

    /// <summary>The card that a mix yields, not yet added. Three of a kind keep their kind.</summary>
    public Card mix_new_card_calc(int material_w_count, int material_b_count, int material_grade)
    {
        var type = decode_card_type(mixed_kind([material_w_count, material_b_count]));
        return new Card(type, Rand.Range(0, DataBase.instance.card_table(type).Length), material_grade + 1);
    }

    /// <summary>The rune that a mix yields, not yet added. Three of a type keep their type.</summary>
    public Rune mix_new_rune_calc(int material_hr_count, int material_ar_count, int material_dr_count, int material_sr_count, int mix_grade) =>
        new(mixed_kind([material_hr_count, material_ar_count, material_dr_count, material_sr_count]), mix_grade + 1, new_rune_key_calc());

    static int mixed_kind(int[] counts) => Array.IndexOf(counts, MixMaterials) is >= 0 and var kind ? kind : Rand.Range(0, counts.Length);
}
