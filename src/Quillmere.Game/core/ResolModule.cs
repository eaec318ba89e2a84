namespace Quillmere.Game;

/// <summary>Watches the window's shape, and has the lobby lay its grids and halos out again when that changes.</summary>
public sealed class ResolModule : Component
{
    const float check_delay = 0.25f;
    const float fix_delay = 0.1f;

    float aspect_ratio;

    public static ResolModule instance => Singleton<ResolModule>.Instance;

    public float GET_NOW_ASPECT() => World.Current.Viewport.Aspect;

    protected override void OnCreated()
    {
        if (!Singleton<ResolModule>.ClaimAndKeep(this))
            return;

        aspect_ratio = GET_NOW_ASPECT();
        Run(WatchAspect());
    }

    IEnumerator<Wait> WatchAspect()
    {
        while (true)
        {
            yield return Wait.RealSeconds(check_delay);
            float aspect = GET_NOW_ASPECT();
            if (aspect != aspect_ratio && GameMgr.instance.IsInLobby)
                FixLobby(GameMgr.instance.main_ui);

            aspect_ratio = aspect;
        }
    }

    // The calls wait on the lobby itself, so that they end with it.
    static void FixLobby(MainUI lobby)
    {
        if (lobby.imagin_disp.Active)
            lobby.Invoke(fix_delay, inventory_fix_process);

        if (lobby.result_card_script.Node.Parent!.Active)
            lobby.Invoke(fix_delay, card_grade_effect_fix);
    }

    static void inventory_fix_process() => Inventory.instance.regen_inventory_handler();

    static void card_grade_effect_fix() => GameMgr.instance.main_ui.result_card_script.card_grade_effect_positioning();
}
