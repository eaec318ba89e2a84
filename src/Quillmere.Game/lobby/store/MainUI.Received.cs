/*
 * Shows what a gift, an advert or a package gave, and describes a single piece of a package.
 * VIRTUAL_LOGIC_SAPROCESS is the way in: it fills either the product panel or the package panel,
 * then plays the fanfare and saves. A package has one of two layouts, for three or four pieces,
 * each with its own array of duplicate flags. Those flags must be set before the package is shown,
 * because showing it also clears them.
 */
namespace Quillmere.Game;

// The panels that show what was received, and the one that describes a piece of a package.
public sealed partial class MainUI
{
    const string PurchaseGrant = "PURCHASE";
    const string AdvertGrant = "ADS";

    public Node get_product_disp = null!;
    public Label value_gpd_name = null!;
    public PieceView gpd_piece;

    /// <summary>
    /// The piece described last; null until bf_disp_set first runs.
    /// </summary>
    public DataBase.BundleData? bundle_data;
    public Node bundle_focus_disp = null!;
    public Label value_bf_name = null!;
    public Label value_bf_info = null!;
    public PieceView bf_piece;

    public Node get_package_disp = null!;
    public Label value_get_package_name = null!;
    public Image img_get_package = null!;
    public BundleLayout get_package_bundle_3 = null!;
    public BundleLayout get_package_bundle_4 = null!;

    // Which pieces of the package just taken became crystals.
    public readonly bool[] bundle_3_dup = new bool[3];
    public readonly bool[] bundle_4_dup = new bool[4];

    /// <summary>Closes the dialogs, shows what a gift ("PURCHASE") or an advert ("ADS") gave, and saves.</summary>
    public void VIRTUAL_LOGIC_SAPROCESS(string type, int product_code, bool is_imgn_2x, bool is_package, int package_code)
    {
        // A gift first goes through the same handler as its dialog's Cancel button; an advert
        // skips that step.
        var data = DataBase.instance;
        if (type == PurchaseGrant)
            VIRTUAL_PURCHASE_FAIL();

        if (is_package)
            show_received_package(package_code);
        else
            show_received((type == AdvertGrant ? data.DB_GET_PRODUCT_DATAS : data.DB_GET_PRODUCT_DATAS_P)[product_code]);

        // Must follow show_received, which writes the plain name to the same label. A
        // product_count of 100 is shown as 200 here; nothing is granted by this line.
        if (is_imgn_2x)
            value_gpd_name.Text = $"[ {2 * data.DB_PRODUCT_DATAS_CURRENCY[product_code].product_count} 상상력 ]";

        reward_fanfare(product_focus_disp);
        data.SAVE_DATA();
    }

    public void bf_disp_set(int package_code, int bundle_code)
    {
        bundle_data = DataBase.instance.DB_PACKAGE_DATA.package[package_code].package_bundles[bundle_code];
        value_bf_name.Text = $"[ {bundle_data.name} ]";
        value_bf_info.Text = GameMgr.instance.string_decode(bundle_data.info);
        bf_piece.show(bundle_data);
        bundle_focus_disp.Active = true;
    }

    /// <summary>The flash, the sounds and the burst that go with every reward.</summary>
    public void reward_fanfare(Node place)
    {
        main_menu_fade_effect();
        play_reward_sounds();
        UIParticleMgr.instance.get_ui_particle(UIParticle.Reward, place);
    }

    internal static void play_reward_sounds()
    {
        SoundMgr.instance.play_sfx("Scene B", 0.088f);
        SoundMgr.instance.play_sfx("Fairy", 0.0275f);
        SoundMgr.instance.play_sfx("Level Up", 0.0275f);
    }

    /// <summary>
    /// Returns the array itself, not a copy. Three pieces pick bundle_3_dup, and any other number
    /// picks bundle_4_dup.
    /// </summary>
    bool[] bundle_dup(int package) =>
        DataBase.instance.DB_PACKAGE_DATA.package[package].package_bundles.Length == bundle_3_dup.Length ? bundle_3_dup : bundle_4_dup;

    void show_received(DataBase.GetProductData product)
    {
        value_gpd_name.Text = $"[ {product.name} ]";
        gpd_piece.show(product);
        get_product_disp.Restart();
    }

    void show_received_package(int index)
    {
        var package = DataBase.instance.DB_PACKAGE_DATA.package[index];
        bool[] duplicates = bundle_dup(index);
        // Compares references, so the layout always matches the array that bundle_dup picked.
        var layout = duplicates == bundle_3_dup ? get_package_bundle_3 : get_package_bundle_4;
        hide(get_package_bundle_3.Node, get_package_bundle_4.Node);
        value_get_package_name.Text = $"[ {package.package_name} ]";
        img_get_package.Picture = DataBase.instance.DB_PRODUCT_DATAS_PACKAGE[index].sprite;
        get_package_disp.Active = true;
        layout.show(package.package_bundles, duplicates);
        // The arrays are reused, so flags left standing would mark pieces of the next package of
        // this size as duplicates.
        Array.Clear(duplicates);
    }
}
