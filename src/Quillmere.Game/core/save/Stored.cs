using System.Globalization;

namespace Quillmere.Game;

/// <summary>
/// The save's encodings. A value of another type reads as what it says: 5000 stored as text is the number 5000. A value that
/// says nothing usable, or is out of range, is refused: it reads as its fallback, and the file as it stood is kept aside.
/// </summary>
static partial class Stored
{
    const string Yes = "TRUE";
    const string No = "FALSE";

    // Stands for a stored value that no reader may take; being present, it is refused rather than taken for missing.
    static readonly object Unusable = new();

    /// <summary>
    /// The longest text that a key the game knows may hold. Past it the text is refused unread, whatever it says: storage hands
    /// over texts of any length, and a number or a flag padded to megabytes would cost the load more than it is worth.
    /// </summary>
    public const int LongestText = 64 * 1024;

    /// <summary>A whole number within the key's row of <see cref="Bounds"/>.</summary>
    public static int Int(string key, int fallback) =>
        Whole(Readable(key)) is { } value && Bounds.Of(key).Holds(value) ? (int)value : Refuse(key, fallback);

    /// <summary>
    /// A real within the key's row of <see cref="Bounds"/>. A whole number that a float cannot hold exactly is refused like a
    /// fraction in a whole-number key: one save would quietly lose its last digits.
    /// </summary>
    public static float Float(string key, float fallback)
    {
        double value = Readable(key) switch
        {
            float number => number,
            double number => number,
            int number => number,
            string text => Real(text),
            _ => double.NaN,
        };

        bool isExact = !double.IsInteger(value) || (double)(float)value == value;
        return isExact && Bounds.Of(key).Holds(value) ? (float)value : Refuse(key, fallback);
    }

    /// <summary>An amount of money, kept as decimal text.</summary>
    public static BigInteger Amount(string key, BigInteger fallback) =>
        Whole(Readable(key)) is { } amount && Bounds.Of(key).Holds(amount) ? amount : Refuse(key, fallback);

    /// <summary>An amount in the very digits that <see cref="SetAmount"/> writes. A snapshot must hold no other form.</summary>
    public static bool TryParseAmount(string? text, out BigInteger amount)
    {
        amount = 0;
        return text is { Length: > 0 and <= Bounds.AmountDigits } && BigInteger.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out amount);
    }

    /// <summary>The one writer of number keys: it keeps each value within its row, which the next launch's reader accepts.</summary>
    public static void SetInt(string key, int value) => Prefs.SetInt(key, Bounds.Of(key).Clamp(value));

    /// <inheritdoc cref="SetInt"/>
    public static void SetFloat(string key, float value) => Prefs.SetFloat(key, Bounds.Of(key).Clamp(value));

    /// <inheritdoc cref="SetInt"/>
    public static void SetAmount(string key, BigInteger amount) =>
        Prefs.SetString(key, Bounds.Of(key).Clamp(amount).ToString(CultureInfo.InvariantCulture));

    /// <summary>A text, or null for a missing key. A value that is no text the game would write is refused.</summary>
    public static string? Text(string key) => Readable(key) switch
    {
        null => null,
        string text => text,
        _ => Refuse<string?>(key, null),
    };

    /// <summary>A field of a list's element: its number, or -1 when it holds none that an int can, which is refused unless the key is missing.</summary>
    public static int Field(string key) => Int(key, -1);

    /// <summary>A flag kept as 1 or 0.</summary>
    public static bool Flag(string key, bool fallback = false) => Truth(key) ?? fallback;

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
    public static bool Word(string key) => Truth(key) ?? false;

    public static bool WordIsFalse(string key) => Truth(key) == false;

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
    /// <param name="key">The key.</param>
    /// <param name="fallback">What the game uses instead.</param>
    /// <param name="belongings">The keys whose stored values mean nothing without this one, which the copy keeps with it.</param>
    public static T Refuse<T>(string key, T fallback, params IReadOnlyList<string> belongings)
    {
        Reject(key, "its default is used", belongings);
        return fallback;
    }

    /// <inheritdoc cref="Refuse"/>
    /// <param name="key">The key.</param>
    /// <param name="outcome">What the load does instead.</param>
    /// <param name="belongings">The keys whose stored values mean nothing without this one, which the copy keeps with it.</param>
    public static void Reject(string key, string outcome, params IReadOnlyList<string> belongings)
    {
        if (!Prefs.HasKey(key))
            return;

        Log.Error($"The save's {key} is not valid; {outcome}.");
        Prefs.KeepAside(key, belongings);
        Prefs.DeleteKey(key);

        // The load flushes what it refused in one go; later a refusal is flushed at once, not left to the next autosave.
        if (DataBase.instance != null && DataBase.instance.DATA_LOADING_COMPT)
            DataBase.instance.flush_refused();
    }

    /// <summary>
    /// What a flag says, whichever way it was kept: "TRUE" or "FALSE" in any case, or the number 1 or 0. Null for a missing key,
    /// and for one that says neither, which is refused: a card's entry must not read as absent without a word.
    /// </summary>
    static bool? Truth(string key)
    {
        object? stored = Readable(key);
        if (stored is null)
            return null;

        var word = stored is string text ? text.AsSpan().Trim() : default;
        if (word.Equals(Yes, StringComparison.OrdinalIgnoreCase))
            return true;

        if (word.Equals(No, StringComparison.OrdinalIgnoreCase))
            return false;

        var number = Whole(stored);
        return number == 1 ? true : number == 0 ? false : Refuse<bool?>(key, null);
    }

    /// <summary>
    /// The value of a key as the readers see it: null when it is missing, and something that reads as no number and no word
    /// when storage handed over what the game never writes, or a text past <see cref="LongestText"/>.
    /// </summary>
    static object? Readable(string key) => Prefs.GetValue(key) switch
    {
        StoredRaw or string { Length: > LongestText } => Unusable,
        var stored => stored,
    };

    /// <summary>The whole number that a value holds, in whichever type it was stored; null when it holds none.</summary>
    static BigInteger? Whole(object? stored) => stored switch
    {
        int number => number,
        float number when float.IsInteger(number) => new BigInteger(number),
        double number when double.IsInteger(number) => new BigInteger(number),
        string text => Spelled.Read(text)?.Whole(),
        _ => null,
    };

    static double Real(string text) => Spelled.Read(text)?.Real() ?? double.NaN;
}
