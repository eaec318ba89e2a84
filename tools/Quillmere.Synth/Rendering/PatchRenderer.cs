/*
 * Turns layers into timed strikes and mixes them into one sound. Strikes walks a layer's notes and
 * has Voice sound each one, either from a raw wave through Channel or by calling Render again for
 * another instrument's layers. Gather then sizes the mix and adds the strikes.
 */
namespace Quillmere.Synth;

/// <summary>Sounds a list of layers: one note of an instrument, or a whole effect. The same patch always gives the same samples.</summary>
internal sealed class PatchRenderer(Orchestra orchestra)
{
    const int Seed = 3;

    /// <summary>
    /// One sequence runs through all calls on a renderer, so a result also depends on the calls
    /// before it; only a new renderer starts afresh.
    /// </summary>
    readonly Random random = new(Seed);

    /// <summary>
    /// The strikes are collected first because Gather goes through them twice, and a second run of
    /// the iterator would render them again with other random numbers.
    /// </summary>
    public Stereo Render(List<Layer> layers, float hertz, float held) =>
        Gather([.. layers.SelectMany(layer => Strikes(layer, hertz, held))]);

    static Stereo Gather(List<Strike> strikes)
    {
        // Reaching to the latest end keeps tails from wrapping round to the start; with no
        // strikes, one silent frame remains.
        var mix = new Stereo(strikes.Select(strike => Stereo.FramesIn(strike.Time) + strike.Sound.Frames).DefaultIfEmpty(1).Max());
        foreach (var strike in strikes)
        {
            mix.Add(strike.Sound, Stereo.FramesIn(strike.Time), strike.Gain, strike.Pan);
        }

        return mix;
    }

    IEnumerable<Strike> Strikes(Layer layer, float hertz, float held)
    {
        var notes = Line.Time([Words.Of(layer.Notes)], layer.Repeat);
        var wordsPerRound = Words.Of(layer.Notes).Length;
        var every = new Curve(layer.Every, layer.Repeat * wordsPerRound - 1);
        var (time, step) = (layer.At, 0);
        foreach (var note in notes)
        {
            // Steps without a note of their own still add their gap. With four words a round, a
            // start of 1.25 is step 5. Scatter leaves a gap at least 40% of its length.
            for (; step < Math.Round(note.Start * wordsPerRound); step++)
            {
                time += every.Geometric(step) * (1 + MathF.Min(0.6f, layer.Scatter * 0.08f) * random.Signed());
            }

            var bend = Pitches.Ratio(layer.Step * (int)note.Start + layer.Scatter * random.Signed());
            var length = layer.Play is null ? held : layer.For ?? (float)(note.End - note.Start) * wordsPerRound * every.Geometric(step);
            var pan = layer.Pan + MathF.Min(0.6f, layer.Scatter * 0.1f) * random.Signed();
            var chord = note.Word.Split('+');
            // Four notes in a chord each get half the gain, which keeps their summed power about
            // that of one.
            var gain = Decibels.ToGain(layer.Gain + layer.Fade * step) / MathF.Sqrt(chord.Length);
            foreach (var name in chord)
            {
                // Every layer is first brought to one strength, so that gains in a patch mean what they say.
                var sound = Voice(layer, Hertz(name, hertz) * bend, length);
                yield return new Strike(sound, time, gain / Samples.Strength(sound.Left), pan);
            }
        }
    }

    static float Hertz(string name, float struck) => name == "x" ? struck : Pitches.Hertz(Pitches.Parse(name));

    Stereo Voice(Layer layer, float hertz, float held)
    {
        if (layer.Play is null)
        {
            var left = Channel(layer, hertz, held);
            // A wide layer is rendered twice, and its new random draws set the sides apart.
            // Otherwise both channels are one array, so changing each in place would change it
            // twice.
            return new Stereo(left, layer.Wide ? Channel(layer, hertz, held) : left);
        }

        var played = Render(orchestra.Instrument(layer.Play), hertz, held);
        Shaping.Apply(played.Left, layer, hertz);
        Shaping.Apply(played.Right, layer, hertz);
        return played;
    }

    float[] Channel(Layer layer, float hertz, float held)
    {
        var samples = Oscillators.Render(layer, hertz, layer.Length(held), random);
        if (layer.Vowels is { } vowels)
        {
            samples = Throat.Speak(samples, layer, vowels, random);
        }

        Shaping.Apply(samples, layer, hertz);
        return samples;
    }

    readonly record struct Strike(Stereo Sound, float Time, float Gain, float Pan);
}
