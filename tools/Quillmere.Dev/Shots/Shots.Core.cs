/*
 * Catches the scene cut to the intro at two moments, about 0.3 and 0.6 seconds after it begins.
 */
namespace Quillmere.Dev;

static partial class Shots
{
    static Shot[] Core =>
    [
        new("cut", () => TestGame.AtLaunch(), game =>
        {
            game.Wait(3);
            GameMgr.instance.load_scene_cut("Intro");
            game.Wait(0.3);
            game.Shot("cut-closing");
            game.Wait(0.3);
        }),
    ];
}
