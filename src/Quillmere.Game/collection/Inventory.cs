namespace Quillmere.Game;

/// <summary>Everything the player owns between dreams: cards, runes, skins and items, and which of them are in use.</summary>
public sealed partial class Inventory : Component
{
    /// <summary>The index, position or key of nothing.</summary>
    public const int None = -1;

    /// <summary>Five stars for a card, epic for everything else.</summary>
    public const int TopGrade = 5;

    public static Inventory instance => Singleton<Inventory>.Instance;

    // In grid order. After the load these are the player data's own lists.
    public List<Card> card_inventory = [];
    public List<Rune> rune_inventory = [];
    public List<Skin> skin_inventory = [];
    public List<Item> item_inventory = [];

    public SortMode sort_mode = SortMode.Rarity;
    public SortDir sort_dir = SortDir.Desc;

    public MainUI? main_ui;

    static bool in_lobby => GameMgr.instance.this_scene == SceneTag.Main;

    /// <summary>The lobby while it shows. Without it the collection changes all the same, unseen.</summary>
    MainUI? lobby => in_lobby && main_ui != null ? main_ui : null;

    protected override void OnCreated() => Singleton<Inventory>.ClaimAndKeep(this);

    internal void all_lists_changed()
    {
        cards_changed();
        rebuild_grid("Rune");
        rebuild_grid("Skin");
        rebuild_grid("Item");
    }

    void cards_changed()
    {
        equip_card_slot_update();
        set_cvc();
        rebuild_grid("Card");
    }

    void rebuild_grid(string tab)
    {
        if (lobby is not null)
            regen_inventory(tab);
    }

    /// <summary>Marks a tab as holding something new, unless the player is looking at it.</summary>
    void raise_badge(string tab)
    {
        if (lobby is not { } ui || ui.imagin_tab_state == tab && ui.imagin_disp.Active)
            return;

        ui.alert_case.show($"Imagin {tab} Tab", true);
        ui.alert_case.imagin_alert_set();
    }

    /// <summary>How the developer panel hears that the player has a piece already.</summary>
    void sound_siren() => SoundMgr.instance.play_sfx("Siren", 0.05f, Node.WorldPosition);
}
