/*
 * Builds the intro scene as a fresh Node named "Intro".
 */
namespace Quillmere.Game;

public static class IntroScene
{
    public static Node Build() => new("Intro");
}
