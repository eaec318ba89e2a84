namespace Quillmere.Game;

/// <summary>The drawing layers, back to front. On a canvas they also decide what the pointer hits.</summary>
public static class Layers
{
    public const int Floor = 0;
    public const int Props = 10;

    /// <summary>Auras, zones and warning marks, under everybody's feet.</summary>
    public const int Ground = 20;

    public const int Pickups = 30;

    /// <summary>The enemies and the companion, sorted by where they stand.</summary>
    public const int Actors = 40;

    public const int Weapons = 50;
    public const int Effects = 60;
    public const int Bars = 70;
    public const int Numbers = 75;

    /// <summary>In the busiest fight the sleeper is found at a glance, above all of their own fireworks.</summary>
    public const int Sleeper = 80;

    /// <summary>What happens to the sleeper: wounds, heals, dodges, and their bar.</summary>
    public const int OverSleeper = 85;

    /// <summary>And nothing on the field hides what hurts.</summary>
    public const int Hazards = 90;

    /// <summary>A scene's own interface. Within it the order of the tree decides.</summary>
    public const int Screen = Canvas.BaseLayer;

    /// <summary>Halos that lie over a panel but under what is drawn on <see cref="Overlay"/>.</summary>
    public const int Halos = Screen + 100;

    public const int Overlay = Screen + 200;

    /// <summary>Questions and warnings that can come up over any of a scene's panels.</summary>
    public const int Dialogs = Screen + 250;

    public const int Bursts = Screen + 300;
    public const int Messages = Screen + 400;

    /// <summary>What the platform lays over any scene: the interlude, a leaderboard.</summary>
    public const int System = Screen + 500;

    public const int Cut = Screen + 600;
    public const int Topmost = Screen + 700;
}
