namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] LobbyShell =>
    [
        new("lobby", () => TestGame.InLobby()),
    ];
}
