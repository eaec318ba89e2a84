using System.Globalization;
using System.Text;

namespace Quillmere.Game;

// Numbers and texts as the player sees them.
public sealed partial class GameMgr
{
    const int JsonIndent = 4;

    static readonly string[] AmountUnits = ["", "K", "M", "B", "T"];

    /// <summary>A capital N is the line break of the tables and the server's pages.</summary>
    public string string_decode(string input) => input.Replace('N', '\n');

    /// <summary>An amount in short: 999, 1.23 K, 1.00 M.</summary>
    public string VALUE_CONVERT(BigInteger value) => ShortAmount(value, 2);

    /// <summary>An amount in short, with one decimal if <paramref name="cmd"/> is "F1".</summary>
    public string VALUE_CONVERT(int value, string cmd) => ShortAmount(value, cmd == "F1" ? 1 : 2);

    public string VALUE_COMMA(int value) => string.Format(CultureInfo.InvariantCulture, "{0:#,0}", value);

    /// <summary>Breaks and indents JSON text without parsing it.</summary>
    public string FormatJson(string json)
    {
        var text = new StringBuilder();
        int depth = 0;
        bool quoted = false;
        bool escaped = false;
        foreach (char character in json)
        {
            bool isStructure = !quoted && !escaped;
            if (isStructure && character is '}' or ']')
                BreakLine(--depth);

            text.Append(character);
            if (isStructure && character is '{' or '[' or ',')
                BreakLine(character == ',' ? depth : ++depth);

            quoted ^= !escaped && character == '"';
            escaped = !escaped && character == '\\';
        }

        return text.ToString();

        void BreakLine(int level) => text.Append('\n').Append(' ', Math.Max(0, level) * JsonIndent);
    }

    public string GetPurchaseValueIMGN(int purchase_code) => purchase_code switch
    {
        1 => "100 상상력",
        2 => "500 상상력",
        3 => "2,000 상상력",
        4 => "6,000 상상력",
        5 => "12,000 상상력",
        _ => "",
    };

    static string ShortAmount(BigInteger value, int decimals)
    {
        if (value < 1000)
            return value.ToString(CultureInfo.InvariantCulture);

        // Past T the figure only grows longer, exact to its last digit: a save may hold any amount of a thousand digits.
        int unit = Math.Min((value.ToString(CultureInfo.InvariantCulture).Length - 1) / 3, AmountUnits.Length - 1);
        var divisor = BigInteger.Pow(1000, unit);
        var (shown, rest) = BigInteger.DivRem(value * BigInteger.Pow(10, decimals), divisor);
        if (rest * 2 >= divisor)
            shown++;

        string digits = shown.ToString(CultureInfo.InvariantCulture).PadLeft(decimals + 1, '0');
        return $"{digits[..^decimals]}.{digits[^decimals..]} {AmountUnits[unit]}";
    }
}
