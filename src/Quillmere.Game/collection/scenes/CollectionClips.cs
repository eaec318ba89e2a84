namespace Quillmere.Game;

/// <summary>How the collection's tiles, slots and new pieces move.</summary>
static class CollectionClips
{
    const string Self = Clip.Self;

    /// <summary>A button that also fades while its copy is being dragged.</summary>
    public static readonly StateMachine Tile = ButtonWith("DragMode", new Clip("Lifted", 0.01f).Alpha("face", (0, 0.3f)).Scale("face", (0, 0.92f)));

    /// <summary>A button whose child "lit" shows while it is the chosen one.</summary>
    public static readonly StateMachine Choice = ButtonWith("IsSelect", new Clip("Chosen", 0.01f).Show("lit"));

    public static readonly StateMachine SortButton = ButtonWith("OtherEnter", new Clip("Offer", 0.01f).Flash("other", (0, 0.8f)).Scale("face", (0, 1.025f)));

    public static readonly StateMachine Slot = NewSlot();

    public static readonly Clip Lift = new Clip("Lift", 0.16f).Scale("face", (0, 1), (0.16f, 1.1f, Ease.Back)).Turn("face", (0, 0), (0.16f, -5));

    public static readonly Clip Standing = new Clip("Standing", 2.8f, loops: true)
        .Squash("body", (0, 1), (1.4f, 1.03f), (2.8f, 1))
        .Turn("head", (0, 0), (1.8f, 4), (2.1f, -2, Ease.Out), (2.8f, 0));

    /// <summary>A new piece's "face" spins in. For "IsDup" it then steps aside for the "crystals" that it has become.</summary>
    public static readonly StateMachine Reveal = NewReveal();

    static StateMachine ButtonWith(string parameter, Clip held)
    {
        var machine = Clips.NewButton();
        return machine.Whenever(parameter, held).Unless(parameter, held, machine.Clips[0]);
    }

    static StateMachine NewSlot()
    {
        var idle = new Clip("Idle", 0.01f).Alpha("halo", (0, 0));
        var contact = new Clip("Contact", 0.7f, loops: true).Scale("halo", (0, 1), (0.35f, 1.04f), (0.7f, 1));
        var equip = new Clip("Equip", 0.4f)
            .Scale("held", (0, 1.22f), (0.16f, 0.96f, Ease.In), (0.28f, 1))
            .Flash("held", (0, 0.8f), (0.35f, 0))
            .Scale("halo", (0.14f, 1), (0.4f, 1.3f, Ease.Out))
            .Alpha("halo", (0.14f, 1), (0.4f, 0));
        return new StateMachine(idle).Whenever("Equip", equip).After(equip, idle).When("Contact", idle, contact).Unless("Contact", contact, idle);
    }

    static StateMachine NewReveal()
    {
        // The deck is told at once: the panel may be closed before the clip is over.
        var appear = new Clip("Appear", 0.6f)
            .Event<AnimEvent>(0, e => e.new_card_add_deck())
            .Scale("face", (0, 0.2f), (0.45f, 1, Ease.Back))
            .Turn("face", (0, -24), (0.45f, 0, Ease.Back))
            .Flash("face", (0.15f, 1), (0.6f, 0));
        var duplicate = new Clip("Duplicate", 0.8f)
            .Turn("face", (0, 0), (0.06f, 5), (0.14f, -5), (0.22f, 4), (0.3f, 0), (0.6f, 8))
            .Flash("face", (0, 0), (0.3f, 0.9f), (0.5f, 0))
            .X("face", (0.3f, 0), (0.6f, -125, Ease.Out))
            .Scale("face", (0.3f, 1), (0.6f, 0.82f))
            .Show("crystals", 0.3f)
            .Scale("crystals", (0.3f, 0.2f), (0.65f, 1, Ease.Back))
            .Event<AnimEvent>(0.3f, e => e.dup_crystal_particle());
        return new StateMachine(appear).After(appear, duplicate, "IsDup");
    }
}
