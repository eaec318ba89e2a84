/*
 * Builds the hidden level-up panel, with one holder per offered card and a shuffle button below.
 * Each holder contains an empty slot and one hidden face for each kind in OfferKinds, so an offer
 * can be dealt by filling and showing a face instead of building one. The faces go into
 * hud.OfferFaces by kind and then place, and the holders into hud.card_obj by place.
 */
namespace Quillmere.Game;

/// <summary>The level-up offer: three places, each with a face for each kind of card.</summary>
static class OfferPanel
{
    const string Self = Clip.Self;
    const float Pitch = 336;
    /// <summary>
    /// Allows one delay for each card plus 0.15 s, so the time of the deal follows the number of
    /// cards.
    /// </summary>
    const float DealSeconds = TutoUI.lup_card_delay * GameMgr.OfferedCards + 0.15f;

    static readonly Clip Open = new Clip("Open", 0.4f).Alpha(Self, (0, 0), (0.15f, 1)).Scale("title", (0, 0.3f), (0.4f, 1, Ease.Back));

    static readonly Clip Place = new Clip("Place", DealSeconds)
        .Alpha("slot", (0, 0), (0.1f, 0.8f), (DealSeconds - 0.1f, 0.8f), (DealSeconds, 0))
        .Event<AnimEvent>(DealSeconds, e => e.lud_card_set_done());

    static readonly Clip Dealt = new Clip("Dealt", 0.36f)
        .X(Self, (0, 700), (0.3f, 0, Ease.Out))
        .Turn(Self, (0, -9), (0.36f, 0, Ease.Back))
        .Alpha(Self, (0, 0), (0.1f, 1));

    /// <summary>
    /// Places run from top to bottom: (1 - place) * 336 - 66 gives 270, -66 and -402 for places 0,
    /// 1 and 2.
    /// </summary>
    public static Node Build(TutoUI hud) => Kit.Cover("level_up", Palette.Night.WithAlpha(0.9f))
        .Holding(
            Kit.Glow(Palette.Amber.WithAlpha(0.34f), 1000).At(0, 560),
            Kit.Rays(Palette.Amber.WithAlpha(0.13f), 1000).At(0, 560),
            Kit.Heading(Texts.Stage.LevelUp, 104).Named("title").At(0, 560).As(out hud.uip_tr_level_up),
            Kit.Text(Texts.Stage.PickOne, TypeSize.Body, Palette.Mist).At(0, 470))
        .Holding(Enumerable.Range(0, GameMgr.OfferedCards).Select(place => CardPlace(hud, place).At(0, (1 - place) * Pitch - 66)))
        .Holding(ShuffleButton(hud).At(0, -645))
        .Playing(Open).Hidden().As(out hud.level_up_disp);

    static Node CardPlace(TutoUI hud, int place)
    {
        var holder = new Node($"place-{place}", Kit.Slot().Sized(CardLooks.CardSize.X - 20, CardLooks.CardSize.Y - 20));
        foreach (var (index, kind) in GameMgr.OfferKinds.Index())
        {
            // Dealt starts each time a face is shown, so showing the face is what makes it slide
            // in.
            var face = CardLooks.Wide(kind, paper => new Node(kind, CardButton(paper, index, place)).Playing(Dealt).Hidden());
            hud.OfferFaces[index][place] = face;
            holder.Add(face.Node);
        }

        // Place raises lud_card_set_done on an AnimEvent when the deal ends, so each holder
        // carries its own, marked with its place.
        return holder.With(new AnimEvent { lud_card_index = place }).Playing(Place).As(out hud.card_obj[place]);
    }

    /// <summary>
    /// Packs kind and place into one number. With three cards, kind 1 at place 2 gives 1 * 3 + 2 =
    /// 5, which division and remainder by OfferedCards take apart again.
    /// </summary>
    static Node CardButton(Node paper, int kind, int place) =>
        Kit.Pressable(paper, StageButton.TakeCard, kind * GameMgr.OfferedCards + place).Named($"card-{place}").Sounding(null);

    static Node ShuffleButton(TutoUI hud)
    {
        var caption = Kit.Row(14, Kit.Icon("icons/shuffle", 52), Kit.Text(Texts.Stage.Shuffle, 40), Kit.Text("", 40, Palette.Amber).Exposing(out hud.value_shuffle_count));
        var button = Kit.Button(ButtonLook.Plain, caption, StageButton.Shuffle).Sized(440, 116).Sounding(null);
        return new Node("shuffle", button).Playing(Clips.PopIn).Hidden().As(out hud.shuffle_btn);
    }
}
