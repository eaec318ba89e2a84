namespace Quillmere.Game;

/// <summary>
/// The files of <c>content/tables</c>. Each feature adds a static property for its own file in its own folder,
/// and the content check loads them all.
/// </summary>
public static partial class Tables;
