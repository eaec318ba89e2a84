namespace Quillmere.Platform;

/// <summary>A reason why the game cannot start. The message is for the player and says what to do.</summary>
public sealed class StartupException(string message) : Exception(message);
