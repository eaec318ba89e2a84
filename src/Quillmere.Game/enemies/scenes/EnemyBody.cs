namespace Quillmere.Game;

/// <summary>
/// The tree that every enemy and boss has. The root lies in the middle of the figure, so shots fly at its chest:
/// <c>root / (model / (figure, puddle, marker), header)</c>. A builder adds what is its own to <see cref="Root"/> and <see cref="Model"/>.
/// </summary>
public sealed class EnemyBody
{
    /// <summary>The pool of ink that a death clip shows.</summary>
    public const string Puddle = "puddle";

    const string Shadow = "shadow";

    /// <summary>The share of the figure's width and height that its collider covers. A near miss should be a miss.</summary>
    const float Solidity = 0.76f;

    /// <summary>An ordinary enemy is drawn this much larger than it is, so that its face reads in a crowd.</summary>
    const float Presence = 1.16f;

    static readonly Color Ink = Color.Hex(0x150f2b);

    /// <summary>Builds the tree.</summary>
    /// <param name="picture">The figure.</param>
    /// <param name="kind">Its row, size and mass.</param>
    /// <param name="clips">What the model plays.</param>
    public EnemyBody(string picture, EnemyKind kind, StateMachine clips)
    {
        var ink = Picture.Named(picture).Ink;
        Size = new Vector2(ink.Size.X, ink.Max.Y) * (kind.Size * Picture.WorldUnit);
        Feet = new Vector2(0, -Size.Y * 0.45f);
        float presence = kind.Row.is_boss ? 1 : Presence;
        Figure = Engine.Figure.InWorld(picture, kind.Size * presence).At(Feet);
        Figure.SortsByY = true;

        var animator = new Animator(clips);
        Events = new AnimEvent();
        Model = new Node("model", Figure, InkPuddle()).With(animator, Events);
        Events.anim_effect_tr = Model;

        // Circles are cheaper to jostle, and an ordinary enemy is about as wide as it is tall.
        Collider = kind.Row.is_boss ? new CapsuleCollider(Size.X * Solidity, Size.Y * Solidity) : new CircleCollider((Size.X + Size.Y) / 4 * Solidity);
        Collider.Filter = ContactFilters.Enemy;
        var header = new Node("header").At(0, Feet.Y + Size.Y * presence + 0.1f);
        Actor = new EnemyCtrl
        {
            enemy_case = kind.Case,
            model = Model,
            animator = animator,
            rigid = new Body { Mass = kind.Mass },
            header_obj_tr = header,
            sprites = [.. Figure.Get<Figure>().Sprites.Where(sprite => sprite.Node.Name != Shadow)],
            normal_color = GameMgr.instance.nightmare_stage ? NightmareLook.Tint : Color.White,
        };
        Root = new Node(picture[(picture.IndexOf('/') + 1)..], Model, header)
            .Tagged(ContactTags.Enemy)
            .OnLayer(Layers.Actors)
            .With(Actor.rigid, Collider, Actor);
        Root.CullRadius = Size.X + Size.Y;

        if (kind.Case != EnemyCase.Invulnerable)
            MakeTarget(kind.Row.is_boss ? new BossVisiblePart() : new VisibileEnemy());
        if (GameMgr.instance.nightmare_stage)
            NightmareLook.Haunt(Figure, ink);
    }

    public Node Root { get; }
    public Node Model { get; }
    public Node Figure { get; }
    public EnemyCtrl Actor { get; }
    public AnimEvent Events { get; }

    /// <summary>A capsule on a boss, a circle on any other.</summary>
    public Collider Collider { get; }

    /// <summary>The figure's width and height on the field.</summary>
    public Vector2 Size { get; }

    /// <summary>Where it stands, in the model's space.</summary>
    public Vector2 Feet { get; }

    /// <summary>The body of a boss of <c>tables/enemies</c>, whose picture is in <c>art/bosses</c>.</summary>
    public static EnemyBody OfBoss(string id, StateMachine clips) => new($"bosses/{id}", Tables.Enemies[id], clips);

    /// <summary>Adds a point that moves with a piece of the figure, in picture units from that piece's pivot: a muzzle, a hand.</summary>
    public Node Anchor(string name, string piece, float x, float y) => Figure.Find(piece).Add(new Node(name).At(x, y));

    /// <summary>Leaves the shadow on the ground when the model turns.</summary>
    public void GroundShadow() => Root.Add(Figure.Find(Shadow).At(Feet).Scaled(Figure.Scale.X).OnLayer(Layers.Ground));

    Node InkPuddle() =>
        new Node(Puddle).At(Feet).Scaled(Size.X * 1.2f, Size.X * 0.55f).OnLayer(Layers.Ground).Hidden().With(new Sprite("fx/ink-splat") { Color = Ink });

    void MakeTarget(Component watcher)
    {
        Actor.visible_enemy = watcher as VisibileEnemy;
        Model.Add(new Node("marker").With(new VisibilitySensor(Size.X, Size.Y), watcher));
        Root.Attach(new Targetable());
    }
}
