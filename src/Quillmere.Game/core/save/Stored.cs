using System.Globalization;

namespace Quillmere.Game;

/// <summary>
/// The save's encodings. A value of another type reads as what it says: 5000 stored as text is the number 5000. A value that
/// says nothing usable, or is out of range, is refused: it reads as its fallback, and the file as it stood is kept aside.
/// </summary>
static class Stored
{
    const string Yes = "TRUE";
    const string No = "FALSE";

    // Past "-2147483648", a text cannot be an int; no longer one needs parsing.
    const int MostIntLength = 11;

    public static int Int(string key, int fallback, int min = 0, int max = int.MaxValue) =>
        Number(key) is { } value && value >= min && value <= max ? (int)value : Refuse(key, fallback);

    public static float Float(string key, float fallback, float min = 0, float max = float.MaxValue)
    {
        float value = Prefs.GetValue(key) switch
        {
            float number => number,
            double number => (float)number,
            int number => number,
            string text when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) => number,
            _ => float.NaN,
        };

        return value >= min && value <= max ? value : Refuse(key, fallback);
    }

    /// <summary>An amount of money, kept as decimal text.</summary>
    public static BigInteger Amount(string key, BigInteger fallback)
    {
        object? stored = Prefs.GetValue(key);
        var amount = stored is string text ? (TryParseAmount(text, out var parsed) ? parsed : -1) : Number(key) ?? -1;
        return amount >= 0 ? amount : Refuse(key, fallback);
    }

    public static bool TryParseAmount(string? text, out BigInteger amount)
    {
        amount = 0;
        return text is { Length: > 0 and <= Bounds.AmountDigits } && BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
    }

    public static void SetAmount(string key, BigInteger amount) => Prefs.SetString(key, amount.ToString(CultureInfo.InvariantCulture));

    /// <summary>A field of a list's element: its number, or -1 when it holds none that an int can, which is refused unless the key is missing.</summary>
    public static int Field(string key) => Number(key) is { } value and >= int.MinValue and <= int.MaxValue ? (int)value : Refuse(key, -1);

    /// <summary>A flag kept as 1 or 0.</summary>
    public static bool Flag(string key, bool fallback = false) => Int(key, fallback ? 1 : 0, min: int.MinValue) == 1;

    public static void SetFlag(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);

    /// <summary>Fills an array from the keys that carry its indices. A missing key leaves its element alone.</summary>
    public static void ReadFlags(string key, bool[] flags)
    {
        for (int i = 0; i < flags.Length; i++)
            flags[i] = Flag(key + i, flags[i]);
    }

    public static void SetFlags(string key, bool[] flags)
    {
        for (int i = 0; i < flags.Length; i++)
            SetFlag(key + i, flags[i]);
    }

    /// <summary>A flag kept as "TRUE" or "FALSE".</summary>
    public static bool Word(string key) => Prefs.GetString(key) == Yes;

    public static bool WordIsFalse(string key) => Prefs.GetString(key) == No;

    public static void SetWord(string key, bool value) => Prefs.SetString(key, value ? Yes : No);

    /// <summary>A flag that holds while its key exists. Writing false takes nothing back.</summary>
    public static void Mark(string key, bool value = true)
    {
        if (value)
            Prefs.SetString(key, key);
    }

    /// <summary>
    /// Logs that a key is unusable, keeps the file aside and takes the key out of the save, unless it is simply missing. A save
    /// that writes the key again writes what the load used instead; one that writes it no longer must not leave it to be
    /// refused at every launch.
    /// </summary>
    public static T Refuse<T>(string key, T fallback)
    {
        Reject(key, "its default is used");
        return fallback;
    }

    /// <inheritdoc cref="Refuse"/>
    /// <param name="key">The key.</param>
    /// <param name="outcome">What the load does instead.</param>
    public static void Reject(string key, string outcome)
    {
        if (!Prefs.HasKey(key))
            return;

        Log.Error($"The save's {key} is not valid; {outcome}.");
        Prefs.KeepAside(key);
        Prefs.DeleteKey(key);
    }

    /// <summary>The whole number that a key holds, in whichever type it was stored; null when it holds none.</summary>
    static long? Number(string key) => Prefs.GetValue(key) switch
    {
        int number => number,
        float number when float.IsInteger(number) && Math.Abs(number) <= int.MaxValue => (long)number,
        double number when double.IsInteger(number) && Math.Abs(number) <= long.MaxValue / 2 => (long)number,
        string { Length: <= MostIntLength } text when long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number) => number,
        _ => null,
    };
}
