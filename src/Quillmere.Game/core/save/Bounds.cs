namespace Quillmere.Game;

/// <summary>
/// The most that a save or a snapshot may hold of each number. Each lies far past what play reaches, and low enough that the
/// sums and products the game makes of it stay within their type.
/// </summary>
static class Bounds
{
    /// <summary>Counters that grow by plain addition: energy, dreams, failed mixes.</summary>
    public const int Count = 1_000_000_000;

    /// <summary>A floor's enemies are counted as ten for each floor below it.</summary>
    public const int TowerFloor = 10_000_000;

    /// <summary>A record is compared in seconds.</summary>
    public const int RecordMinutes = 1_000_000;

    /// <summary>A base stat, which weapons multiply into damage.</summary>
    public const float Stat = 1_000_000;

    /// <summary>Hours worked, which the leaderboard counts whole.</summary>
    public const float Hours = 1_000_000_000;

    /// <summary>An amount of money, in decimal digits.</summary>
    public const int AmountDigits = 1000;

    /// <summary>The most money, and the highest price: as many nines as an amount has digits.</summary>
    public static readonly BigInteger Amount = BigInteger.Pow(10, AmountDigits) - 1;

    /// <summary>The day number of the last day that a clock can show; the first day is 0.</summary>
    public static readonly int Day = (DateTime.MaxValue - TimeModule.Origin).Days;

    public static bool IsAmount(BigInteger amount) => amount >= 0 && amount <= Amount;
}
