namespace Quillmere.Game;

/// <summary>A boss's marker: while it is in view the boss is a target, and while it is not the compass shows.</summary>
public sealed class BossVisiblePart : Component, IVisibilityListener
{
    static GameMgr Game => GameMgr.instance;

    public void OnBecameVisible()
    {
        Report(visible: true);
        if (Game.player != null)
            Game.player.visible_target_list.Add(Node);
    }

    public void OnBecameInvisible()
    {
        Report(visible: false);
        if (Game.player != null)
            Game.player.visible_target_list.Remove(Node);
    }

    static void Report(bool visible)
    {
        if (Game.scene_cut_duration)
            return;

        Game.is_boss_visible = visible;
        if (!Game.canvas_is_null() && Game.stage_over == StageOutcome.Running)
            Game.boss_compass_handler(!visible);
    }
}
