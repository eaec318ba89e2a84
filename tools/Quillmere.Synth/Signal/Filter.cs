using System.Runtime.CompilerServices;

namespace Quillmere.Synth;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
internal struct Filter
{
    // Keeps the state from dying away into denormal numbers, which are very slow.
    const float Hum = 1e-15f;

    float slope;
    float damping;
    float scale;
    float bandState;
    float lowState;

    public void Tune(float hertz, float q)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hertz, 10, 0.45f * Stereo.Rate) / Stereo.Rate);
        damping = 1 / q;
        scale = 1 / (1 + slope * (slope + damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public (float Low, float Band, float High) Next(float input)
    {
        var high = (input + Hum - (slope + damping) * bandState - lowState) * scale;
        var band = bandState + slope * high;
        var low = lowState + slope * band;
        bandState = band + slope * high;
        lowState = low + slope * band;
        return (low, band * damping, high);
    }
}
