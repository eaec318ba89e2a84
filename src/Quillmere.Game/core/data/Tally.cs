namespace Quillmere.Game;

/// <summary>Sums that stay within what the save accepts, so that nothing the game writes is refused by the next launch.</summary>
static class Tally
{
    /// <summary>A sum that stays between 0 and <paramref name="most"/>: a letter can carry any amount, and a count must not wrap around.</summary>
    public static int Add(int count, int amount, int most = int.MaxValue) => (int)Math.Clamp((long)count + amount, 0, most);

    /// <summary>A sum of money or a price, which stays between 0 and <see cref="Bounds.Amount"/>.</summary>
    public static BigInteger Add(BigInteger amount, BigInteger more) => BigInteger.Clamp(amount + more, 0, Bounds.Amount);

    /// <summary>A measure that stays between 0 and <paramref name="most"/>.</summary>
    public static float Add(float measure, float more, float most) => Math.Clamp(measure + more, 0, most);
}
