/*
 * Turns gain into decibels and back; silence reads as -180 dB, not minus infinity.
 */
namespace Quillmere.Synth;

internal static class Decibels
{
    public static float From(float gain) => 20 * MathF.Log10(MathF.Max(gain, 1e-9f));

    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
