namespace Quillmere.Game;

/// <summary>The values of <see cref="GameMgr.this_scene"/>.</summary>
public static class SceneTag
{
    public const string Title = "Title";
    public const string Intro = "Intro";
    public const string Main = "Main";
    public const string Theater = "Theater";
    public const string Credit = "Credit";

    /// <summary>Every stage scene, not only the first.</summary>
    public const string Stage = "Tutorial";
}
