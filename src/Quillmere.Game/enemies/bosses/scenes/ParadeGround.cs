namespace Quillmere.Game;

/// <summary>The commander's fence, his squads and the wave of his stamp.</summary>
static class ParadeGround
{
    const int Posts = 60;

    /// <summary>Wider than a post's picture, so that no push carries the player between two.</summary>
    const float PostRadius = 0.5f;

    /// <summary>Long enough to cross the yard, and too short for its members to be put ahead of a running player.</summary>
    const float SquadSeconds = 7;

    /// <summary>The middle of the yard, from the commander. He arrives above the player, and the fence takes both in.</summary>
    public static readonly Vector2 Middle = new(0, -4.6f);

    static readonly Vector2 HalfAxes = new(5.6f, 7.2f);
    static readonly Clip Sprout = new Clip("post sprout", 0.25f).ScaleY(Clip.Self, (0, 0), (0.25f, 1, Ease.Back));

    public static Node Fence() => new Node("fence")
        .OnLayer(Layers.Actors)
        .Holding(Enumerable.Range(0, Posts).Select(Post))
        .With(new B5Fence { appear_effect = true, appear_delay = 0.04f });

    /// <summary>The template of a squad of <c>tables/bosses</c>.</summary>
    public static Func<Node> SquadOf(string[][] ranks) => () =>
    {
        EnemyCtrl[][] members = [.. ranks.Select(rank => rank.Select(Soldier).ToArray())];
        return new Node("squad")
            .Holding(members.SelectMany(rank => rank).Select(member => member.Node))
            .With(new Squad(members), new AutoDestroy { duration = SquadSeconds + 1 });
    };

    /// <summary>Makes an effect throw back the enemies around it.</summary>
    public static Node Shoving(this Node effect)
    {
        var shove = new Node("shove").Hurting(ContactTags.Resurrection, WeaponParts.Circle(4)).With(new SkillDisable { duration = 0.2f });
        return effect.Holding(shove).With(new B5RecovBomb { knockback_trigger = shove });
    }

    static Node Post(int index)
    {
        var art = WeaponParts.Art("hazards/fence-post").At(0, -SleeperRig.FeetDrop).With(new Animator(Sprout));
        art.SortsByY = true;
        return new Node("post", art)
            .At(Vectors.FromAngle(90 + 360f * index / Posts) * HalfAxes)
            .Hidden()
            .With(new CircleCollider(PostRadius) { Filter = ContactFilters.Wall });
    }

    static EnemyCtrl Soldier(string id)
    {
        var soldier = EnemyTemplates.Of(id)()
            .With(new SkillDisable { obj_type = SkillDisable.ObjType.Enemy, duration = SquadSeconds, disable_effect = true, disable_effect_code = EffectIndex.DarkPuff })
            .Get<EnemyCtrl>();
        soldier.is_dont_move = true;
        return soldier;
    }
}
