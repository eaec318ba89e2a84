namespace Quillmere.Game;

/// <summary>
/// Every enemy, bosses included. Its numbers come from the stage's row of its <see cref="enemy_case"/>, read anew for each life.
/// Hundreds live at once, so its timers are cached delegates and nothing here allocates.
/// </summary>
public sealed partial class EnemyCtrl : Component
{
    const float BossAnnouncementDelay = 0.1f;

    public required int enemy_case;

    /// <summary>The first child, which is flipped or turned to face the player.</summary>
    public required Node model;

    public required Animator animator;
    public required Body rigid;

    /// <summary>Where its bar and its damage numbers appear.</summary>
    public required Node header_obj_tr;

    public VisibileEnemy? visible_enemy;
    public EnemyPattern? enemy_pattern;
    public EnemySpecial? enemy_special;

    /// <summary>It bursts on the player, and is left out of the enemy counts.</summary>
    public bool is_bomb_mob;

    public float enemy_hp;
    public bool is_boss;
    public bool is_die;

    /// <summary>It stands in a no-damage zone.</summary>
    public bool is_ub;

    GameMgr game = null!;
    BalanceMgr.EnemyData row = null!;
    Collider[] colliders = [];

    public int get_enemy_case() => enemy_case;

    public bool get_is_boss() => is_boss;

    public bool enemy_is_die() => is_die;

    /// <summary>1 while it faces right, -1 while it faces left.</summary>
    public int get_model_flip() => (int)model.Scale.X;

    /// <summary>Whether touching it hurts; a stunned one is harmless.</summary>
    public bool get_enemy_atk_possible() => animator.Enabled;

    protected override void OnCreated()
    {
        game = GameMgr.instance;
        colliders = [.. Node.Components.OfType<Collider>()];
        enemy_special = Node.TryGet<EnemySpecial>();
    }

    protected override void OnEnabled()
    {
        row = BalanceMgr.instance.enemy_datas[enemy_case];
        is_boss = row.is_boss;
        enemy_hp = row.max_hp;
        spwan_negatistals = row.drop_negatistals;
        is_die = false;
        is_ub = false;
        Array.Fill(can_hit, true);
        SetColliders(true);
        ResetMotion();
        ResetAttack();
        ResetLooks();

        if (is_boss)
        {
            // The boss warning lifts the freeze.
            game.unbreakable = true;
            Invoke(BossAnnouncementDelay, boss_appear_handler);
        }

        if (!is_bomb_mob)
            game.enemy_count++;
        if (CarriesZone)
            SkillPool.instance.get_skill_obj(SkillIndex.SafeZone, Node).Get<UbZone>().base_enemy_set(this, Node);
    }

    protected override void OnDisabled() => GiveBarBack();

    bool CarriesZone => game.stage_code switch
    {
        EnemyStage.ParadeGround => enemy_case is EnemyCase.StandardBearer or EnemyCase.Copier,
        EnemyStage.Tower => enemy_case == EnemyCase.StandardBearer,
        _ => false,
    };

    void boss_appear_handler()
    {
        game.enemy_pool.boss_obj_point = Node;
        game.is_boss_appear();
    }

    void SetColliders(bool enabled)
    {
        foreach (var collider in colliders)
            collider.Enabled = enabled;
    }
}
