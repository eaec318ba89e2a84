namespace Quillmere.Game;

/// <summary>Fades its node's image or label in or out, once or back and forth. It waits on scaled time and fades on real time.</summary>
public sealed class FadeAlpha : Component, IUpdate
{
    /// <summary>Whether the next fade is out.</summary>
    public bool case_disappear;

    public bool loop;
    public float processing_wait;
    public float duration = 0.5f;

    bool first_start = true;
    float fullAlpha;
    float share = 1;
    float from;
    float? target;
    float elapsed;

    public void Update()
    {
        if (target is not { } to)
            return;

        elapsed += Time.RealDelta;
        Show(elapsed < duration ? float.Lerp(from, to, elapsed / duration) : to);
        if (elapsed >= duration)
            target = null;
    }

    protected override void OnStarted()
    {
        first_start = false;
        fullAlpha = Node.Graphic?.Color.A ?? 1;
        Begin();
    }

    protected override void OnEnabled()
    {
        if (!first_start)
            Begin();
    }

    // Delayed calls outlive a hiding, and each showing would add one more blinking chain.
    protected override void OnDisabled()
    {
        CancelInvokes();
        target = null;
    }

    void Begin()
    {
        if (!case_disappear)
            Show(0);

        Invoke(processing_wait, Fade);
    }

    void Fade()
    {
        (from, target, elapsed) = (share, case_disappear ? 0 : 1, 0);
        if (!loop)
            return;

        case_disappear = !case_disappear;
        Invoke(duration, Fade);
    }

    void Show(float value)
    {
        share = value;
        if (Node.Graphic is { } graphic)
            graphic.Color = graphic.Color.WithAlpha(fullAlpha * share);
    }
}
