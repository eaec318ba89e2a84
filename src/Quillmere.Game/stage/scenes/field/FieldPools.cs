namespace Quillmere.Game;

/// <summary>Builds the pools of attacks, effects and floating numbers.</summary>
static class FieldPools
{
    const float NumberTime = 0.6f;
    const float ResurrectionTime = 1.8f;

    /// <summary>How many damage numbers may be up at full size. Further ones are smaller and briefer, or they would bury a crowd.</summary>
    const int BoldNumbers = 16;

    /// <summary>A heal is shown at the sleeper, so its number rises from above her head rather than over her face.</summary>
    const float HealLift = 1.1f;

    static readonly Clip NumberPop = new Clip("pop", NumberTime)
        .Scale("label", (0, 0.6f), (0.07f, 1.35f, Ease.Out), (0.2f, 1))
        .Y("label", (0, 0), (NumberTime, 0.55f, Ease.Out))
        .Alpha("label", (0.4f, 1), (NumberTime, 0));

    static readonly StateMachine Floating = new StateMachine(NumberPop).Whenever("RE", NumberPop);

    static readonly StateMachine Unfolding = new Clip("unfold", ResurrectionTime)
        .Scale("wings", (0, 0.2f), (0.35f, 1, Ease.Back))
        .Alpha("wings", (1.3f, 1), (ResurrectionTime, 0))
        .Turn("wing-left", (0, -60), (0.35f, 12), (0.8f, -10), (1.3f, 12))
        .Turn("wing-right", (0, 60), (0.35f, -12), (0.8f, 10), (1.3f, -12))
        .Y("halo", (0, -40), (0.5f, 10, Ease.Out))
        .Scale("shove", (0, 0.2f), (0.3f, 1, Ease.Out))
        .Show("shove", 0, 0.4f);

    public static Node Build() => new(
        "pools",
        new Node("SkillPool").With(new SkillPool { skills = SkillTemplates.All(), effects = EffectTemplates.All(), resurrection_effect = Resurrection }),
        new Node("DmgPool").With(new DmgPool { dmgs = [DamageNumbers(), () => Number(Palette.Teal, 50, lift: HealLift)] }));

    /// <summary>A pool hands out its oldest free copy, so the later copies only show while all the earlier ones do.</summary>
    static Func<Node> DamageNumbers()
    {
        int made = 0;
        return () => made++ < BoldNumbers ? Number(Palette.Cream, 40) : Number(Palette.Cream, 40, haste: 2).Scaled(0.7f);
    }

    static Node Number(Color color, float size, float haste = 1, float lift = 0)
    {
        var label = new Label("", size) { Color = color, Outline = 6, OutlineColor = Palette.Ink };
        var animator = new Animator(Floating) { Speed = haste };
        return new Node("number", new Node("label").Scaled(Picture.WorldUnit).With(label))
            .With(animator, new DmgText { animator = animator, label = label, duration = NumberTime / haste, lift = lift });
    }

    /// <summary>Wings, and a wave that throws the crowd back.</summary>
    static Node Resurrection() => new Node(
            "resurrection",
            new Node("wings", Figure.InWorld("skills/resurrection")).At(0, 0.1f).OnLayer(Layers.Actors - 1),
            Fx.Emitter(Fx.Glow(9, Palette.Amber.WithAlpha(0.6f), 0.7f)).OnLayer(Layers.Ground),
            Fx.Emitter(Fx.Wave(9, Palette.Cream, 0.6f)),
            Fx.Emitter(Fx.Spray("fx/feather", 16, 0.7f, 3, Palette.Cream) with { Life = (0.9f, 1.5f), Lift = -1, Spin = (-90, 90) }),
            new Node("shove").Hurting(ContactTags.Resurrection, WeaponParts.Circle(4)))
        .OnLayer(Layers.Effects)
        .With(new Animator(Unfolding), new AutoDestroy { duration = ResurrectionTime });
}
