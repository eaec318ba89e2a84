namespace Quillmere.Game;

// The events of the sleeper's clips and of the weapons'.
public sealed partial class AnimEvent
{
    const float SwingRest = 0.5f;
    const int SwingHitScan = 2;

    Action? endSwing;

    public void player_die_anim_end()
    {
        var game = GameMgr.instance;
        if (Loadout.HasBlessing(BlessingCode.Reaper) && game.left_resurrection > 0)
            game.player_resurrection();
        else if (game.IsInStage)
            game.tuto_ui.stage_result_process();
    }

    public void skill_4_ctrl_handler() => Invoke(SwingRest, endSwing ??= skill_4_ctrl);

    /// <summary>Returns a swing to its pool, armed for the next time.</summary>
    public void skill_4_ctrl()
    {
        var swing = Node.Parent!;
        swing.Active = false;
        swing.Children[SwingHitScan].Active = true;
    }

    public void idiot_bomb()
    {
        Sound("Magic Puck", 0.02f);
        Sound("Magic Bullet", 0.015f);
        SkillPool.instance.get_skill_obj(SkillIndex.RunnerBlast, Node);
        Node.Active = false;
    }

    public void sound_event_enemy_jump() => Sound("Jump", 0.15f);
}
