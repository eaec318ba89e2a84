namespace Quillmere.Game;

public sealed partial class AnimEvent
{
    /// <summary>The tour's steps whose page turn is heard from elsewhere, or is meant to be silent.</summary>
    public static readonly IReadOnlyList<int> QuietTourSteps = [12, 24, 58];

    public void tuto_event_paging_lock_open() => TutoMgr.instance.event_paging_lock_set(false);

    public void tuto_misn_done_paging() => TutoMgr.instance.next_event_misn_done(false);

    public void sound_tuto_paging()
    {
        if (!QuietTourSteps.Contains(TutoMgr.instance.event_index))
            sound_paper();
    }

    public void sound_paper() => Sound("Tuto Paging", 0.11f);
}
