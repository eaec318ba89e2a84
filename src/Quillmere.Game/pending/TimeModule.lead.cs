/*
 * Supplies the time that reminders and backup dates are based on.
 */
namespace Quillmere.Game;

public sealed partial class TimeModule : Component
{
    public static TimeModule instance => Singleton<TimeModule>.Instance;

    /// <summary>
    /// Reads the local clock and ignores the argument. PushNotification also schedules by
    /// Time.LocalNow, so its comparison and due time agree: at 13:00 the 12:30 reminder is skipped
    /// and the 19:00 one is scheduled.
    /// </summary>
    public DateTime GET_SERVER_TIME(bool unused) => Time.LocalNow;
}
