namespace Quillmere.Game;

/// <summary>Puts its node on one target each time it is shown. The collection re-places the named ones after a rebuild.</summary>
public sealed class UIstartPositioning : Component
{
    public const string MixButton = "Mix Go Btn";
    public const string MiracleStone = "Miracle Stone";
    public const string SkinAura = "Skin Aura PS06";

    /// <summary>The name under which it registers with the inventory, if any.</summary>
    public string this_obj = "";

    // The two lists together must hold exactly one target.
    public List<Node> target_rtr = [];
    public List<Node> target_tr = [];

    public void positioning()
    {
        if (target_rtr.Concat(target_tr).ToList() is [var target])
            Node.WorldPosition = target.WorldPosition;
    }

    protected override void OnEnabled() => positioning();

    protected override void OnStarted()
    {
        switch (this_obj)
        {
            case MixButton: Inventory.instance.mix_go_btn_script = this; break;
            case MiracleStone: Inventory.instance.miracle_stone_pos_script = this; break;
            case SkinAura: Inventory.instance.skin_aura[0] = this; break;
        }
    }
}
