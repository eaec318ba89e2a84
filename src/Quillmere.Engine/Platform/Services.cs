namespace Quillmere.Engine;

/// <summary>What a host offers beyond its devices. Every callback comes through the <see cref="Inbox"/>, failures included.</summary>
public interface IServices
{
    /// <summary>The settings file's values.</summary>
    Settings Settings { get; }

    /// <summary>The server's pages and clock.</summary>
    IWeb Web { get; }

    /// <summary>The player's profile, saved games and leaderboards.</summary>
    IAccount Account { get; }

    /// <summary>The record of grants and blocks.</summary>
    IEventLog EventLog { get; }

    /// <summary>Notifications at a later time.</summary>
    IReminders Reminders { get; }

    /// <summary>The browser and the mail program.</summary>
    ILinks Links { get; }

    /// <summary>Called by the loop before every frame, also while the window is minimised.</summary>
    void Tick();
}

/// <summary>The running world's <see cref="IServices"/>.</summary>
public static class Services
{
    /// <inheritdoc cref="IServices.Settings"/>
    public static Settings Settings => Current.Settings;

    /// <inheritdoc cref="IServices.Web"/>
    public static IWeb Web => Current.Web;

    /// <inheritdoc cref="IServices.Account"/>
    public static IAccount Account => Current.Account;

    /// <inheritdoc cref="IServices.EventLog"/>
    public static IEventLog EventLog => Current.EventLog;

    /// <inheritdoc cref="IServices.Reminders"/>
    public static IReminders Reminders => Current.Reminders;

    /// <inheritdoc cref="IServices.Links"/>
    public static ILinks Links => Current.Links;

    static IServices Current => World.Current.Host.Services ?? throw new InvalidOperationException("This host has no services.");
}
