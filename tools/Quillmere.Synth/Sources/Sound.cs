using Quillmere.Engine;

namespace Quillmere.Synth;

/// <summary>What tracks and effects have in common: a room, and how loud they are meant to be in the game.</summary>
internal abstract class Sound
{
    /// <summary>The volume that the game usually plays it at.</summary>
    public required float Volume { get; init; }

    /// <summary>How loud it should be heard at that volume, in LUFS.</summary>
    public required float Loudness { get; init; }

    /// <summary>Seconds that the room takes to fall silent.</summary>
    public float Room { get; init; } = 0.7f;

    /// <summary>The loudness that the file needs for that.</summary>
    public float BakedLoudness() => Loudness - Decibels.From(Volume * Mixer.MasterGain);

    public abstract bool IsLoop();

    public abstract float MeasureLoudness(Stereo audio);

    /// <summary>The sound at whatever level it comes out; <see cref="Mastering"/> sets the level.</summary>
    public abstract Stereo Render(Orchestra orchestra);
}
