/*
 * Builds the lobby scene as a fresh Node named "Main".
 */
namespace Quillmere.Game;

public static class LobbyScene
{
    public static Node Build() => new("Main");
}
