/*
 * Gives each boss skill a factory, so that a new node with its own collider and components is
 * built per call. Fired makes bullets that get an angle, Thrown turns such a bullet into one that
 * starts by itself, and Aimed makes bullets that wait for a target_dir. The builder therefore has
 * to suit the way EnemyPattern launches the skill. All of them get their tag and hazard collider
 * through Harming, which the other shot classes use as well.
 */
namespace Quillmere.Game;

/// <summary>The skill templates of the bosses, and what they are put together from.</summary>
static class BossShots
{
    /// <summary>A marked area hurts when the sleeper's middle is inside it, so its collider is smaller than its mark by this.</summary>
    public const float PlayerRadius = 0.32f;

    /// <summary>
    /// The last key repeats the first, 1.08, so the loop closes without a jump.
    /// </summary>
    static readonly Clip Throb = new Clip("shot throb", 0.3f, loops: true).Squash(Clip.Self, (0, 1.08f), (0.15f, 0.92f), (0.3f, 1.08f));
    /// <summary>
    /// A full turn at even speed ends in the pose it began with, which hides the seam of the loop.
    /// </summary>
    static readonly Clip Spin = new Clip("shot spin", 1.2f, loops: true).Turn(Clip.Self, (0, 0), (1.2f, -360, Ease.Linear));
    /// <summary>
    /// This turns a child called "swirl" and not the animated node itself, so the figure in Vortex
    /// must have a node of that name.
    /// </summary>
    static readonly Clip Swirl = new Clip("hole swirl", 1, loops: true).Turn("swirl", (0, 0), (1, 360, Ease.Linear));

    /// <summary>
    /// The lambdas put off the work: the beast's case is looked up, and each model built, when a
    /// shot is made and not when this table is.
    /// </summary>
    public static Dictionary<SkillIndex, Func<Node>> All() => new()
    {
        [SkillIndex.B2Bullet] = () => Aimed("beast-roar", Tables.Enemies["beast"].Case, radius: 0.3f, size: 1.35f),
        [SkillIndex.B3Bullet] = () => Aimed("witch-bolt", EnemyCase.Witch, radius: 0.22f),
        [SkillIndex.B3CircleBullet] = () => Fired("witch-needle", ContactTags.DarkNeedle, EnemyCase.Witch, radius: 0.1f),
        [SkillIndex.B3Blind] = WitchEye,
        [SkillIndex.B4Spiral] = () => Fired("ice-needle", ContactTags.IceNeedle, EnemyCase.Girl, radius: 0.1f),
        [SkillIndex.B4Teleport] = () => Thrown("ice-burst", ContactTags.IceNeedleEx, EnemyCase.Girl, radius: 0.45f, Model("ice-burst", Spin).Scaled(0.8f)),
        [SkillIndex.B6AttackArea] = ReaperShots.AttackArea,
        [SkillIndex.B6EnergyBlade] = () => Fired("energy-blade", ContactTags.EnergyBlade, EnemyCase.Reaper, radius: 0.16f),
        [SkillIndex.B6PhantomSword] = ReaperShots.PhantomSword,
        [SkillIndex.B7BlackHoleBall] = LastBossShots.BlackHoleBall,
        [SkillIndex.B7NailBlade] = LastBossShots.NailBlade,
        [SkillIndex.B7Breath] = LastBossShots.Breath,
        [SkillIndex.B7CurseNeedle] = LastBossShots.CurseNeedle,
    };

    /// <summary>Makes a node hurt the player that its collider touches.</summary>
    public static Node Harming(this Node node, string tag, Collider shape)
    {
        // The collider that is passed in is itself changed and attached, so each node needs one of
        // its own. A caller that wants another filter must set it after this call, as the nail
        // blade does.
        shape.IsTrigger = true;
        shape.Filter = ContactFilters.Hazard;
        return node.Tagged(tag).With(shape);
    }

    /// <summary>A bullet of <c>tables/bosses</c> that is fired at an angle.</summary>
    public static Node Fired(string name, string tag, int enemyCase, float radius, Node? model = null)
    {
        // The name is both the key in the table and, unless a model is given, the name of the
        // picture under "hazards/".
        var shot = Tables.Bosses.Shots[name];
        // The bullet starts with no damage of its own; the table's power goes to BossShot, which
        // is handed the same bullet.
        var bullet = new BasicBullet { speed = shot.Speed, duration = shot.Duration, dmg = 0 };
        return new Node(name, model ?? WeaponParts.Art($"hazards/{name}"))
            .OnLayer(Layers.Hazards)
            .Harming(tag, new CircleCollider(radius))
            .With(bullet, new BossShot(bullet, enemyCase, shot.Power));
    }

    /// <summary>As <see cref="Fired"/>, but it sets off at the player by itself.</summary>
    public static Node Thrown(string name, string tag, int enemyCase, float radius, Node model)
    {
        var thrown = Fired(name, tag, enemyCase, radius, model);
        thrown.Get<BasicBullet>().auto_fire = true;
        return thrown;
    }

    public static Node Vortex() => new Node("vortex", Figure.InWorld("hazards/black-hole")).With(new Animator(Swirl));

    static Node Aimed(string picture, int enemyCase, float radius, float size = 1)
    {
        // The size scales the picture alone. The beast's shot is drawn at 1.35 and still has a
        // collider of radius 0.3.
        var model = Model(picture, Throb).Scaled(size);
        return new Node(picture, model, Fx.Trail("fx/ink-drop", 22, 0.3f, Fx.Gloom).OnLayer(Layers.Effects))
            .OnLayer(Layers.Hazards)
            .Harming(ContactTags.DarkBallEx, new CircleCollider(radius))
            .With(new BulletCtrl { bullet_case = BulletCtrl.BulletCase.DarkBallEX, enemy_case = enemyCase, model = model, need_player_lookat = true, angle_axis = 90 });
    }

    /// <summary>Whoever meets a blinding shot puts away the node above the collider.</summary>
    static Node WitchEye()
    {
        var model = Model("witch-eye", Clips.Pulse);
        // The collider sits on the child "core" so that the node above it is the whole shot. On
        // the root, the shot's parent would be put away instead.
        return new Node("witch-eye", model, new Node("core").Harming(ContactTags.BlindBullet, new CircleCollider(0.38f)))
            .OnLayer(Layers.Hazards)
            .With(new BulletCtrl { bullet_case = BulletCtrl.BulletCase.BlindBullet, model = model });
    }

    /// <summary>
    /// The animator belongs to the model and not to the shot, so a clip that moves Clip.Self leaves
    /// the shot's node and collider alone.
    /// </summary>
    static Node Model(string picture, StateMachine motion) => WeaponParts.Art($"hazards/{picture}", "model").With(new Animator(motion));
}
