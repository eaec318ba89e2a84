/*
 * Declares positioning scripts that may be null.
 */
namespace Quillmere.Game;

public sealed partial class Inventory
{
    public UIstartPositioning? mix_go_btn_script;
    public UIstartPositioning? miracle_stone_pos_script;
    /// <summary>
    /// One slot, index 0, which starts null.
    /// </summary>
    public UIstartPositioning?[] skin_aura = new UIstartPositioning?[1];
}
