/*
 * Renders a sound and finishes it in a fixed order. The low cut comes first, so that what it
 * removes does not count towards peak or loudness. The audio is then brought to a peak of 1,
 * measured, and scaled to its baked loudness. Limit follows because that scaling can push peaks
 * over the ceiling. Only sounds that do not loop are trimmed, as a loop must keep its length.
 */
namespace Quillmere.Synth;

/// <summary>Finishes a sound: no offset, the loudness that it asks for, peaks under the ceiling, no trailing silence.</summary>
internal static class Mastering
{
    // -1.5 dBFS.
    const float Ceiling = 0.84f;
    const float LowestHertz = 28;
    const float TailDecibels = -54;
    const int BlockFrames = 64;

    public static Stereo Finish(Sound sound, Orchestra orchestra)
    {
        var audio = sound.Render(orchestra);
        CutSubsonics(audio.Left, sound.IsLoop());
        CutSubsonics(audio.Right, sound.IsLoop());
        // The small floor avoids dividing by zero when the sound is silent.
        audio.Scale(1 / MathF.Max(audio.Peak, 1e-9f));
        audio.Scale(Decibels.ToGain(sound.BakedLoudness() - sound.MeasureLoudness(audio)));
        Limit(audio);
        return sound.IsLoop() ? audio : Trim(audio);
    }

    static void CutSubsonics(float[] samples, bool loop)
    {
        var filter = default(Filter);
        filter.Tune(LowestHertz, 0.7f);
        // A loop first runs its last Stereo.Rate samples through the filter, so that its start
        // continues from the state at its end without a click. Otherwise the span is empty.
        foreach (var sample in samples.AsSpan(loop ? Math.Max(0, samples.Length - Stereo.Rate) : samples.Length))
        {
            filter.Next(sample);
        }

        foreach (ref var sample in samples.AsSpan())
        {
            sample = filter.Next(sample).High;
        }
    }

    // The gain is set at the edges of short blocks and glides between them. Its two ends meet, for the sake of loops.
    static void Limit(Stereo audio)
    {
        const float Recovery = 1.02f;
        const float Approach = 1.15f;
        var count = (audio.Frames + BlockFrames - 1) / BlockFrames;
        var edges = Enumerable.Repeat(1f, count).ToArray();
        for (var block = 0; block < count; block++)
        {
            var range = (block * BlockFrames)..Math.Min((block + 1) * BlockFrames, audio.Frames);
            var limit = Ceiling / MathF.Max(Samples.Peak(audio.Left.AsSpan(range)), Samples.Peak(audio.Right.AsSpan(range)));
            // Both edges of a block take its limit, so the glide between them cannot exceed it. A
            // silent block gives infinity, which leaves the edges as they are.
            edges[block] = MathF.Min(edges[block], limit);
            edges[(block + 1) % count] = MathF.Min(edges[(block + 1) % count], limit);
        }

        // Two laps each way carry the limits across the loop's seam. An edge at 0.5 holds the next
        // to 0.51 and the one before to 0.575, so gain drops quickly ahead of a peak and recovers
        // slowly.
        for (var i = 1; i < 2 * count; i++)
        {
            var back = 2 * count - 1 - i;
            edges[i % count] = MathF.Min(edges[i % count], edges[(i - 1) % count] * Recovery);
            edges[back % count] = MathF.Min(edges[back % count], edges[(back + 1) % count] * Approach);
        }

        for (var i = 0; i < audio.Frames; i++)
        {
            var (block, within) = Math.DivRem(i, BlockFrames);
            var gain = float.Lerp(edges[block], edges[block + 1 == count ? 0 : block + 1], within / (float)BlockFrames);
            audio.Left[i] *= gain;
            audio.Right[i] *= gain;
        }
    }

    static Stereo Trim(Stereo audio)
    {
        var floor = audio.Peak * Decibels.ToGain(TailDecibels);
        // In silence nothing is found and the index is -1, which still leaves one frame.
        var frames = 1 + Math.Max(0, Array.FindLastIndex(audio.Left, sample => MathF.Abs(sample) > floor));
        var trimmed = new Stereo(audio.Left[..frames], audio.Right[..frames]);
        // Short sounds fade over at most a quarter of their length. The last sample is multiplied
        // by 0.
        var fade = Math.Min(frames / 4, Stereo.FramesIn(0.05));
        for (var i = 0; i < fade; i++)
        {
            trimmed.Left[frames - 1 - i] *= i / (float)fade;
            trimmed.Right[frames - 1 - i] *= i / (float)fade;
        }

        return trimmed;
    }
}
