/*
 * Moves the store's tab marker a share of the remaining way per call, so that it slows as it nears
 * the selected tab.
 */
namespace Quillmere.Game;

// The marker that slides under the store's selected tab.
public sealed partial class MainUI
{
    const float sts_lerp_speed = 14;

    void rewind_store_tab_selector() => store_tab_selector_rect.WorldPosition = store_tabs_rect[^1].WorldPosition;

    /// <summary>
    /// The cap at 1 keeps a long frame from overshooting: 0.1 seconds would give 1.4.
    /// </summary>
    void slide_store_tab_selector() => store_tab_selector_rect.WorldPosition = Vector2.Lerp(
        store_tab_selector_rect.WorldPosition,
        store_tabs_rect[now_selected_store_tab].WorldPosition,
        MathF.Min(Time.Delta * sts_lerp_speed, 1));
}
