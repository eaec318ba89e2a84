namespace Quillmere.Engine;

/// <summary>Opens addresses outside the game.</summary>
public interface ILinks
{
    /// <summary>Opens an http, https or mailto address, or a bundled page ("bundled:store.html"). Anything else is refused and logged.</summary>
    void Open(string address);
}
