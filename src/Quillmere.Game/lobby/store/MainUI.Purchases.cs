/*
 * Grants what a completed store purchase gives, chosen by its purchase code. open_purchase_dialog
 * shows the dialog, VIRTUAL_PURCHASE_SUCCESS sends the code to the method for its kind, and
 * VIRTUAL_PURCHASE_FAIL clears the dialogs. Skins, imagination and packages end in
 * finish_purchase, which refreshes the store and starts the display of the goods. The special
 * calendar and the miracle stone show dialogs of their own instead.
 */
namespace Quillmere.Game;

// The store's gifts: their dialogs, and what each grants. Nothing is ever charged for them.
public sealed partial class MainUI
{
    const float DialogLingerSeconds = 0.1f;

    /// <summary>By <see cref="PurchaseCode"/>.</summary>
    public Node[] VIRTUAL_PURCHASE_DISP = null!;
    public Node VIRTUAL_LOGIC_DISP_BC = null!;

    public Node special_calender_buy_disp = null!;
    public Node special_calender_get_disp = null!;
    public Node miracle_stone_buy_disp = null!;
    public Node miracle_stone_get_disp = null!;

    /// <summary>
    /// Waits in real seconds, so the dialog still closes if game time is slowed or stopped.
    /// </summary>
    public static IEnumerator<Wait> obj_unactive_handler(Node obj)
    {
        yield return Wait.RealSeconds(DialogLingerSeconds);
        obj.Active = false;
    }

    public void VIRTUAL_PURCHASE_SUCCESS(int PURCHASE_CODE)
    {
        switch (PURCHASE_CODE)
        {
            case PurchaseCode.Skin:
                take_skin();
                break;
            case >= PurchaseCode.FirstImgn and <= PurchaseCode.LastImgn:
                take_imgn(PURCHASE_CODE);
                break;
            // Packages have consecutive codes; subtracting the first gives the index into
            // Package.All, so FirstPackage itself becomes 0.
            case >= PurchaseCode.FirstPackage and <= PurchaseCode.ThirdStep:
                take_package(PURCHASE_CODE - PurchaseCode.FirstPackage);
                break;
            case PurchaseCode.SpecialCalendar:
                grant_special_calendar();
                Run(obj_unactive_handler(special_calender_buy_disp));
                record_purchase("고급 출석부");
                break;
            case PurchaseCode.MiracleStone:
                grant_miracle_stone();
                Run(obj_unactive_handler(miracle_stone_buy_disp));
                record_purchase("현자의 돌");
                break;
        }
    }

    /// <summary>
    /// Hides all the dialogs and their backdrop, so it need not know which one was open.
    /// </summary>
    public void VIRTUAL_PURCHASE_FAIL() => hide([.. VIRTUAL_PURCHASE_DISP, VIRTUAL_LOGIC_DISP_BC]);

    static void record_purchase(string value) =>
        EventLogModule.instance.WritePurchaseData(DataBase.instance.USER_NAME, GameMgr.instance.GetTimeFormatLog(), value);

    void open_purchase_dialog(int code)
    {
        // Codes that are not packages pass through here too, so is_locked also receives numbers
        // that are no package's index.
        if (Package.is_locked(code - PurchaseCode.FirstPackage))
        {
            // The second step is number 0 here.
            explain_step_up(code - PurchaseCode.SecondStep);
            return;
        }

        VIRTUAL_PURCHASE_DISP[code].Active = true;
        VIRTUAL_LOGIC_DISP_BC.Active = true;
    }

    void take_skin()
    {
        grant_skin(StoreSkin);
        record_purchase("사회적 망자 스킨");
        finish_purchase(PurchaseCode.Skin);
    }

    void take_imgn(int code)
    {
        // Must be read before the key is written below. One key serves all the imagination
        // products, so only the first purchase among them is doubled: a count of 50 gives 100
        // once, and 50 from then on.
        bool is_first = !Prefs.HasKey(DoubledImgnKey);
        // The purchase code is used directly as the row, so the currency table and the codes must
        // keep the same order.
        int amount = DataBase.instance.DB_PRODUCT_DATAS_CURRENCY[code].product_count;
        DataBase.instance.CURRENCY_PLUS("IMGN", is_first ? 2 * amount : amount);
        Prefs.SetString(DoubledImgnKey, "TRUE");
        record_purchase(GameMgr.instance.GetPurchaseValueIMGN(code));
        finish_purchase(code, is_imgn_2x: is_first);
    }

    // The keys are saved together with the goods, so that no crash can part them.
    void take_package(int index)
    {
        var package = Package.All[index];
        var data = DataBase.instance;
        // This package also sets ownership in two places, the preferences and the player's data.
        if (index == Package.NoAds)
        {
            Prefs.SetString("NO_ADS", "TRUE");
            data.OWN_NO_ADS = true;
        }

        // A package shows its skin first, and its cards after it.
        bool[] duplicates = bundle_dup(index);
        // Counts through the flags in the order of the tiles: a skin and two cards fill 0, 1 and
        // 2, while a package without a skin starts its cards at 0. The array needs a place for
        // each of them; items and currency take none.
        int place = 0;
        if (package.skin is { } skin)
            duplicates[place++] = grant_skin(skin);

        foreach (var (type, row) in package.cards)
            duplicates[place++] = grant_top_card(type, row);

        foreach (var (item, count) in package.items)
            give_items(item, count);

        if (package.imgn > 0)
            data.CURRENCY_PLUS("IMGN", package.imgn);

        if (package.money > 0)
            data.CURRENCY_PLUS("Money", package.money);

        // Marks the package as bought before the step-up buttons and the store are refreshed.
        Prefs.SetString(Package.key(index), Package.key(index));
        if (index == Package.Beginner)
            Log.Info("sda");

        record_purchase(package.record);
        stepup_iap_btn_set();
        // Turns the index back into a purchase code, and passes the index too, which marks the
        // purchase as a package.
        finish_purchase(PurchaseCode.FirstPackage + index, package: index);
    }

    void finish_purchase(int code, bool is_imgn_2x = false, int package = -1)
    {
        player_asset_value_update("");
        store_info_set();
        // A package of -1 means none; index 0 is a real package, hence the test for zero or more.
        VIRTUAL_LOGIC_SAPROCESS(PurchaseGrant, code, is_imgn_2x, is_package: package >= 0, package);
    }

    /// <summary>Answers whether it was a duplicate, and became crystals.</summary>
    bool grant_skin(int index)
    {
        // Asked before the skin is added, while the answer still tells what the player held until
        // now.
        bool is_dup = Inventory.instance.is_dup_skin(index);
        Inventory.instance.ADD_SKIN(index, Inventory.instance.new_skin_key_calc(), is_cheat: false);
        // The flag is left false, since the caller learns of a duplicate from the returned value.
        new_skin_dup = false;
        return is_dup;
    }

    /// <inheritdoc cref="grant_skin"/>
    bool grant_top_card(Inventory.CardType type, int index)
    {
        // As with skins, this must come before the card is added. Type, row and top grade together
        // decide what counts as a duplicate.
        bool is_dup = Inventory.instance.is_dup_card(type, index, Inventory.TopGrade);
        Inventory.instance.ADD_CARD(type, index, Inventory.TopGrade, is_cheat: false);
        Inventory.instance.own_first_copy(type, index);
        new_w_card_dup = false;
        new_b_card_dup = false;
        return is_dup;
    }

    void grant_special_calendar()
    {
        reward_fanfare(special_calender_get_disp);
        // Ownership is set before the calendar's own display is refreshed.
        DataBase.instance.OWN_SPECIAL_CALENDER = true;
        special_calender_get_disp.Active = true;
        special_calender_obj_set();
        row_sold_set(subscribe_1_pl, true);
    }

    void grant_miracle_stone()
    {
        reward_fanfare(miracle_stone_get_disp);
        DataBase.instance.OWN_MIRACLE_STONE = true;
        miracle_stone_get_disp.Active = true;
        row_sold_set(subscribe_2_pl, true);
    }

    /// <summary>
    /// Grants the stone without a purchase record, and closes the offer at once on either answer,
    /// whereas the purchase route lets the dialog linger.
    /// </summary>
    void answer_miracle_stone_offer(bool agreed)
    {
        if (agreed)
            grant_miracle_stone();

        miracle_stone_buy_disp.Active = false;
    }
}
