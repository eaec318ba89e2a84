using System.Globalization;

namespace Quillmere.Game;

// Who plays and when, as the event log names them.
public sealed partial class GameMgr
{
    const string GuestNameKey = "GUEST_NAME";
    const int GuestDigits = 9;

    /// <summary>The name of a player who has not signed in. Drawn once, then stored with the next save.</summary>
    public string GetGuestName()
    {
        if (Stored.Text(GuestNameKey) is { } name)
            return name;

        name = "guest" + string.Concat(Enumerable.Range(0, GuestDigits).Select(_ => Rand.Range(0, 10)));
        Prefs.SetString(GuestNameKey, name);
        return name;
    }

    public string GetTimeFormatLog() => TimeModule.instance.GET_SERVER_TIME(false).ToString("yyyy_MM_dd_HH:mm:ss", CultureInfo.InvariantCulture);
}
