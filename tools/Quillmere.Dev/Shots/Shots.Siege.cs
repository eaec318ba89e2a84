/*
 * Runs a siege of 500 for thirty seconds, then pictures it.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Siege => [new("siege", () => TestGame.UnderSiege(500), game => game.Wait(30))];
}
