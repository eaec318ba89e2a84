namespace Quillmere.Game;

/// <summary>A bullet that flies straight: the player's orbs and needles, and the shots of ranged enemies.</summary>
public sealed class BulletCtrl : Component, IStep, ITriggerListener
{
    const float BlindSpeed = 0.5f;
    const float BlindDuration = 60;

    public required BulletCase bullet_case;

    /// <summary>The child that is drawn, and turned to face the player if <see cref="need_player_lookat"/>.</summary>
    public required Node model;
    public bool need_player_lookat;
    public float angle_axis;

    /// <summary>The kind of enemy whose row says how much it hurts.</summary>
    public int enemy_case;
    public bool is_enemy_bullet;
    public float bullet_speed;
    public float bullet_duration;

    /// <summary>Where it flies, in its own frame. Whoever fires it writes this.</summary>
    public Vector2 target_dir;

    Action? expire;

    /// <summary>Where a bullet takes its speed and lifetime from.</summary>
    public enum BulletCase
    {
        basic,
        Negatiball,
        Needle,
        EnemyPoison,
        EnemyPoisonEX,
        MummyBullet,
        DarkBallEX,
        BlindBullet,
        BlindBullet2,
    }

    public int get_enemy_case() => enemy_case;

    public void set_value()
    {
        is_enemy_bullet |= bullet_case >= BulletCase.EnemyPoison;
        (bullet_speed, bullet_duration) = bullet_case switch
        {
            BulletCase.Negatiball => OfWeapon(WeaponCode.Orb),
            BulletCase.Needle => OfWeapon(WeaponCode.Needle),
            BulletCase.EnemyPoison => OfEnemy(row: 1),
            BulletCase.EnemyPoisonEX => OfEnemy(row: 7),
            BulletCase.MummyBullet => OfEnemy(row: 8),
            BulletCase.DarkBallEX => OfEnemy(row: 9),
            BulletCase.BlindBullet => (BlindSpeed, BlindDuration),
            BulletCase.BlindBullet2 => OfEnemy(row: 19),
            _ => (0, 0),
        };
    }

    public void lookat_target() => model.Face(GameMgr.instance.player_pos, angle_axis);

    public void auto_unactive() => Node.Active = false;

    public void Step() => Node.Position += target_dir.Rotated(Node.Rotation) * (bullet_speed * Time.Step);

    public void OnTriggerEnter(Collider other)
    {
        if (!is_enemy_bullet)
            return;
        if (other.Tag == ContactTags.Aura && Loadout.IsAwakened(WeaponCode.Aura))
        {
            Node.Sound("Electric", 0.015f);
            Node.Effect(EffectIndex.Zap);
            auto_unactive();
        }
        else if (other.Tag == ContactTags.Persona)
        {
            Node.Sound("Needle", 0.044f);
            other.Node.Effect(EffectIndex.Block);
            auto_unactive();
        }
    }

    protected override void OnEnabled()
    {
        set_value();
        if (need_player_lookat)
            lookat_target();
        RunAfter(Wait.Seconds(bullet_duration), expire ??= auto_unactive);
    }

    static (float Speed, float Duration) OfWeapon(int code) => (Loadout.Speed(code), Loadout.Duration(code));

    static (float Speed, float Duration) OfEnemy(int row)
    {
        var enemy = BalanceMgr.instance.enemy_datas[row];
        return (enemy.bullet_speed, enemy.bullet_duration);
    }
}
