namespace Quillmere.Engine;

/// <summary>Where a host keeps the game's messages.</summary>
public interface ILog
{
    /// <summary>Something worth knowing.</summary>
    void Info(string message);

    /// <summary>Something that went wrong and was dealt with.</summary>
    void Error(string message);

    /// <summary>An exception that the game let escape.</summary>
    void Fault(Exception fault);
}

/// <summary>The running world's log.</summary>
public static class Log
{
    /// <inheritdoc cref="ILog.Info"/>
    public static void Info(string message) => World.Current.Host.Log.Info(message);

    /// <inheritdoc cref="ILog.Error"/>
    public static void Error(string message) => World.Current.Host.Log.Error(message);
}
