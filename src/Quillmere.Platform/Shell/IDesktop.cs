namespace Quillmere.Platform;

/// <summary>The two things that the game does outside its window. Each returns false if the desktop cannot.</summary>
public interface IDesktop
{
    /// <summary>Hands an address, already checked, to the browser or the mail program.</summary>
    bool Open(Uri address);

    /// <summary>Shows a notification.</summary>
    bool Notify(string title, string text);
}
