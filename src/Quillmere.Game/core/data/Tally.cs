namespace Quillmere.Game;

/// <summary>
/// Sums that never wrap around. The save's writer keeps what it stores within the save's bounds; an adder that must stop at a
/// bound for a rule of its own says which.
/// </summary>
static class Tally
{
    /// <summary>A sum that stays between 0 and the type's most: a letter can carry any amount, and a count must not wrap around.</summary>
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);

    /// <summary>A sum that stays within a bound of the save.</summary>
    public static int Add(int count, int amount, Bound bound) => bound.Clamp(Add(count, amount));

    /// <summary>A sum of money or a price, which stays within what an amount may hold.</summary>
    public static BigInteger Add(BigInteger amount, BigInteger more) => Bounds.Of("USER_MONEY").Clamp(amount + more);

    /// <summary>A measure that stays between 0 and the type's most.</summary>
    public static float Add(float measure, float more) => Math.Clamp(measure + more, 0, float.MaxValue);

    /// <summary>A measure that stays within a bound of the save.</summary>
    public static float Add(float measure, float more, Bound bound) => bound.Clamp(Add(measure, more));
}
