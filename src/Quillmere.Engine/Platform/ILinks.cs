namespace Quillmere.Engine;

/// <summary>Opens addresses outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto address, or a bundled page ("bundled:store.html"). Anything else is refused and logged.</summary>
    /// <param name="address">The address.</param>
    /// <param name="failed">
    /// Called in a later frame when the address was refused or no program on the computer took it, with where the player could
    /// find it by hand: a bundled page's file, or else the address.
    /// </param>
    /// <param name="opened">Called in a later frame when a program took it.</param>
    void Open(string address, Action<string>? failed = null, Action? opened = null);
}
