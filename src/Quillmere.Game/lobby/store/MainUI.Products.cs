/*
 * Takes a press on a store row through to the goods. press_product checks the row and the
 * connection, stores the product as the focus, and product_focusing_logic then picks the way to
 * pay: an advert, a dialog for imagination, or a purchase dialog. Agreeing to the imagination
 * dialog runs product_buy_process and then shows what was received. These steps share
 * product_data, so a focus must be set before them. grant_product also serves the rewards for
 * adverts.
 */
namespace Quillmere.Game;

// Pressing a product's row, and buying those that are paid in imagination.
public sealed partial class MainUI
{
    /// <summary>The tab's button code and the row.</summary>
    public (int tab_code, int row) focus_product_code = (-1, -1);
    /// <summary>
    /// Null until a row has first been focused.
    /// </summary>
    public DataBase.ProductData? product_data;

    public Node product_focus_disp = null!;
    public Label value_pf_name = null!;
    public Label value_pf_price = null!;
    public Image img_pf_item_art = null!;

    public void focus_product_code_set(int tab_code, int product_code)
    {
        focus_product_code = (tab_code, product_code);
        // A row that the tab lacks leaves the last product in focus, although the code pair
        // changes.
        product_data = Tables.Products.OfTab((LobbyButton)tab_code).ElementAtOrDefault(product_code) ?? product_data;
    }

    public void product_focusing_logic()
    {
        // No product, or one that fits no case, does nothing. For imagination can_pay comes first,
        // so a player who is both short and full sees only the shortage. A real-money product's
        // place in PurchaseCode.Names is its purchase code.
        switch (product_data?.price_type)
        {
            case DataBase.ProductData.Advert when FreeProduct.named(product_data.name) is { } free:
                AdvertModule.instance.ShowAd(free.ad_case);
                break;
            case DataBase.ProductData.Imgn when can_pay(in_imgn: true, product_data.price) && can_hold(product_data):
                pf_disp_set();
                break;
            case DataBase.ProductData.RealMoney when Array.IndexOf(PurchaseCode.Names, product_data.name) is >= 0 and var code:
                open_purchase_dialog(code);
                break;
        }
    }

    public void pf_disp_set()
    {
        value_pf_name.Text = $"[ {product_data!.name} ]";
        value_pf_price.Text = $"▶ 가격 : {product_data.price} 상상력";
        img_pf_item_art.Picture = product_data.sprite;
        product_focus_disp.Active = true;
    }

    /// <summary>
    /// Relies on the checks made when the row was pressed, and does not repeat them. The price, the
    /// lock and the goods are all set before the save, so they are stored together.
    /// </summary>
    public void product_buy_process()
    {
        var data = DataBase.instance;
        if (product_data!.price_type == DataBase.ProductData.Imgn)
            data.USER_IMGN -= product_data.price;

        // Bought or free, there is one lot of energy a day.
        if (product_data.product_case == "Energy")
            data.STORE_LOCK[FreeProduct.Energy.lock_index] = true;

        grant_product(product_data);
        store_info_set();
        data.SAVE_DATA();
    }

    public void gpd_set_by_imgn()
    {
        // The place among the imagination-priced rows, currency before items, is the index into
        // DB_GET_PRODUCT_DATAS_I, so that table must keep this order. With two such currency rows,
        // the first such item has index 2.
        var priced = Tables.Products.currency.Concat(Tables.Products.item).Where(row => row.price_type == DataBase.ProductData.Imgn).ToList();
        int data_code = priced.IndexOf(product_data!);
        Log.Info($"Data Code : {data_code} | Tab Code : {focus_product_code.tab_code} | Product Code : {focus_product_code.row}");
        show_received(DataBase.instance.DB_GET_PRODUCT_DATAS_I[data_code]);
    }

    /// <summary>Whether the player has enough imagination, or crystals; if not, says so.</summary>
    bool can_pay(bool in_imgn, int cost)
    {
        // Holding exactly the cost is enough.
        if ((in_imgn ? DataBase.instance.USER_IMGN : DataBase.instance.USER_CRYSTAL) >= cost)
            return true;

        SystemMessage.instance.message(in_imgn ? Message.NotEnoughImgn : Message.NotEnoughCrystals);
        value_panel_warning(in_imgn ? "IMGN" : "Crystal");
        return false;
    }

    /// <summary>Whether the product adds anything to what the player holds; if not, says so. At the top an exchange takes nothing.</summary>
    bool can_hold(DataBase.ProductData product)
    {
        var data = DataBase.instance;
        // Only a value already at its maximum counts as full; one unit of room passes, whatever
        // the product's count. Items have no limit here.
        bool is_full = product.product_case switch
        {
            "Money" => data.USER_MONEY >= Bounds.Of("USER_MONEY").Max,
            "IMGN" => data.USER_IMGN >= Bounds.Of("USER_IMGN").Max,
            "Energy" => data.USER_ENERGY >= Bounds.Of("USER_ENERGY").Max,
            _ => false,
        };
        if (is_full)
            value_panel_warning(product.product_case);

        return !is_full;
    }

    void press_product(LobbyButton tab, int row)
    {
        if (Tables.Products.OfTab(tab).ElementAtOrDefault(row) is not { } product)
            return;

        // A product paid in imagination can be bought offline; adverts and real-money rows need
        // the connection.
        if (product.price_type != DataBase.ProductData.Imgn && refuses_offline())
            return;

        focus_product_code_set((int)tab, row);
        product_focusing_logic();
    }

    void answer_product_focus(bool agreed)
    {
        // The goods are granted before they are shown, and the dialog closes on either answer.
        if (agreed)
        {
            reward_fanfare(product_focus_disp);
            product_buy_process();
            gpd_set_by_imgn();
        }

        product_focus_disp.Active = false;
    }

    void grant_product(DataBase.ProductData product)
    {
        int count = product.product_count;
        // A case that is not a currency or energy is taken as an item's code name, so a new kind
        // of product needs its own case here.
        switch (product.product_case)
        {
            case "IMGN" or "Money": DataBase.instance.CURRENCY_PLUS(product.product_case, count); break;
            case "Energy": DataBase.instance.USER_ENERGY = Tally.Add(DataBase.instance.USER_ENERGY, count); break;
            default: give_items(Inventory.instance.incode_item_name(product.product_case), count); break;
        }

        player_asset_value_update("");
    }
}
