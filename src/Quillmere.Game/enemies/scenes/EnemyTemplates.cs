namespace Quillmere.Game;

/// <summary>Builds the enemies of <c>tables/enemies</c>.</summary>
public static class EnemyTemplates
{
    const float RepositionScatter = 1.5f;

    /// <summary>The template of a kind. Its copies share their clips.</summary>
    public static Func<Node> Of(string id)
    {
        var kind = Tables.Enemies[id];
        if (kind.Row.is_boss)
            return () => BossTemplates.Build(id);

        var clips = EnemyClips.For(kind);
        return () => Build(id, kind, clips);
    }

    static Node Build(string id, EnemyKind kind, StateMachine clips)
    {
        var body = new EnemyBody($"enemies/{id}", kind, clips);
        var actor = body.Actor;
        actor.repos_rand_range = RepositionScatter;
        actor.is_bomb_mob = kind.Case == EnemyCase.Exploder;
        actor.need_lookat = kind.Gait == Gait.Dart;
        body.Collider.IsTrigger = kind.Case is EnemyCase.Exploder or EnemyCase.Invulnerable;

        // A wave that arrived together should not march in step.
        actor.animator.Speed = Rand.Range(0.9f, 1.1f);
        actor.visible_enemy?.idle_unseen = actor.animator;
        if (actor.need_lookat)
            body.GroundShadow();
        if (kind.Row.is_adc)
            body.Model.Add(Tell(body, kind));
        if (kind.Shield)
            actor.protect_anim = body.Figure.Find("shield").Attach(new Animator(EnemyClips.Shield));

        // Its model is flipped away from the player, so its figure is mirrored to look at them after all.
        if (kind.Case == EnemyCase.Invulnerable)
            body.Figure.Scale *= new Vector2(-1, 1);
        return body.Root;
    }

    /// <summary>The glint that gathers while it winds up: red before a shot, since that will hurt.</summary>
    static Node Tell(EnemyBody body, EnemyKind kind) =>
        new Node(EnemyClips.Tell, new Node(EnemyClips.TellStar).Scaled(0.5f).With(new Sprite("fx/star")))
            .Holding(kind.Summons ? [] : [Sightline()])
            .At(body.Size * (kind.Summons ? new Vector2(0, 0.35f) : new Vector2(0.3f, 0.05f)))
            .OnLayer(Layers.Hazards)
            .Hidden()
            .With(new Sprite("fx/glow") { Color = Color.Hex(kind.Summons ? 0x9be86a : 0xff2d55) });

    /// <summary>Points the way that the shot will fly, and so reaches into view from a shooter who stands just outside it.</summary>
    static Node Sightline() =>
        new Node("sightline", WeaponParts.Art("fx/streak").Tinted(Color.Hex(0xff2d55, 0.75f)).Scaled(2.2f, 1).Turned(-90).At(0, 1.3f))
            .With(new LookAt { target_tr = GameMgr.instance.player.Node });
}
