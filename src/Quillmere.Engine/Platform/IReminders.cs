namespace Quillmere.Engine;

/// <summary>Notifications that show at a later time, if the game is running then.</summary>
public interface IReminders
{
    /// <summary>Adds a reminder. It survives a relaunch and cannot be taken back.</summary>
    void Schedule(Reminder reminder);
}

/// <summary>One notification and its time.</summary>
public sealed record Reminder(string Title, string Text, DateTimeOffset Due);
