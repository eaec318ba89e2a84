namespace Quillmere.Game;

/// <summary>The advert: five sheep over a fence, one a second. Counted to the end it pays; closed before that it does not.</summary>
public sealed class Interlude : SystemOverlay
{
    public const int Seconds = 5;

    /// <summary>How long after its start a sheep is over the fence.</summary>
    public const float LeapTop = 0.8f;

    public required Action earned;
    public required Node[] flock;
    public required Node[] tally;
    public required Label countdown;
    public required Image dial;
    public required Label status;
    public required Node done_mark;
    public required Node close_button;
    public required Animator fade;

    bool isEarned;

    protected override void OnStarted() => Run(Play());

    protected override void OnBack()
    {
        if (!isEarned)
            base.OnBack();
    }

    IEnumerator<Wait> Play()
    {
        for (float elapsed = 0; elapsed < Seconds; elapsed += Time.RealDelta)
        {
            ShowProgress(elapsed);
            yield return Wait.Frame;
        }

        // The close button may have been let go in this very frame.
        if (IsClosing)
            yield break;

        ShowProgress(Seconds);
        isEarned = true;
        close_button.Active = false;
        countdown.Node.Active = false;
        done_mark.Active = true;
        status.Text = Texts.Services.Interlude.Earned;
        status.Color = Palette.Amber;
        earned();

        // The screen beneath stays covered until it has paid.
        yield return Wait.RealSeconds(AdvertModule.REWARD_DELAY);
        fade.Enabled = true;
        yield return Wait.RealSeconds(Clips.FadeOut.Length);
        Close();
    }

    void ShowProgress(float elapsed)
    {
        countdown.ShowNumber((int)MathF.Ceiling(Seconds - elapsed));
        dial.Amount = 1 - elapsed / Seconds;
        for (int i = 0; i < flock.Length; i++)
        {
            flock[i].Active = elapsed >= i;
            if (elapsed >= i + LeapTop && !tally[i].Active)
            {
                tally[i].Active = true;
                SoundMgr.instance.play_sfx("Pop", 0.04f);
            }
        }
    }
}
