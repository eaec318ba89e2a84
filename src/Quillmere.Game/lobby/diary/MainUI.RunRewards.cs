namespace Quillmere.Game;

// What a run brings home: a tower floor's reward, a dark box.
public sealed partial class MainUI
{
    public const int TowerFloorImgn = 10;

    public Node tower_clrear_reward_disp = null!;

    /// <summary>A floor's reward waits for the job's reward panel to close.</summary>
    public bool tower_reward_keep;

    public void tower_clear_check()
    {
        if (!GameMgr.instance.is_tower_clear)
            return;

        GameMgr.instance.is_tower_clear = false;
        if (alba_reward_disp.Active)
            tower_reward_keep = true;
        else
            tower_clear_reward();
    }

    public void tower_clear_reward()
    {
        reward_fanfare(stroy_reward_disp[0]);
        tower_clrear_reward_disp.Active = true;
        give_currency("IMGN", TowerFloorImgn);
    }

    public void stage_dark_box_get_alert_set()
    {
        if (!Inventory.instance.get_dark_box)
            return;

        Inventory.instance.get_dark_box = false;
        alert_case.show(AlertId.ItemTab, true);
        alert_case.imagin_alert_set();
    }
}
