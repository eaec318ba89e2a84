namespace Quillmere.Game;

/// <summary>The hoop of the Effort menu, with the <see cref="RadarChart"/> strung in it.</summary>
static class Dreamcatcher
{
    const float Size = 900;

    /// <summary>How far from the middle a stat at its top level reaches.</summary>
    const float Reach = 330;

    /// <summary>The length of an untrained axis, in levels.</summary>
    const int Core = 5;

    /// <summary>Points the axes at the screen's corners, where the gems have room at any window height.</summary>
    const float Tilt = 45;

    static readonly Clip Weave = new Clip("Weave", 0.5f).Scale(Clip.Self, (0, 0), (0.5f, 1, Ease.Back));

    public static Node Build(MainUI ui)
    {
        var polygon = new Mesh { Color = Palette.Teal.WithAlpha(0.4f) };
        Node[] threads = [.. RadarChart.AxisStats.Select(_ => Kit.Flat(Palette.Teal).Sized(0, 6))];
        Node[] beads = [.. RadarChart.AxisStats.Select(_ => Kit.Icon("ui/knob", 34))];
        ui.stat_radar_chart = new RadarChart
        {
            stats = [Core, Core, Core, Core],
            units_per_stat = Reach / (Core + DataBase.instance.PLAYER_STATUS.STATUS_LEVEL_MAX),
            canvas_renderer = polygon,
            threads = threads,
            beads = beads,
        };

        var radar = new Node("radar", [.. threads, .. beads]).Turned(Tilt).With(polygon, ui.stat_radar_chart).Playing(Weave).As(out ui.particle_tr_effort_stat_disp);
        return new Node("dreamcatcher", Kit.Glow(Palette.Violet.WithAlpha(0.35f), 1200), Kit.Box("hoop", "lobby/dreamcatcher").At(0, -50), radar)
            .Sized(Size - 100, Size - 100).With(new ScaleToFit(1));
    }
}
