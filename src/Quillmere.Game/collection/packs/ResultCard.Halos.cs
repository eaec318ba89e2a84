namespace Quillmere.Game;

// The halos over the good cards. They are drawn above the whole lobby, so they go while anything lies over the results.
public sealed partial class ResultCard
{
    /// <summary>The command that also forgets the halos.</summary>
    public const string Reset = "RESET";

    const int LowestHaloLevel = 3;

    public readonly List<GradeEffect> gen_grade_effects = [];

    bool grade_effects_visible;

    public void card_grade_effect_visible_set(bool set_state, string cmd)
    {
        grade_effects_visible = set_state;
        gen_grade_effects.ForEach(refresh);
        if (cmd == Reset)
            gen_grade_effects.Clear();
    }

    public void card_grade_effect_positioning()
    {
        foreach (var effect in gen_grade_effects)
            effect.obj?.WorldPosition = result_cards[effect.slot].grade_effect_tr.WorldPosition;
    }

    void add_grade_effect(int slot, int level)
    {
        if (level < LowestHaloLevel)
            return;

        var lowest = slot == SingleSlot ? UIParticle.LargeSpecialHalo : UIParticle.SpecialHalo;
        gen_grade_effects.Add(new GradeEffect(slot, lowest + (level - LowestHaloLevel)));
        refresh(gen_grade_effects[^1]);
    }

    // A hidden halo is back in its pool, where the next card may take it, so it is let go of and taken anew.
    void refresh(GradeEffect effect)
    {
        if (grade_effects_visible)
        {
            effect.obj ??= UIParticleMgr.instance.get_ui_particle(effect.kind, result_cards[effect.slot].grade_effect_tr);
            return;
        }

        effect.obj?.Active = false;
        effect.obj = null;
    }

    public sealed record GradeEffect(int slot, UIParticle kind)
    {
        public Node? obj { get; set; }
    }
}
