namespace Quillmere.Game;

/// <summary>Points at a boss that is out of view. It hides whenever play pauses or slows; the HUD brings it back.</summary>
public sealed class BossCompass : Component, IUpdate
{
    /// <summary>Turns about the middle of the screen; at rest it points up.</summary>
    public required Node needle;

    public required Label distance;

    /// <summary>How far from the middle the distance is written, on the needle's side.</summary>
    public required float distance_radius;

    /// <summary>Further degrees.</summary>
    public float angle_axis;

    int shownTenths = -1;

    public void Update()
    {
        var game = GameMgr.instance;
        if (game.stage_over != StageOutcome.Running || Time.Scale != 1)
        {
            Node.Active = false;
            return;
        }

        if (game.enemy_pool.boss_obj_point == null)
            return;

        // The HUD shows it after the warning even if the boss never left the view, and it would lie on the boss.
        Node.Tint = game.is_boss_visible ? Color.Clear : Color.White;

        var heading = (game.enemy_pool.boss_obj_point.WorldPosition - game.player_pos).Normalized();
        needle.Rotation = heading.Angle() - 90 + angle_axis;
        distance.Node.Position = heading * distance_radius;

        int tenths = (int)MathF.Round(game.boss_player_dist * 10);
        if (tenths != shownTenths)
            distance.Text = $"{game.boss_player_dist:F1} M";

        shownTenths = tenths;
    }
}
