namespace Quillmere.Synth.Tests;

public sealed class LoudnessMeterTests
{
    // By the standard, a 1 kHz tone in both channels reads its own peak level. Silence is gated out.
    [Theory]
    [InlineData(997, 0, -23)]
    [InlineData(997, 20, -23)]
    [InlineData(10_000, 0, -19.7)]
    [InlineData(40, 0, -29.3)]
    public void A_tone_at_minus_23_dBFS_reads_as_the_standard_weighs_it(int hertz, int silentSeconds, double expected)
    {
        var tone = Enumerable.Range(0, 10 * Stereo.Rate).Select(i => Decibels.ToGain(-23) * (float)Math.Sin(Math.Tau * hertz * i / Stereo.Rate));
        float[] channel = [.. tone, .. new float[silentSeconds * Stereo.Rate]];

        Assert.Equal(expected, LoudnessMeter.Integrated(new Stereo(channel, channel)), 0.2);
    }
}
