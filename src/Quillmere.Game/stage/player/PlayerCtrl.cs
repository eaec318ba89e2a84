namespace Quillmere.Game;

/// <summary>The sleeper. This file has its parts and its start; movement, hits, growth, death and weapons have their own.</summary>
public sealed partial class PlayerCtrl : Component, IStep, IUpdate
{
    public required Body rigid;
    public required Collider body_collider;
    public required Animator animator;

    /// <summary>What is drawn. It faces left at a positive scale.</summary>
    public required Node model;

    /// <summary>Head, body and the two legs.</summary>
    public required Sprite[] sprites;
    public required Node[] skin_after_shadow;
    public required Node[] skin_aura;
    public required Node hit_effect_pos;

    // Where the companion and the familiar like to be.
    public required Node id_tr;
    public required Node devil_tr;

    /// <summary>The companion.</summary>
    public required Node id_obj_tr;

    /// <summary>The furthest that the companion has been left behind in this run.</summary>
    public float player_id_distance;

    static GameMgr Game => GameMgr.instance;

    static BalanceMgr.PlayerData Stats => BalanceMgr.instance.player_data;

    /// <summary>The stage's HUD, once it has registered.</summary>
    static TutoUI? Hud => Game.IsInStage ? Game.tuto_ui : null;

    public Node get_id_tr() => id_tr;

    public Node get_devil_tr() => devil_tr;

    public float get_current_hp() => current_hp;

    public Body get_rigid() => rigid;

    public Animator get_animator() => animator;

    /// <summary>The start of play.</summary>
    public void process_enable()
    {
        Run(target_calc(), nameof(target_calc));
        Run(start_atk_process_ctn());
        start_hp_set();
        Game.start_card_combi_check_handler();
    }

    public void Step()
    {
        moving_process();

        // What follows the player does so in the same step, or it would trail and shiver.
        PublishPosition();
    }

    public void Update()
    {
        player_id_dist_calc();
        PublishPosition();
    }

    protected override void OnStarted()
    {
        max_exp = Stats.start_max_exp;
        current_hp = Stats.stage_max_hp;
        Game.auto_cure_sum = 0;
        Game.player = this;
        Game.player_pos = Node.WorldPosition;
        Game.player_dir = Vector2.Zero;
        Game.nearest_target = nearest_dummy_;
        Game.nearest_dummy = nearest_dummy_;
        update_hp_bar_handler();
        update_exp_bar_handler();
        update_level_handler();
        skin_set();
    }

    void PublishPosition()
    {
        if (!Game.unbreakable && !Game.player_is_die)
            Game.player_pos = Node.WorldPosition;
    }

    void player_id_dist_calc()
    {
        float player_id_calc_distance = Vector2.Distance(Node.WorldPosition, id_obj_tr.WorldPosition);
        player_id_distance = MathF.Max(player_id_distance, player_id_calc_distance);
    }

    void skin_set()
    {
        int key = Inventory.instance.equip_skin_key_backup;
        var parts = key == -1 ? DataBase.instance.DEFAULT_SKIN : DataBase.instance.DB_SKIN_DATAS[Inventory.instance.get_skin(key)!.index].ingame_parts;
        for (int i = 0; i < sprites.Length; i++)
            sprites[i].Picture = parts[Math.Min(i, 2)];
        after_shadow_set(true);
    }

    void after_shadow_set(bool set_state)
    {
        if (Loadout.Wears(SkinName.Raunel))
        {
            skin_after_shadow[0].Active = set_state;
        }
        else if (Loadout.Wears(SkinName.DevilChild))
        {
            skin_after_shadow[1].Active = set_state;
            skin_aura[0].Active |= set_state;
        }
    }

    void update_hp_bar_handler() => Hud?.update_hp_bar(current_hp);

    void update_exp_bar_handler() => Hud?.update_exp_bar(current_exp, max_exp);

    void update_level_handler() => Hud?.update_level_text(level);

    void die_ui_process_handler() => Hud?.die_ui_process();

    void resur_ui_process_handler() => Hud?.resur_ui_process();

    void level_up_disp_handler() => Hud?.show_level_up_disp();
}
