namespace Quillmere.Game;

// Links, and what is said when nothing on the computer opens one.
public sealed partial class SystemMessage
{
    /// <summary>Time to take in any notice at all, before its letters are counted.</summary>
    const float GlanceSeconds = 2;

    /// <summary>A slow reader's pace, for addresses and paths that are read letter by letter.</summary>
    const float SecondsPerLetter = 0.1f;

    static readonly StateMachine NoticeMotion = StandAndLeave();

    const float NoticeWidth = 980;

    /// <summary>Room on the left for the icon.</summary>
    const float NoticeIndent = 124;

    const float NoticeMargin = 48;

    Pool notice_pool = null!;

    /// <summary>
    /// Opens a page. When no program on the computer takes it, a notice over this scene names the page's file or address, so that
    /// its button does not seem dead and the page can still be found by hand. The opener may answer after the scene is left; the
    /// notice is the scene's, and goes with it.
    /// </summary>
    /// <param name="address">The address, as <see cref="ILinks.Open"/> takes it.</param>
    /// <param name="opened">Called in a later frame when a program took it.</param>
    /// <param name="unopened">Called with the notice, once it shows. It hides once it has been read or tapped.</param>
    public static void open_link(string address, Action? opened = null, Action<Node>? unopened = null) =>
        open(address, where => $"{Texts.Links.Page}\n{where}", opened, unopened);

    /// <summary>Opens a mail to write. Without a mail program, a notice gives its address and subject instead.</summary>
    /// <param name="link">The whole mailto address, body and all.</param>
    /// <param name="to">Its recipient; empty when none is set.</param>
    /// <param name="subject">Its subject, as the player should write it.</param>
    public static void open_mail(string link, string to, string subject)
    {
        var words = Texts.Links;
        open(link, _ => $"{words.Mail}\n{words.To}{(to.Length > 0 ? to : words.Nobody)}\n{words.Subject}{subject}");
    }

    /// <summary>
    /// Shows a notice that stands until it has had time to be read, by its length, or is tapped away. It catches the tap, so that
    /// nothing under it is pressed in passing.
    /// </summary>
    public Node notice(string text)
    {
        SoundMgr.instance.play_sfx("Fail A", 0.05f);
        var plate = notice_pool.Next();
        plate.Find("words").Get<Label>().Text = text;
        plate.Active = true;
        plate.SiblingIndex = Node.Children.Count;
        plate.Get<StandingNotice>().stand(GlanceSeconds + (text.Length * SecondsPerLetter));
        return plate;
    }

    static void open(string address, Func<string, string> unopened_words, Action? opened = null, Action<Node>? unopened = null)
    {
        var messages = instance;
        Services.Links.Open(address, where =>
        {
            if (messages == null)
                return;

            var plate = messages.notice(unopened_words(where));
            unopened?.Invoke(plate);
        }, opened);
    }

    static Node notice_obj()
    {
        var layout = new LineLayout(Axis.Vertical) { Gap = 18, Padding = new Vector4(NoticeIndent, 36, NoticeMargin, 30) };
        var plate = Kit.GoldPanel(
                Kit.Icon("icons/notice").Floating().Pinned(Anchors.TopLeft, 40, -36),
                Kit.Paragraph("", NoticeWidth - NoticeIndent - NoticeMargin).Aligned(Anchors.Left).Named("words"),
                Kit.Text(Texts.Links.Dismiss, TypeSize.Tiny, Palette.Mist))
            .Named("notice").Sized(NoticeWidth, 0).With(layout).OnCorner(new Vector2(0.5f, 0.74f)).Catching().Playing(NoticeMotion);
        var standing = plate.Attach(new StandingNotice());
        return plate.With(new BtnAction { on_click = standing.leave });
    }

    static StateMachine StandAndLeave()
    {
        var appear = new Clip("Appear", 0.22f).Scale(Clip.Self, (0, 0.8f), (0.22f, 1, Ease.Back)).Alpha(Clip.Self, (0, 0), (0.1f, 1));
        var leave = new Clip("Leave", 0.3f).Y(Clip.Self, (0, 0), (0.3f, 50, Ease.In)).Alpha(Clip.Self, (0, 1), (0.3f, 0)).ThenHide();
        return new StateMachine(appear).When("IsRead", appear, leave);
    }

    /// <summary>Lets a notice go once it has been read. A notice that is hidden ends the wait with it, so a later one starts afresh.</summary>
    sealed class StandingNotice : Component
    {
        public void stand(float seconds) => Run(read_for(seconds));

        public void leave() => Node.Get<Animator>().SetBool("IsRead", true);

        IEnumerator<Wait> read_for(float seconds)
        {
            yield return Wait.RealSeconds(seconds);
            leave();
        }
    }
}
