using System.Globalization;

namespace Quillmere.Game;

/// <summary>The game's clock: the date of the server's last answer, in the device's zone. It stands still between answers.</summary>
public sealed class TimeModule : Component
{
    /// <summary>What the save counts its days and seconds from.</summary>
    public static readonly DateTime Origin = new(2000, 4, 24);

    const string WeekdayLetters = "일월화수목금토";

    // The three forms that HTTP allows.
    static readonly string[] HeaderFormats = ["ddd, d MMM yyyy HH:mm:ss 'GMT'", "dddd, dd-MMM-yy HH:mm:ss 'GMT'", "ddd MMM d HH:mm:ss yyyy"];

    public readonly DOWTest DOW_TEST = new();
    public DayOfWeek DAY_OF_WEEK;

    /// <summary>The server's time is not known.</summary>
    public bool TIME_IMPORT_ERROR = true;

    /// <summary>The time away since the last save that was made online.</summary>
    public int IDLE_SEC;

    /// <summary>The date on which the mail page was last read; empty before that.</summary>
    public string TODAY_STR = "";

    public static TimeModule instance => Singleton<TimeModule>.Instance;

    /// <summary>The local time of a "date" header; null if it is no date.</summary>
    public static DateTime? ReadHeader(string? header) =>
        DateTimeOffset.TryParseExact(header, HeaderFormats, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AllowWhiteSpaces, out var instant)
            ? TimeZoneInfo.ConvertTime(instant, Time.Zone).DateTime
            : null;

    /// <summary>A date as letters and backups show it.</summary>
    public static string DateText(DateTime date) => date.ToString("yyyy'/'MM'/'dd", CultureInfo.InvariantCulture);

    /// <summary>The server's time, or the device's while offline. Unless it is the check itself that asks, a new request goes out.</summary>
    public DateTime GET_SERVER_TIME(bool is_web_check)
    {
        if (ReadHeader(WebModule.instance.get_date_string(is_web_check)) is not { } time)
            return Time.LocalNow;

        DAY_OF_WEEK = time.DayOfWeek;
        TIME_IMPORT_ERROR = false;
        return time;
    }

    /// <summary>Today's weekday as one Korean letter, or "ERROR" while the server's time is not known.</summary>
    public string get_day_of_week_str()
    {
        if (DOW_TEST.TEST_MODE)
            return DOW_TEST.TEST_DAY;

        return TIME_IMPORT_ERROR ? "ERROR" : WeekdayLetters[(int)DAY_OF_WEEK].ToString();
    }

    protected override void OnCreated() => Singleton<TimeModule>.ClaimAndKeep(this);

    /// <summary>Switches for trying out what depends on the day.</summary>
    public sealed class DOWTest
    {
        /// <summary>Reports <see cref="TEST_DAY"/> as the weekday, and counts one day more so that a reset follows.</summary>
        public bool TEST_MODE;

        /// <summary>Ends the running job now.</summary>
        public bool FORCE_ALBA_DONE;

        /// <summary>Ends the running job in a few seconds.</summary>
        public bool FORCE_ALBA_CLOSE_DONE;

        public string TEST_DAY = "";
    }
}
