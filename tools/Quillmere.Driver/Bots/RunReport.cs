namespace Quillmere.Driver;

/// <summary>A weapon at the end of a run, with its share of the run's damage in percent.</summary>
public readonly record struct WeaponReport(int Code, int Level, float Share)
{
    /// <summary>Its name among the <see cref="WeaponCode"/>s.</summary>
    public string Name => typeof(WeaponCode).GetFields().ToDictionary(code => code.GetValue(null)!)[Code].Name;
}

/// <summary>How one run of the bot went. Times are by the stage's clock.</summary>
public sealed record RunReport
{
    public required bool IsCleared { get; init; }

    public required int Seconds { get; init; }

    /// <summary>How long the boss was fought; null if it never came.</summary>
    public required int? BossSeconds { get; init; }

    public required int Level { get; init; }

    public required int Kills { get; init; }

    /// <summary>The most enemies that lived at once.</summary>
    public required int LargestCrowd { get; init; }

    /// <summary>The closest that it came to death, in percent of its health.</summary>
    public required float LowestHealth { get; init; }

    public required int Money { get; init; }

    public required int Boxes { get; init; }

    /// <summary>The strongest first.</summary>
    public required WeaponReport[] Weapons { get; init; }

    public int Awakenings => Weapons.Count(weapon => weapon.Level == CardLevel.Awakened);

    public override string ToString() =>
        $"{(IsCleared ? "clear" : "lost ")} {Seconds / 60,2}:{Seconds % 60:00}  boss {(BossSeconds is { } boss ? $"{boss} s" : "-"),5}  level {Level,2}  "
        + $"awakened {Awakenings}  kills {Kills,4}  crowd {LargestCrowd,3}  money {Money,6}  boxes {Boxes,2}  lowest {LowestHealth,2:F0}%";
}
