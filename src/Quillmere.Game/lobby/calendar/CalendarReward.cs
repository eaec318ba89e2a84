namespace Quillmere.Game;

/// <summary>What a stamp pays: a currency, or on the seventh visit items of an <see cref="ItemIndex"/>.</summary>
public sealed record CalendarReward(int Amount, string? Currency = null, int Item = -1, int Grade = 0)
{
    public const int Slots = 7;
    public const int LastSlot = Slots - 1;

    // A stamp's extra code is its row's plus its slot.
    public const int NormalRow = 10;
    public const int SpecialRow = 20;

    public static CalendarReward Of(bool special, int slot) => (special, slot) switch
    {
        (false, LastSlot) => new(3, Item: ItemIndex.ProtectTicket, Grade: 3),
        (true, LastSlot) => new(10, Item: ItemIndex.DarkBoxKey, Grade: 4),
        (false, _) => new(10_000, "Money"),
        (true, _) => new(20, "IMGN"),
    };

    public string CountText => Currency == "Money" ? $"{Amount / 1000}K" : $"{Amount}";
}
