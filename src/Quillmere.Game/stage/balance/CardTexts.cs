namespace Quillmere.Game;

/// <summary>The wording of the run's cards. Their numbers come from the balance rows, so tuning cannot make a card lie.</summary>
public sealed class CardTexts
{
    static readonly Color WeaponInk = Palette.PaperViolet;
    static readonly Color BlessingInk = Palette.PaperTeal;

    public required WeaponText[] Weapons { get; init; }
    public required BlessingText[] Blessings { get; init; }
    public required ObjectText[] Objects { get; init; }
    public required StatNames Stats { get; init; }

    /// <summary>A card's text in the colours that read on a dark panel instead of on paper.</summary>
    public static string OnDark(string info) => info.Replace(WeaponInk.ToHex(), Palette.Violet.ToHex()).Replace(BlessingInk.ToHex(), Palette.Teal.ToHex());

    /// <summary>Gives fresh weapon rows their names and texts.</summary>
    public BalanceMgr.WeaponData[] Describe(BalanceMgr.WeaponData[] rows)
    {
        foreach (var (row, text) in rows.Zip(Weapons))
        {
            row.name = text.Name;
            row.info = [.. Enumerable.Range(0, CardLevel.Awakened + 1).Select(level => WeaponInfo(row, text, level))];
        }

        return rows;
    }

    /// <summary>Gives fresh blessing rows their names and texts.</summary>
    public BalanceMgr.BlessingData[] Describe(BalanceMgr.BlessingData[] rows)
    {
        foreach (var (row, text) in rows.Zip(Blessings))
        {
            row.name = text.Name;
            row.info = [.. Enumerable.Range(0, CardLevel.Top + 1).Select(level => BlessingInfo(row.base_effect_value, text, level))];
        }

        return rows;
    }

    public BalanceMgr.ObjInfo[] Describe(BalanceMgr.ObjData pickups)
    {
        object[] numbers = [pickups.money_range[0], pickups.money_range[1] - 1, Number(pickups.heart_recover_percent)];
        return [.. Objects.Select(card => new BalanceMgr.ObjInfo(card.Name, Info(card.About, string.Format(card.Effect, numbers), WeaponInk), card.Picture))];
    }

    static string Info(string about, string numbers, Color ink) => $"{about}N{ink.Paint(numbers)}";

    static string Number(float value) => FormattableString.Invariant($"{value:0.##}");

    // The first text also stands in the pause menu at any level, so it lists every level's value, but for a top level
    // whose own text names no value: that level does something else, and its number is never used.
    static string BlessingInfo(float[] values, BlessingText text, int level)
    {
        int named = text.AtTop is { } top && !top.Contains("{0}", StringComparison.Ordinal) ? CardLevel.Top : values.Length;
        string amount = level == 0 ? string.Join('/', values.Take(named).Select(Number)) : $"{Number(values[level - 1])} ▶ {Number(values[level])}";
        return Info(text.About, string.Format(level == CardLevel.Top ? text.AtTop ?? text.Effect : text.Effect, amount), BlessingInk);
    }

    string WeaponInfo(BalanceMgr.WeaponData row, WeaponText text, int level)
    {
        string numbers = level == 0
            ? string.Format(Stats.First, Number(row.base_dmg_min[0]), Number(row.base_dmg_max[0]))
            : string.Join(", ", Gains(row, text, level));
        return Info(level == CardLevel.Awakened ? text.Awakened : text.About, numbers, WeaponInk);
    }

    IEnumerable<string> Gains(BalanceMgr.WeaponData row, WeaponText text, int level)
    {
        int more = row.obj_count[level] - row.obj_count[level - 1];
        if (more != 0 && text.Count is not null)
            yield return FormattableString.Invariant($"{text.Count} {more:+0;-0}");

        (string? Name, Func<int, float> At)[] stats =
        [
            (Stats.Damage, i => row.base_dmg_min[i] + row.base_dmg_max[i]),
            (text.Period, i => row.base_raipid[i]),
            (text.Reach, i => row.base_distance[i]),
            (text.Duration, i => row.base_obj_duration[i]),
            (text.Speed, i => row.base_obj_speed[i]),
        ];
        foreach (var (name, at) in stats.Where(stat => stat.Name is not null && stat.At(level - 1) > 0))
        {
            int percent = (int)MathF.Round((at(level) / at(level - 1) - 1) * 100);
            if (percent != 0)
                yield return FormattableString.Invariant($"{name} {percent:+0;-0}%");
        }
    }

    public sealed class WeaponText
    {
        public required string Name { get; init; }
        public required string About { get; init; }
        public required string Awakened { get; init; }

        // What the card calls each column of its row. One without a name means nothing for this weapon and is never mentioned.
        public string? Count { get; init; }
        public string? Period { get; init; }
        public string? Reach { get; init; }
        public string? Duration { get; init; }
        public string? Speed { get; init; }
    }

    public sealed class BlessingText
    {
        public required string Name { get; init; }
        public required string About { get; init; }
        public required string Effect { get; init; }

        /// <summary>Stands for <see cref="Effect"/> at the top level.</summary>
        public string? AtTop { get; init; }
    }

    public sealed class ObjectText
    {
        public required string Name { get; init; }
        public required string About { get; init; }
        public required string Effect { get; init; }
        public required Picture Picture { get; init; }
    }

    public sealed class StatNames
    {
        public required string First { get; init; }
        public required string Damage { get; init; }
    }
}

public static partial class Texts
{
    public static CardTexts RunCards => Content.Shared<CardTexts>("texts/run-cards");
}
