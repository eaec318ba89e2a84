namespace Quillmere.Game;

/// <summary>One edge of the floor's middle. Whoever leaves it heading outwards takes the floor along.</summary>
public sealed class TileTrigger : Component, ITriggerListener
{
    public required TriggerAreaCase ta_case;

    TileCtrl tile_ctrl = null!;

    public enum TriggerAreaCase
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    /// <summary>Where the player is really going: the push if it overrules the stick, else the stick.</summary>
    public Vector2 trigger_dir()
    {
        var own = GameMgr.instance.player_dir;
        var push = GameMgr.instance.external_dir;
        return Overrules(push.X, own.X) || Overrules(push.Y, own.Y) ? push : own;
    }

    public void OnTriggerExit(Collider other)
    {
        var slide = GameMgr.instance.cam_dir;
        if (!Node.ActiveInTree || other.Tag != (slide == Vector2.Zero ? ContactTags.Player : ContactTags.Camera))
            return;
        var dir = slide == Vector2.Zero ? trigger_dir() : slide;
        tile_ctrl.tile_positioning(ta_case switch
        {
            TriggerAreaCase.Top when dir.Y > 0 => "UP",
            TriggerAreaCase.Bottom when dir.Y < 0 => "DOWN",
            TriggerAreaCase.Left when dir.X < 0 => "LEFT",
            TriggerAreaCase.Right when dir.X > 0 => "RIGHT",
            _ => "",
        });
    }

    protected override void OnStarted() => tile_ctrl = Node.TryGetAbove<TileCtrl>()!;

    static bool Overrules(float push, float own) => push != 0 && push * own <= 0;
}
