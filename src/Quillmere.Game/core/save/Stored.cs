using System.Globalization;

namespace Quillmere.Game;

/// <summary>The save's encodings. A value of the wrong type or out of range is logged and reads as its fallback.</summary>
static class Stored
{
    const string Yes = "TRUE";
    const string No = "FALSE";

    /// <summary>More than anyone can earn, and still within what the money display can show.</summary>
    const int MostAmountDigits = 28;

    public static int Int(string key, int fallback, int min = 0, int max = int.MaxValue)
    {
        int value = Prefs.GetInt(key, int.MinValue);
        return value != int.MinValue && value >= min && value <= max ? value : Refuse(key, fallback);
    }

    public static float Float(string key, float fallback, float min = 0, float max = float.MaxValue)
    {
        float value = Prefs.GetFloat(key, float.NaN);
        return value >= min && value <= max ? value : Refuse(key, fallback);
    }

    /// <summary>An amount of money, kept as decimal text.</summary>
    public static BigInteger Amount(string key, BigInteger fallback) => TryParseAmount(Prefs.GetString(key), out var amount) ? amount : Refuse(key, fallback);

    public static bool TryParseAmount(string? text, out BigInteger amount)
    {
        amount = 0;
        return text is { Length: <= MostAmountDigits } && BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
    }

    public static void SetAmount(string key, BigInteger amount) => Prefs.SetString(key, amount.ToString());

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

    /// <summary>Logs that a key is unusable, unless it is simply missing.</summary>
    public static T Refuse<T>(string key, T fallback)
    {
        if (Prefs.HasKey(key))
            Log.Error($"The save's {key} is not valid; its default is used.");

        return fallback;
    }
}
