namespace Quillmere.Game;

/// <summary>The services that come with the title and stay for good, in the order in which they are created and started.</summary>
static class KeptObjects
{
    public static Node Build() => new(
        "services",
        new Node("GameMgr").With(new GameMgr()));
}
