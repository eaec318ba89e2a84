/*
 * Builds the lobby's backdrop, a wall picture under drifting motes and a pulsing layer of
 * sunlight, and leaves the wall, its pictures and the sunlight in MainUI's fields for later
 * changes.
 */
namespace Quillmere.Game;

/// <summary>The room behind every menu. It is as high as the tallest window, which shows all of it.</summary>
static class Bedroom
{
    /// <summary>
    /// The first and last keys are both 1, so the loop joins without a jump.
    /// </summary>
    static readonly Clip Shimmer = new Clip("Shimmer", 7, loops: true).Alpha(Clip.Self, (0, 1), (3.5f, 0.65f), (7, 1));

    public static Node Build(MainUI ui)
    {
        ui.main_background = ["lobby/room", "lobby/room-morning"];
        // The wall starts on the first picture; the second only waits in main_background.
        var wall = new Image(ui.main_background[0], ImageMode.Cover);
        ui.img_background = [wall];
        ui.sun_light = new Node("sunlight").With(new Image("lobby/sunlight", ImageMode.Cover)).Filling().Holding(Motes(Palette.Cream)).Playing(Shimmer).Hidden();
        return new Node("bedroom", Motes(Palette.Violet), ui.sun_light).With(wall).Filling();
    }

    static Node Motes(Color color) => ParticleEffect.CreateRealTime("motes", new ParticleStyle("fx/glow")
    {
        Rate = 2.5f,
        Life = (5, 8),
        Area = new Vector2(1080, 1800),
        Direction = (60, 120),
        Speed = (8, 26),
        Size = (14, 34),
        Color = color.WithAlpha(0.55f),
        FadeIn = 0.3f,
        Additive = true,
    });
}
