/*
 * Deals an offer one card at a time while the game's time stands still. Deal stops a running
 * lud_card_set, clears the faces and starts it anew, so a shuffle in mid-deal does not mix two
 * offers. For each place the routine draws a kind, then a code; ShowOffered stores the code where
 * TakeCard looks it up, and fills the face. CloseOffer stops the routine by the same name.
 */
namespace Quillmere.Game;

// Dealing an offer's three cards. Each of the three places has a face for each kind of card.
public sealed partial class TutoUI
{
    /// <summary>Real seconds between two cards.</summary>
    public const float lup_card_delay = 0.14f;

    /// <summary>
    /// Indexed by the drawn kind, so the order must match GameMgr.OfferKinds and OfferFaces.
    /// </summary>
    static readonly string[] CodeDraws = ["Value_W", "Value_B", "Value_O"];

    public readonly Node[] card_obj = new Node[GameMgr.OfferedCards];

    // By place.
    public readonly CardFace[] lup_card_w = new CardFace[GameMgr.OfferedCards];
    public readonly CardFace[] lup_card_b = new CardFace[GameMgr.OfferedCards];
    public readonly CardFace[] lup_card_o = new CardFace[GameMgr.OfferedCards];

    /// <summary>The blinking diamonds of the levels that this offer would give.</summary>
    readonly List<Animator> lud_card_anims = [];

    /// <summary>The faces of each of <see cref="GameMgr.OfferKinds"/>.</summary>
    public CardFace[][] OfferFaces => [lup_card_w, lup_card_b, lup_card_o];

    public void lup_card_off()
    {
        foreach (var face in OfferFaces.SelectMany(faces => faces))
        {
            // Faces are used again for other cards, whose next level may be another diamond; an
            // animator left enabled would go on blinking.
            face.Node.Active = false;
            foreach (var diamond in face.grade)
                diamond.Node.Get<Animator>().Enabled = false;
        }
    }

    public void card_obj_anim_reset()
    {
        foreach (var place in card_obj)
            place.Restart();
    }

    static void lud_card_grade_anim_set(List<Animator> blinks)
    {
        foreach (var blink in blinks)
            blink.Play();
    }

    void Deal()
    {
        StopRoutines(nameof(lud_card_set));
        shuffle_btn.Active = false;
        lup_card_off();
        Run(lud_card_set(), nameof(lud_card_set));
    }

    IEnumerator<Wait> lud_card_set()
    {
        lud_card_anims.Clear();
        for (int place = 0; place < GameMgr.OfferedCards; place++)
        {
            int kind = Hub.lup_card_calc("Type");
            ShowOffered(GameMgr.OfferKinds[kind], Hub.lup_card_calc(CodeDraws[kind]), place, OfferFaces[kind][place]);
            // Time.Scale is 0 during an offer, so the wait counts real time.
            yield return Wait.RealSeconds(lup_card_delay);
        }

        // Started together after the last card, so that the diamonds blink in step.
        lud_card_grade_anim_set(lud_card_anims);
    }

    void ShowOffered(string kind, int code, int place, CardFace face)
    {
        Hub.OfferedOf(kind)[place] = code;
        string info = Hub.get_card_info(kind, code, -1);
        if (kind == CardKind.Object)
        {
            var row = BalanceMgr.instance.obj_infos[code];
            face.Show(row.name, row.sprite, info);
        }
        else
        {
            var card = BalanceMgr.instance.CardOf(kind, code);
            face.Show(card.name, card.sprite, info);
            Diamonds.Light(face.grade, kind, card.level);
            // The diamond after the current level: a card at level 2 blinks grade[3]. The level
            // must therefore be below the last index of grade.
            var next = face.grade[card.level + 1].Node.Get<Animator>();
            next.Enabled = true;
            lud_card_anims.Add(next);
        }

        face.Node.Active = true;
    }
}
