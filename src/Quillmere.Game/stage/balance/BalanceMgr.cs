namespace Quillmere.Game;

/// <summary>The numbers of one run. Every stage scene brings fresh rows, so card levels and raised enemies end with it.</summary>
public sealed partial class BalanceMgr : Component
{
    const float DeckSettleDelay = 0.1f;

    /// <summary>What each band of a boss's drop gives; the last stands for all further ones.</summary>
    static readonly PickupIndex[] BossDrops = [PickupIndex.Money, PickupIndex.Magnet, PickupIndex.Bomb, PickupIndex.Heart, PickupIndex.Crystal];

    public required PlayerData player_data;

    /// <summary>By an enemy's <c>enemy_case</c>.</summary>
    public required EnemyData[] enemy_datas;

    public required ObjData obj_data;

    /// <summary>By <see cref="ObjectCard"/>.</summary>
    public required ObjInfo[] obj_infos;

    // By card code: the very rows of StageCardMgr, from the start on.
    public WeaponData[] weapon_datas = [];
    public BlessingData[] blessing_datas = [];

    /// <summary>The demon's deal as it stood when the stage began.</summary>
    public bool stage_demon_deal_state;

    public static BalanceMgr instance => Singleton<BalanceMgr>.Instance;

    /// <summary>Marks every card outside the run's slots as not taken.</summary>
    public void deck_level_set()
    {
        for (int code = 0; code < GameMgr.CardCodes; code++)
        {
            if (!GameMgr.instance.equip.equip_check(CardKind.Weapon, code))
                weapon_datas[code].level = CardLevel.NotTaken;

            if (!GameMgr.instance.equip.equip_check(CardKind.Blessing, code))
                blessing_datas[code].level = CardLevel.NotTaken;
        }
    }

    /// <summary>Raises one enemy row. Calls compound; enemies on the field keep the health they came with.</summary>
    public void enemy_strength_increase(int target_code, float value_percent, bool only_hp)
    {
        float factor = value_percent / 100 + 1;
        enemy_datas[target_code].max_hp *= factor;
        if (!only_hp)
            enemy_datas[target_code].atk_dmg *= factor;
    }

    public void ssc_reset() => player_data.stage_shuffle_count = player_data.ssc_backup;

    /// <summary>Rolls what a wounded boss drops. The bands lie one lower than an ordinary enemy's, so it is never a dark box.</summary>
    public PickupIndex drop_obj_calc() => BossDrops[Math.Min(GameMgr.instance.chance_percent_calc(obj_data.obj_chance), BossDrops.Length - 1)];

    /// <summary>The row of a weapon or a blessing.</summary>
    public CardData CardOf(string type, int code) => type == CardKind.Weapon ? weapon_datas[code] : blessing_datas[code];

    protected override void OnCreated() => Singleton<BalanceMgr>.Claim(this);

    protected override void OnStarted()
    {
        stage_demon_deal_state = DataBase.instance.DEMON_DEAL_ON;
        player_data.stage_status_set();
        weapon_datas = StageCardMgr.instance.weapon_datas;
        blessing_datas = StageCardMgr.instance.blessing_datas;
        Invoke(DeckSettleDelay, deck_level_set);
    }
}
