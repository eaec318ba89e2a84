namespace Quillmere.Engine;

/// <summary>A component that acts in every fixed step.</summary>
public interface IStep
{
    /// <summary>Called sixty times in a scaled second, before contacts are found.</summary>
    void Step();
}

/// <summary>A component that acts in every frame.</summary>
public interface IUpdate
{
    /// <summary>Called after the frame's steps, also while the time scale is 0.</summary>
    void Update();
}

/// <summary>A component that acts last in every frame.</summary>
public interface ILateUpdate
{
    /// <summary>Called after updates, routines and animation.</summary>
    void LateUpdate();
}

/// <summary>A component that wants to know when the window is minimised or restored.</summary>
public interface IBackgroundAware
{
    /// <summary>Called with true on minimising and false on restoring. No frames run in between.</summary>
    void OnBackground(bool hidden);
}

/// <summary>A component that wants a last word before the game closes.</summary>
public interface IQuitAware
{
    /// <summary>Called once, while everything is still in place.</summary>
    void OnQuit();
}
