/*
 * Writes a tone as a packed sound, reads it back from a frame in the middle and bounds the largest
 * error of any sample, which may grow with the frequency.
 */
namespace Quillmere.Engine.Tests.Audio;

public sealed class PackedSoundTests : IDisposable
{
    const int Frames = 5000;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quillmere-packed");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData(0, true, 0)]
    [InlineData(440, true, 40)]
    [InlineData(440, false, 40)]
    [InlineData(21000, true, 2300)]
    public void A_full_scale_tone_reads_back_from_any_frame(int hertz, bool isMusic, int mostError)
    {
        const int From = 1001;
        // Left and right are one radian apart, so swapped channels would show. At 0 hertz each
        // channel is constant and must come back exactly.
        short[] tone = [.. Enumerable.Range(0, Frames * WavFile.Channels).Select(i => (short)(short.MaxValue * Math.Sin(Math.Tau * hertz * (i / 2) / Mixer.SampleRate + i % 2)))];
        string path = Path.Combine(folder.FullName, "Tone" + PackedSound.Extension);
        PackedSound.Write(path, tone);

        using var clip = new SoundClip(path, isMusic);
        // Reading from frame 1001 leaves 3999 frames, which makes 7998 samples.
        short[] read = new short[(clip.Frames - From) * WavFile.Channels];
        clip.Read(From, read);

        Assert.Equal(Frames, clip.Frames);
        Assert.InRange(read.Zip(tone.Skip(From * WavFile.Channels), (a, b) => Math.Abs(a - b)).Max(), 0, mostError);
    }
}
