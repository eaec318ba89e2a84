namespace Quillmere.Driver;

public sealed partial class Monkey
{
    /// <summary>An address that no request reaches.</summary>
    internal const string Unplugged = "unplugged";

    /// <summary>Leaving would get it out of a dead end before that was noticed, or lose the tour, which is given only once.</summary>
    bool MustStay => inspector.IsInDoubt(Seconds) || TutoMgr.instance is not null;

    void Resize()
    {
        var (width, height) = (luck.Next(270, 1400), luck.Next(360, 1400));
        Note($"resize {width} {height}");
        game.Resize(width, height);
    }

    void Minimize()
    {
        var away = SomeTime();
        Note($"minimize for {away}");
        game.Minimize();
        game.Clock.Advance(away);
        game.Frame();
        if (game.IsRunning)
            game.Restore();
    }

    void JumpClock()
    {
        var jump = luck.Next(5) == 0 ? -SomeTime() : SomeTime();
        Note($"clock {jump}");
        game.Clock.Advance(jump);
    }

    void Relaunch()
    {
        if (MustStay)
            return;

        if (luck.Next(4) == 0)
        {
            Note("power cut");
            game.Kill();
        }

        Reopen(SomeTime());
    }

    void Reopen(TimeSpan away)
    {
        bool isOffline = luck.Next(10) == 0;
        Note($"relaunch after {away}{(isOffline ? ", offline" : "")}");
        game.Quit();
        game.Clock.Advance(away);
        game.Relaunch(isOffline ? settings with { ClockUrl = Unplugged } : settings);
        inspector.Check(Seconds);
        game.Until(DataBase.instance.IS_DATA_LOADING_COMPT);
        inspector.CheckReadBack();
    }

    /// <summary>From a second to some days, each order of magnitude as likely as another.</summary>
    TimeSpan SomeTime() => TimeSpan.FromSeconds((int)Math.Pow(10, luck.NextDouble() * 5.7));
}
