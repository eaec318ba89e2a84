/*
 * Lowers a source's volume frame by frame to silence, then stops it, puts its starting volume back
 * and deactivates the object, or for music every track.
 */
namespace Quillmere.Game;

// Fades run on scaled time, and after the updates, so that they override the level that MyVolume sets in each frame.
public sealed partial class SoundMgr
{
    public void sfx_fade_out(AudioSource target_sfx, float fade_duration = 1) => Run(sfx_fade_out_process(target_sfx, fade_duration));

    public void bgm_fade_out(float fade_duration = 1) => Run(bgm_fade_out_process(fade_duration));

    public IEnumerator<Wait> sfx_fade_out_process(AudioSource target_sfx, float fade_duration) =>
        Fade(target_sfx, fade_duration, () => target_sfx.Node.Active = false);

    /// <summary>
    /// The track is picked at the call, not at the first step.
    /// </summary>
    public IEnumerator<Wait> bgm_fade_out_process(float fade_duration) => Fade(get_bgm_obj(), fade_duration, stop_all_bgm);

    static IEnumerator<Wait> Fade(AudioSource? source, float duration, Action finish)
    {
        if (source == null)
            yield break;

        float start = source.Volume;
        float time = 0;
        while (time < duration)
        {
            time += Time.Delta;
            // From 0.8 over 2 seconds, 0.5 seconds in gives 0.8 * 0.75 = 0.6; Max stops an
            // overshooting last frame at zero.
            source.Volume = start * MathF.Max(0, 1 - time / duration);
            yield return Wait.Frame;
        }

        source.Stop();
        source.Volume = start;
        finish();
    }
}
