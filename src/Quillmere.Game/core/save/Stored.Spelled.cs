using System.Globalization;

namespace Quillmere.Game;

// How the save reads a number out of a text.
static partial class Stored
{
    /// <summary>
    /// A number in a text, read the same way for every key: spaces around it, a sign, digits with or without a point, and an
    /// exponent. Nothing else, so no separators, no words such as "Infinity" and no other digits.
    /// </summary>
    /// <param name="Digits">Without the zeros that lead or trail; empty for zero.</param>
    /// <param name="Scale">The power of ten that the digits are multiplied by.</param>
    readonly record struct Spelled(bool IsNegative, string Digits, long Scale)
    {
        // A whole number this long is past every bound already, and building it would cost more than the rest of the load.
        const int MostDigits = Bounds.AmountDigits + 1;

        // Saturates long before a sum with the digits' count could overflow.
        const long MostExponent = 1_000_000_000_000;

        public static Spelled? Read(string text)
        {
            var rest = text.AsSpan().Trim();
            bool isNegative = rest.StartsWith("-");
            if (rest.StartsWith("-") || rest.StartsWith("+"))
                rest = rest[1..];

            var whole = TakeDigits(ref rest);
            var fraction = rest[..0];
            if (rest.StartsWith("."))
            {
                rest = rest[1..];
                fraction = TakeDigits(ref rest);
            }

            if (whole.IsEmpty && fraction.IsEmpty)
                return null;

            long exponent = 0;
            if (rest.StartsWith("e", StringComparison.OrdinalIgnoreCase))
            {
                rest = rest[1..];
                bool isSmall = rest.StartsWith("-");
                if (rest.StartsWith("-") || rest.StartsWith("+"))
                    rest = rest[1..];

                var power = TakeDigits(ref rest);
                if (power.IsEmpty)
                    return null;

                foreach (char digit in power)
                    exponent = Math.Min(exponent * 10 + (digit - '0'), MostExponent);

                exponent = isSmall ? -exponent : exponent;
            }

            if (!rest.IsEmpty)
                return null;

            string digits = string.Concat(whole, fraction).TrimStart('0');
            string significant = digits.TrimEnd('0');
            return new Spelled(isNegative, significant, exponent - fraction.Length + (digits.Length - significant.Length));
        }

        /// <summary>Null for a fraction, and for a number too long for any bound.</summary>
        public BigInteger? Whole()
        {
            if (Digits.Length == 0)
                return BigInteger.Zero;

            if (Scale < 0 || Digits.Length + Scale > MostDigits)
                return null;

            var number = BigInteger.Parse(Digits, NumberStyles.None, CultureInfo.InvariantCulture) * BigInteger.Pow(10, (int)Scale);
            return IsNegative ? -number : number;
        }

        public double Real() =>
            Digits.Length == 0 ? 0 : double.Parse($"{(IsNegative ? "-" : "")}{Digits}e{Scale}", NumberStyles.Float, CultureInfo.InvariantCulture);

        static ReadOnlySpan<char> TakeDigits(scoped ref ReadOnlySpan<char> rest)
        {
            int count = rest.IndexOfAnyExceptInRange('0', '9') is >= 0 and var end ? end : rest.Length;
            var digits = rest[..count];
            rest = rest[count..];
            return digits;
        }
    }
}
