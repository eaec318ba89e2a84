namespace Quillmere.Dev;

/// <summary>A picture that <c>./dev shots</c> takes.</summary>
/// <param name="Name">Its file's name; begin it with the feature, so that one prefix picks them all.</param>
/// <param name="Start">Launches a game.</param>
/// <param name="Drive">Plays it to the spot. On the way it may take further pictures with <see cref="HeadlessGame.Shot"/>, by bare name.</param>
sealed record Shot(string Name, Func<TestGame> Start, Action<TestGame>? Drive = null);

/// <summary>Every shot. Each feature adds a file to this folder with a static property that lists its own.</summary>
static partial class Shots
{
    static Shot[] Launch =>
    [
        new("launch", () => TestGame.AtLaunch(), game => game.Wait(3)),
    ];
}
