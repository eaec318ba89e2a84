/*
 * Fills a buffer with unpitched noise in one pass, carrying a single state from frame to frame:
 * the leaky sum of a rumble, or the fading strength of the last spark.
 */
namespace Quillmere.Synth;

/// <summary>The waves that have no pitch: hiss, rumble, and crackle, whose "pitch" is its sparks a second.</summary>
internal static class Noises
{
    const float RumbleLeak = 0.985f;
    const float SparkLeak = 0.975f;

    public static void Fill(float[] samples, Wave wave, float[] rates, Random random)
    {
        var state = wave == Wave.Crackle ? 0.6f : 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var white = random.Signed();
            switch (wave)
            {
                case Wave.Rumble:
                    state = state * RumbleLeak + white;
                    samples[i] = state;
                    break;
                case Wave.Crackle:
                    // The rate serves as a chance per frame, so 0.001 gives about one spark in
                    // 1000 frames.
                    var sparks = random.NextSingle() < rates[i / Oscillators.ControlFrames];
                    // Squaring favours weak sparks, between 0.15 and 1.
                    state = sparks ? 0.15f + 0.85f * white * white : MathF.Max(state * SparkLeak, 1e-6f);
                    samples[i] = state * random.Signed();
                    break;
                default:
                    samples[i] = white;
                    break;
            }
        }
    }
}
