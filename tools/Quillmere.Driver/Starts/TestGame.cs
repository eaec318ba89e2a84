namespace Quillmere.Driver;

/// <summary>
/// The game at a chosen starting point, for tests, shots and bots alike.
/// Each feature adds its own starting points and shortcuts in a file of this folder.
/// </summary>
public sealed partial class TestGame(LaunchOptions? options = null) : HeadlessGame(options)
{
    /// <summary>A first launch, one frame old.</summary>
    public static TestGame AtLaunch(LaunchOptions? options = null) => new(options);

    /// <summary>A world that holds only what <paramref name="build"/> makes, with the game's real content.</summary>
    public static TestGame Showing(Func<Node> build, LaunchOptions? options = null) => new((options ?? new LaunchOptions()) with
    {
        Launch = host =>
        {
            var world = new World(host, _ => build());
            world.LoadScene(0);
            return world;
        },
    });

    /// <summary>The first component of a type anywhere in the world, hidden or not.</summary>
    public T Get<T>() => World.Root.GetAll<T>().FirstOrDefault() ?? throw new DriverException($"There is no {typeof(T).Name} in the world.");
}
