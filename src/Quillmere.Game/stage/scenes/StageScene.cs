/*
 * Builds a whole stage as one node from its table. The HUD object comes first, then its screen,
 * the field and the pools, and after that the HUD receives its references to them. The first dream
 * also gets its scripted intro, and the last stage code its ultimate gauge, in either mode.
 * Balance supplies the numbers and card texts.
 */
namespace Quillmere.Game;

/// <summary>Assembles a dream, a nightmare or the tower.</summary>
public static class StageScene
{
    public const int LastDreamCode = 6;
    public const int TowerCode = 7;

    /// <summary>The first dream's dialogue is seen from close by.</summary>
    const float IntroCameraSize = 4.75f;

    static readonly Vector2 HealthBarOffset = new(0, -SleeperRig.FeetDrop - 0.25f);

    public static Node Build(int stageCode, bool nightmare)
    {
        var table = Tables.Stage(stageCode, nightmare);
        var hud = new TutoUI { STAGE_CODE = stageCode, NIGHTMARE_STAGE = nightmare, TOWER_LENEMY = table.FirstFloorKills };
        var screen = HudScreen.Build(hud);
        // The field needs the screen's stick, so the screen is built before it. Single throws
        // unless there is exactly one.
        var field = StageField.Build(stageCode, nightmare, screen.GetAll<Stick>().Single());
        var pools = new Node("pools", FieldPools.Build(), EnemyField.Build(table));

        field.Player.Node.Add(PlayHud.Health(hud).At(HealthBarOffset));
        hud.id_ctrl = field.Companion;
        hud.tower_ctrl = pools.GetAll<TowerCtrl>().SingleOrDefault();
        // TutoUI switches these by position: index 0 by the health bar option, index 1 by the
        // damage number option.
        hud.dmg_pool_obj = [pools.GetAll<EhpPool>().Single().Node, pools.GetAll<DmgPool>().Single().Node];
        if (hud.IsFirstDream)
            SetUpIntro(hud, field);

        if (stageCode == LastDreamCode)
            UltimateGauge.AddTo(hud, table);

        // They start in this order, and each needs what those before it have registered.
        return new Node(
            "Stage",
            Balance(table),
            pools,
            new Node(ScreenController.NodeName).With(hud),
            field.Root,
            new Node("PlayerEquip").With(new PlayerEquip()),
            screen,
            SystemMessage.Build(),
            SceneCut.Build());
    }

    static Node Balance(StageTable stage)
    {
        var (run, texts) = (Tables.Run, Texts.RunCards);
        // Must come before the lines below, which read obj_data. With a Money of 3, a range of 10
        // and 20 becomes 30 and 60.
        run.obj_data.money_range = [.. run.obj_data.money_range.Select(amount => amount * stage.Money)];
        return new Node("balance").With(
            new StageCardMgr { weapon_datas = texts.Describe(Tables.Weapons), blessing_datas = texts.Describe(Tables.Blessings) },
            new BalanceMgr { player_data = run.player_data, enemy_datas = stage.enemy_datas, obj_data = run.obj_data, obj_infos = texts.Describe(run.obj_data) });
    }

    static void SetUpIntro(TutoUI hud, StageField field)
    {
        field.Camera.player_cam.Size = IntroCameraSize;
        // Switched off so that it does not steer the view during the intro; TutoEvent gets the
        // camera's node instead.
        field.Camera.Enabled = false;
        field.Companion.Node.Position = IntroActor.CompanionSpot;
        field.Companion.model.Scale = new Vector2(-1, 1);
        field.Root.Add(IntroActor.Build(hud, field.Player.Node, field.Camera.Node));
    }
}
