/*
 * Declares store-facing members of MainUI and InvenCard.
 */
namespace Quillmere.Game;

public sealed partial class MainUI
{
    /// <summary>
    /// Seven default-valued colours, indexes 0 to 6.
    /// </summary>
    public Color[] card_grade_color = new Color[7];

    public void focus_ray_color_set(string target) { }
}

public sealed partial class InvenCard
{
    public void card_real_focus_info_set(int index_, int level_, int slot_) { }
}
