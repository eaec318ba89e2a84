namespace Quillmere.Driver;

/// <summary>The game did not do what a script or a test waited for. The message says what was on screen instead.</summary>
public sealed class DriverException(string message) : Exception(message);
