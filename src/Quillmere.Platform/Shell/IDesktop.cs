namespace Quillmere.Platform;

/// <summary>The two things that the game does outside its window.</summary>
public interface IDesktop
{
    /// <summary>Hands an address, already checked, to the browser or the mail program, and answers whether one took it.</summary>
    Task<bool> Open(Uri address);

    /// <summary>Shows a notification, and answers false if the desktop cannot.</summary>
    bool Notify(string title, string text);
}
