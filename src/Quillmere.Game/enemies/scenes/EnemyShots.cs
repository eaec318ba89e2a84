/*
 * Supplies a factory for each of these skills; the trees are new on every call, while the clips
 * are shared. Aimed and TonerCloud both start from Bullet and differ in where they put the tag and
 * collider, whereas the alarm's peal and the safe zone are assembled on their own. In all of them
 * the picture and its animator sit on a child named "model".
 */
namespace Quillmere.Game;

/// <summary>The skill templates of the ordinary enemies and the alarm.</summary>
static class EnemyShots
{
    const float ZoneRadius = 2;

    static readonly Clip Throb = new Clip("shot throb", 0.3f, loops: true).Squash(Clip.Self, (0, 1.1f), (0.15f, 0.9f), (0.3f, 1.1f));
    /// <summary>
    /// Linear, and one whole turn, so the loop closes without a hitch or a change of pace.
    /// </summary>
    static readonly Clip Spin = new Clip("shot spin", 0.7f, loops: true).Turn(Clip.Self, (0, 0), (0.7f, -360, Ease.Linear));
    static readonly Clip ZoneOpens = new Clip("zone open", 0.4f).Scale(Clip.Self, (0, 0.2f), (0.4f, 1, Ease.Back));

    static readonly Clip ZoneTurns = new Clip("zone turn", 24, loops: true).Turn(Clip.Self, (0, 0), (24, 360, Ease.Linear));
    /// <summary>
    /// Opens once in 0.4 s, then turns for good at 15 degrees a second. It must stay below both
    /// clips, which have to exist when it is built.
    /// </summary>
    static readonly StateMachine ZoneClips = new StateMachine(ZoneOpens).After(ZoneOpens, ZoneTurns);

    public static Dictionary<SkillIndex, Func<Node>> All() => new()
    {
        [SkillIndex.PoisonBall] = () => Aimed("poison-ball", ContactTags.PoisonBall, BulletCtrl.BulletCase.EnemyPoison, row: 1, Throb),
        [SkillIndex.PoisonGlob] = () => Aimed("poison-glob", ContactTags.PoisonBallEx, BulletCtrl.BulletCase.EnemyPoisonEX, row: 7, Throb),
        [SkillIndex.MummyBullet] = () => Aimed("scarf-knot", ContactTags.MummyBullet, BulletCtrl.BulletCase.MummyBullet, row: 8, Throb),
        [SkillIndex.DarkBall] = () => Aimed("dark-ball", ContactTags.DarkBallEx, BulletCtrl.BulletCase.DarkBallEX, row: 9, Spin),
        [SkillIndex.InkShot] = () => Aimed("blind-ink", ContactTags.DarkBallEx, BulletCtrl.BulletCase.DarkBallEX, row: 9, Throb),
        [SkillIndex.BlindShot] = TonerCloud,
        [SkillIndex.AlarmPeal] = AlarmPeal,
        [SkillIndex.SafeZone] = SafeZone,
    };

    /// <summary>
    /// The row reaches BulletCtrl as its enemy_case; tag and collider both go on the root.
    /// </summary>
    static Node Aimed(string picture, string tag, BulletCtrl.BulletCase source, int row, Clip motion) =>
        Bullet(picture, source, row, motion).Tagged(tag).With(Core());

    /// <summary>Whoever meets a blinding shot looks for its data one level up, so its collider is on a child.</summary>
    static Node TonerCloud() =>
        Bullet("toner-cloud", BulletCtrl.BulletCase.BlindBullet2, EnemyCase.Copier, Throb).Holding(new Node("core").Tagged(ContactTags.BlindBullet2).With(Core()));

    static Node AlarmPeal() =>
        new Node("bell-ring", Model("bell-ring", Throb))
            .Tagged(ContactTags.DarkNeedle)
            .OnLayer(Layers.Hazards)
            .With(Core(), new BasicBullet { speed = 2.8f, duration = 5, dmg = 0 });

    /// <summary>
    /// The trigger's radius is 2 × 0.85 = 1.7. It sits on the root, so the opening clip scales the
    /// picture and not the collider.
    /// </summary>
    static Node SafeZone() =>
        new Node("safe-zone", Model("safe-zone", ZoneClips))
            .Tagged(ContactTags.SafeZone)
            .OnLayer(Layers.Ground)
            .With(new CircleCollider(ZoneRadius * 0.85f) { IsTrigger = true, Filter = ContactFilters.Zone }, new UbZone());

    /// <summary>
    /// Leaves out tag and collider, which the caller must add to the root or to a child.
    /// </summary>
    static Node Bullet(string picture, BulletCtrl.BulletCase source, int row, Clip motion)
    {
        var model = Model(picture, motion);
        var bullet = new BulletCtrl { bullet_case = source, enemy_case = row, model = model, need_player_lookat = true, angle_axis = 90 };
        return new Node(picture, model).OnLayer(Layers.Hazards).With(bullet);
    }

    /// <summary>
    /// Clip.Self means this child, so throbbing or spinning never alters the collider, which hangs
    /// elsewhere. A bare clip passed as motion converts to a state machine.
    /// </summary>
    static Node Model(string picture, StateMachine motion) => new Node("model").With(new Sprite($"hazards/{picture}"), new Animator(motion));

    /// <summary>
    /// Makes a new collider on each call, so no two shots share one.
    /// </summary>
    static CircleCollider Core() => new(0.16f) { IsTrigger = true, Filter = ContactFilters.Hazard };
}
