namespace Quillmere.Game;

// How much of the run's damage each weapon has dealt.
public sealed partial class PlayerEquip
{
    const float SortPeriod = 0.2f;

    static readonly WeaponRateComparer ByDamage = new();

    /// <summary>One entry for each weapon that has started, the strongest first.</summary>
    public readonly List<WeaponRate> wr_list = [];

    public void add_wr_list(int item_code)
    {
        if (RateOf(item_code) is null)
            wr_list.Add(new WeaponRate { weapon_code = item_code });
    }

    public void wr_dmg_plus(int value, float dmg)
    {
        if (RateOf(value) is { } rate)
            rate.dmg_value += dmg;
    }

    /// <summary>The weapon at a place of the ranking; -1 past its end.</summary>
    public int wr_value(int slot) => slot < wr_list.Count ? wr_list[slot].weapon_code : -1;

    /// <summary>The share of the weapon at a place of the ranking, in percent.</summary>
    public float get_wr_dmg_rate(int slot)
    {
        float total = 0;
        foreach (var rate in wr_list)
            total += rate.dmg_value;

        return slot < wr_list.Count && total != 0 ? wr_list[slot].dmg_value / total * 100 : 0;
    }

    public int get_wr_list_length() => wr_list.Count;

    WeaponRate? RateOf(int code)
    {
        foreach (var rate in wr_list)
        {
            if (rate.weapon_code == code)
                return rate;
        }

        return null;
    }

    IEnumerator<Wait> wr_list_update()
    {
        while (true)
        {
            yield return Wait.Seconds(SortPeriod);

            // An insertion sort, since equal totals must keep their order.
            for (int i = 1; i < wr_list.Count; i++)
            {
                for (int j = i; j > 0 && ByDamage.Compare(wr_list[j], wr_list[j - 1]) < 0; j--)
                    wr_list.Reverse(j - 1, 2);
            }
        }
    }

    public sealed class WeaponRate
    {
        public int weapon_code;
        public float dmg_value;
    }

    /// <summary>The larger damage first.</summary>
    public sealed class WeaponRateComparer : IComparer<WeaponRate>
    {
        public int Compare(WeaponRate? x, WeaponRate? y) => y!.dmg_value.CompareTo(x!.dmg_value);
    }
}
