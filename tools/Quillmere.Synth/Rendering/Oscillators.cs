/*
 * Makes a layer's samples before any shaping. Render first turns pitch, vibrato and wander into
 * one rate for each block of 32 frames, then hands the rates to the noises, or to Add for each
 * partial and unison copy. Add sums into the one buffer and carries phase and level from block to
 * block. The random draws come in a fixed order, so adding or moving one changes what follows.
 */
using System.Runtime.CompilerServices;

namespace Quillmere.Synth;

/// <summary>A layer's raw wave, before any filter or envelope.</summary>
internal static class Oscillators
{
    /// <summary>Frames between readings of a curve.</summary>
    public const int ControlFrames = 32;

    const int SineSteps = 2048;
    const float HighestRate = 0.42f;

    /// <summary>
    /// Two entries past the full circle let Sine interpolate even at phase 1, where it reads
    /// entries 2048 and 2049.
    /// </summary>
    static readonly float[] SineTable = [.. Enumerable.Range(0, SineSteps + 2).Select(i => MathF.Sin(MathF.Tau * i / SineSteps))];

    public static float[] Render(Layer layer, float hertz, float seconds, Random random)
    {
        var samples = new float[Math.Max(1, Stereo.FramesIn(seconds))];
        var rates = Rates(layer, hertz, seconds, samples.Length, random);
        if (layer.Wave is Wave.Noise or Wave.Rumble or Wave.Crackle)
        {
            Noises.Fill(samples, layer.Wave, rates, random);
            return samples;
        }

        foreach (var partial in Words.Of(layer.Partials).Select(word => word.Split('x')))
        {
            var ratio = Words.Number(partial[0]);
            // "2x0.5" is the second harmonic at half strength; a bare "2" has full strength.
            var level = partial.Length > 1 ? Words.Number(partial[1]) : 1;
            // Damping is in decibels a second for each whole ratio above 1: at 6, ratio 3 loses 12
            // dB a second.
            var fading = Decibels.ToGain(-layer.Damping * MathF.Max(0, ratio - 1) * ControlFrames / Stereo.Rate);
            for (var copy = 0; copy < layer.Unison; copy++)
            {
                // Three copies sit at -1, 0 and 1 times the detune, each nudged by up to a quarter
                // of it; a lone copy stays in tune.
                var spread = layer.Unison == 1 ? 0 : 2f * copy / (layer.Unison - 1) - 1 + 0.25f * random.Signed();
                var phase = layer.Unison == 1 ? 0 : random.NextSingle();
                Add(samples, layer.Wave, rates, ratio * Pitches.Ratio(spread * layer.Detune / 100), phase, level, fading);
            }
        }

        return samples;
    }

    /// <summary>The sine of a phase from 0 to 1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Sine(float phase)
    {
        var position = phase * SineSteps;
        var index = float.ConvertToIntegerNative<int>(position);
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (position - index);
    }

    // Cycles per frame, at each reading.
    static float[] Rates(Layer layer, float hertz, float seconds, int frames, Random random)
    {
        const float RoughSemitones = 9;
        var (pitch, vibrato) = (new Curve(layer.Pitch, seconds), new Curve(layer.Vibrato, seconds));
        // The extra reading serves a short last block: 65 frames reach index 2, and 65 / 32 + 1
        // gives 3 readings.
        var rates = new float[frames / ControlFrames + 1];
        var (wander, vibratoPhase) = (0f, random.NextSingle());
        for (var i = 0; i < rates.Length; i++)
        {
            var time = i * ControlFrames / (float)Stereo.Rate;
            wander += (random.Signed() - wander) * 0.12f;
            var bend = vibrato.Linear(time) * Sine((vibratoPhase + time * layer.VibratoRate) % 1) + wander * layer.Rough * RoughSemitones;
            rates[i] = hertz * pitch.Geometric(time) * Pitches.Ratio(bend) / Stereo.Rate;
        }

        return rates;
    }

    static void Add(float[] samples, Wave wave, float[] rates, float ratio, float phase, float level, float fading)
    {
        const float Spent = 1e-3f;
        for (var start = 0; start < samples.Length && level > Spent; start += ControlFrames)
        {
            var rate = rates[start / ControlFrames] * ratio;
            // Close to half the sample rate a partial would fold back, so its block is left out,
            // with phase and level held until the rate drops.
            if (rate > HighestRate)
            {
                continue;
            }

            // Each frame is worked out from the start of its block, so that none has to wait for the one before.
            var block = samples.AsSpan(start, Math.Min(ControlFrames, samples.Length - start));
            var slope = level * (fading - 1) / ControlFrames;
            for (var i = 0; i < block.Length; i++)
            {
                block[i] += (level + slope * i) * Shape(wave, Wrap(phase + rate * i), rate);
            }

            level *= fading;
            phase = Wrap(phase + rate * ControlFrames);
        }
    }

    /// <summary>
    /// The last case is a square: two saws half a cycle apart cancel each other's ramps, leaving -1
    /// in the first half and 1 in the second.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Shape(Wave wave, float phase, float rate) => wave switch
    {
        Wave.Sine => Sine(phase),
        Wave.Triangle => 1 - 4 * MathF.Abs(phase - 0.5f),
        Wave.Saw => Saw(phase, rate),
        _ => Saw(phase, rate) - Saw(Wrap(phase + 0.5f), rate),
    };

    static float Wrap(float phase) => phase - MathF.Floor(phase);

    // The jump is rounded over a frame on either side, or its harmonics would fold back as noise.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Saw(float phase, float rate)
    {
        // At phase 0 the ramp's -1 meets a correction of 1, and just below phase 1 its 1 meets -1,
        // so both sides of the jump arrive at 0.
        var ramp = 2 * phase - 1;
        if (phase < rate)
        {
            var after = 1 - phase / rate;
            return ramp + after * after;
        }

        if (phase > 1 - rate)
        {
            var before = 1 + (phase - 1) / rate;
            return ramp - before * before;
        }

        return ramp;
    }
}
