namespace Quillmere.Game;

/// <summary>The way in, for both hosts.</summary>
public static class QuillmereGame
{
    /// <summary>Makes the game's world on this thread. The title is there after its first frame.</summary>
    public static World Launch(Host host)
    {
        var world = new World(host, SceneCatalog.Build);
        world.LoadScene(SceneCatalog.Title);
        return world;
    }
}
