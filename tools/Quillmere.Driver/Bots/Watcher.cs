namespace Quillmere.Driver;

/// <summary>The bot's eyes. They see what is on screen and what the compass points at, and judge speeds from one glance to the next.</summary>
sealed class Watcher(float secondsApart)
{
    /// <summary>Faster than this, an enemy is on a straight rush.</summary>
    const float RushSpeed = 4;

    /// <summary>Faster than this, it has not moved but jumped.</summary>
    const float JumpSpeed = 25;

    const float BlindSight = 2.5f;

    /// <summary>How much an ordinary enemy is dreaded by an unhurt player that holds the curse.</summary>
    const float CursedDread = 0.6f;

    static readonly int[] AimedWeapons = [WeaponCode.Needle, WeaponCode.Breath];

    Dictionary<int, Vector2> places = [];
    Dictionary<int, Vector2> placesBefore = [];

    static GameMgr Game => GameMgr.instance;

    public void Look(Glance glance)
    {
        glance.Clear();
        glance.IsConfused = Game.player.is_confusion;
        glance.Wounds = Game.player.get_lost_hp_ratio() / 100;
        glance.AimedShare = AimedWeapons.Count(Loadout.HasWeapon) / (float)Math.Max(1, Game.equip.wr_list.Count);
        (places, placesBefore) = (placesBefore, places);
        places.Clear();
        var colliders = World.Current.Physics.Colliders;
        for (int i = 0; i < colliders.Count; i++)
            Notice(colliders[i], glance);

        var boss = Game.enemy_pool.boss_obj_point;
        glance.IsBossFight = boss != null;
        if (boss == null)
            return;
        glance.Quarry = boss.Get<Collider>().ShapeInWorld();
        Warnings.Gather(boss, glance.Threats);
        Warnings.Gather(SkillPool.instance.Node, glance.Threats);
    }

    static bool IsSeen(in Shape shape) => Game.tuto_ui.blind.Active
        ? Footwork.Gap(shape, Game.player_pos) < BlindSight
        : World.Current.View.Overlaps(shape.Bounds);

    static float WorthOf(Node pickup) => pickup.TryGet<ObjCtrl>()?.obj_type switch
    {
        ObjCtrl.Type.Heart => Game.player.get_lost_hp_ratio() / 3,
        ObjCtrl.Type.Magnet or ObjCtrl.Type.Box => 15,
        ObjCtrl.Type.Bomb => 8,
        ObjCtrl.Type.Money => 3,
        _ => pickup.TryGet<EXPcrystal>() is { is_merge: true } ? 12 : 1,
    };

    void Notice(Collider collider, Glance glance)
    {
        var shape = collider.ShapeInWorld();
        var filter = collider.Filter;
        if (collider.Node.TryGet<BlackId>() is not null)
            glance.Lures.Add(new Lure(shape.Center, 100));
        else if (!IsSeen(shape))
            return;
        else if (filter == ContactFilters.Wall)
            glance.Walls.Add(shape);
        else if (filter == ContactFilters.Pickup)
            glance.Lures.Add(new Lure(shape.Center, WorthOf(collider.Node)));
        else if (collider.Tag == ContactTags.Enemy && collider.Node.TryGet<EnemyCtrl>() is { } enemy)
            NoticeEnemy(enemy, shape, VelocityOf(collider, shape), glance);
        else if (filter == ContactFilters.Hazard || filter == ContactFilters.Ricochet)
            glance.Threats.Add(new Threat(shape, VelocityOf(collider, shape), Dread: shape.Bounds.Size.X > 1 ? 4 : 1.5f, Chases: false));
    }

    static void NoticeEnemy(EnemyCtrl enemy, Shape shape, Vector2 velocity, Glance glance)
    {
        glance.Threats.Add(new Threat(shape, velocity, Dread: DreadOf(enemy, glance.Wounds), Chases: velocity.Length() < RushSpeed));
        bool isNearest = glance.Quarry is not { } other || Footwork.Gap(shape, Game.player_pos) < Footwork.Gap(other, Game.player_pos);
        if (isNearest && enemy.enemy_case != EnemyCase.Invulnerable)
            glance.Quarry = shape;
    }

    /// <summary>
    /// Held, the curse kills or stuns the first ordinary enemy to touch the player after each blow, so a healthy player lets them come closer.
    /// From half the health lost, every touch is feared again.
    /// </summary>
    static float DreadOf(EnemyCtrl enemy, float wounds) =>
        enemy.is_boss ? 4
        : Loadout.HasWeapon(WeaponCode.Curse) && enemy.enemy_case is not (EnemyCase.Exploder or EnemyCase.Invulnerable) ? float.Lerp(CursedDread, 1, MathF.Min(1, wounds * 2))
        : 1;

    Vector2 VelocityOf(Collider collider, in Shape shape)
    {
        places[collider.Id] = shape.Center;
        var velocity = placesBefore.TryGetValue(collider.Id, out var before) ? (shape.Center - before) / secondsApart : default;
        return velocity.Length() < JumpSpeed ? velocity : default;
    }
}
