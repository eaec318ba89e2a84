/*
 * Builds the full-screen show of an awakening and stores its parts in the TutoUI it is given.
 * Build fills three card slots and lays them out under one node; the Mix clip then moves them by
 * name, makes the sounds and reports its end through AnimEvent. The cards start without contents,
 * and the cover is hidden until something shows it.
 */
namespace Quillmere.Game;

/// <summary>A weapon and its blessing are shown, drawn apart, slammed together, and become the awakened weapon.</summary>
static class AwakeningPanel
{
    /// <summary>
    /// How far each card rests from the middle. The clip's Y values are added to that rest: the
    /// weapon goes from 190 to 280 on the swing, then to 0 at contact, where the blessing meets it.
    /// </summary>
    const float Apart = 190;

    // The moments of the clip.
    const float WindUp = 1.15f;
    const float Swing = 1.5f;
    /// <summary>
    /// The pair vanishes and the awakened card appears at this one moment, both at full flash,
    /// which hides the swap.
    /// </summary>
    const float Contact = 1.66f;
    /// <summary>
    /// Closes the fade and raises card_mix_anim_end, so a longer show only needs this moved.
    /// </summary>
    const float End = 4.9f;

    static readonly Color Pink = Color.Hex(0xff66f9);

    static readonly Clip Mix = new Clip("Mix", End)
        .Alpha(Clip.Self, (0, 0), (0.15f, 1), (End - 0.25f, 1), (End, 0))
        .X("weapon", (0.05f, -1100), (0.4f, 0, Ease.Out))
        .X("blessing", (0.15f, 1100), (0.5f, 0, Ease.Out))
        .Y("weapon", (WindUp, 0), (Swing, 90), (Contact, -Apart, Ease.In))
        .Y("blessing", (WindUp, 0), (Swing, -90), (Contact, Apart, Ease.In))
        .Flash("pair", (WindUp, 0), (Contact, 1, Ease.In))
        .Show("pair", 0, Contact)
        .Show("awakened", Contact)
        .Scale("awakened", (Contact, 0.5f), (Contact + 0.4f, 1, Ease.Back))
        .Flash("awakened", (Contact, 1), (Contact + 0.5f, 0))
        .Event<AnimEvent>(0.1f, e => e.sound_card_mix("Appear"))
        .Event<AnimEvent>(Swing, e => e.sound_card_mix("Swing"))
        .Event<AnimEvent>(Contact, e => e.sound_card_mix("Contact"))
        .Event<AnimEvent>(Contact + 0.25f, e => e.sound_card_mix("Result"))
        .Event<AnimEvent>(End, e => e.card_mix_anim_end());

    /// <summary>
    /// The cmd_card array needs room for three faces, and they must be set before the layout below
    /// reads their nodes.
    /// </summary>
    public static Node Build(TutoUI hud)
    {
        // The clip finds the cards by the names given here.
        hud.cmd_card[0] = CardLooks.Wide(CardKind.Weapon, paper => paper.Named("weapon").At(0, Apart));
        hud.cmd_card[1] = CardLooks.Wide(CardKind.Blessing, paper => paper.Named("blessing").At(0, -Apart));
        hud.cmd_card[2] = Awakened();
        var show = Kit.Flat(Palette.Night.WithAlpha(0.94f)).Filling().Holding(
            new Node("pair", Kit.Glow(Palette.Violet.WithAlpha(0.5f), 1400), hud.cmd_card[0].Node, hud.cmd_card[1].Node, Kit.Icon("icons/plus", 96)),
            hud.cmd_card[2].Node,
            Kit.Text(Texts.Stage.Awakening, TypeSize.Display, Pink).At(0, 590).Playing(Clips.PopIn));
        // AnimEvent goes on the same node as the clip that calls it.
        return Kit.Cover("awakening").Holding(show.With(new AnimEvent()).Playing(Mix).As(out hud.uip_tr_card_mix)).Hidden().As(out hud.card_mix_disp);
    }

    static CardFace Awakened()
    {
        var node = new Node(
            "awakened",
            Kit.Glow(Pink.WithAlpha(0.45f), 1300).At(0, 180),
            Kit.Rays(Palette.Amber.WithAlpha(0.4f), 1400).At(0, 180),
            CardLooks.Framed(CardKind.Object, 420, out var picture).At(0, 180).Playing(Clips.Bob),
            Kit.Text("", 68).At(0, -130).Exposing(out Label name),
            Kit.Paper(Kit.InkText().Filling(44, 28, 44, 36).Exposing(out Label info)).Sized(900, 230).At(0, -320));
        // The awakened card has no grade marks, so the list is empty rather than null.
        return new CardFace { Node = node, name = name, img = picture, info = info, grade = [] };
    }
}
