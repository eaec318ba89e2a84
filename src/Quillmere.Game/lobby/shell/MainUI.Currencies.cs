/*
 * Writes the player's amounts into the labels of the currency bar, the store and other panels, and
 * sets off the warnings on them. One text picks what is touched: player_asset_value_update
 * compares it with the names given for each label, and value_panel_warning chooses animators by
 * it. The two know different names, so "Crystal" warns but rewrites nothing. ert_update writes the
 * recovery time and has the energy rewritten when needed.
 */
namespace Quillmere.Game;

// The amounts that the lobby's screens show, and their warnings when the player cannot pay.
public sealed partial class MainUI
{
    public Label value_user_money = null!;
    public Label value_user_imgn = null!;
    public Label value_user_energy = null!;
    public Label value_energy_recover_time = null!;

    /// <summary>The currency bar's energy, IMGN and money.</summary>
    public Animator[] value_panel_anim = null!;

    /// <summary>Rewrites the amounts of one currency or screen; the empty text rewrites all.</summary>
    public void player_asset_value_update(string target)
    {
        var data = DataBase.instance;
        // The names after the label are the targets that rewrite it. "Store" rewrites the store's
        // four amounts, while "Money" rewrites the money in the bar and in the store.
        write(data.GET_USER_MONEY(), value_user_money, "Money");
        write(data.GET_USER_MONEY(), value_user_money_store, "Money", "Store");
        write(data.GET_USER_MONEY(), value_md_user_money, "MD_Money");
        write(data.GET_USER_MONEY(), value_mrd_user_money, "MD_Money");
        write(data.GET_USER_IMGN(), value_user_imgn, "IMGN");
        write(data.GET_USER_IMGN(), value_user_imgn_store, "IMGN", "Store");
        write(data.GET_USER_IMGN(), value_user_imgn_gacha, "Gacha");
        write(data.GET_USER_CRYSTAL(), value_user_crystal_store, "Store", "Store Crystal", "Gacha");
        write(data.GET_USER_CRYSTAL(), value_user_crystal_gacha, "Store Crystal", "Gacha");
        write($"{data.USER_ENERGY} / {GameMgr.instance.max_energy}", value_user_energy, "Energy");
        write($"현재 보유 개수 : {data.USER_ENERGY}개", value_store_energy, "Energy", "Store");

        void write(string amount, Label label, params ReadOnlySpan<string> targets)
        {
            // Whole names are compared, so "Store Crystal" does not count as "Store".
            if (target.Length == 0 || targets.Contains(target))
                label.Text = amount;
        }
    }

    public void value_panel_warning(string target_)
    {
        Animator[] panels = target_ switch
        {
            "Energy" => [value_panel_anim[0]],
            "Cash" => [value_panel_anim[1]],
            "Money" => [value_panel_anim[2]],
            "MD_Money" => holders(value_md_user_money, value_mrd_user_money),
            "Protect" => holders(value_mcd_user_protect, value_mrd_user_protect),
            "IMGN" => holders(value_user_imgn, value_user_imgn_store, value_user_imgn_gacha),
            "Crystal" => holders(value_user_crystal_store, value_user_crystal_gacha),
            _ => [],
        };
        foreach (var panel in panels)
            panel.SetTrigger("Warn");

        // Each label has to sit directly in the node that carries the Animator.
        static Animator[] holders(params Label[] amounts) => [.. amounts.Select(amount => amount.Node.Parent!.Get<Animator>())];
    }

    /// <summary>Writes the time until the next point of energy; (-1, -1) means that it is full.</summary>
    public void ert_update(int min, int sec, bool energy_update)
    {
        // One -1 is enough for full. Otherwise both numbers are padded to two digits, so 4 and 7
        // give "04 : 07".
        bool is_full = min == -1 || sec == -1;
        value_energy_recover_time.Text = is_full ? "F U L L" : $"{min:00} : {sec:00}";
        if (is_full || energy_update)
            player_asset_value_update("Energy");
    }
}
