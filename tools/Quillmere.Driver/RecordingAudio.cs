namespace Quillmere.Driver;

/// <summary>A clip that was started, with its latest volume.</summary>
/// <param name="Clip">Its name: "music/Title", "effects/Pop".</param>
/// <param name="Volume">As it was last set.</param>
/// <param name="Loop">Whether it repeats.</param>
/// <param name="End">When it ends or was stopped, in seconds of play.</param>
public readonly record struct PlayedSound(string Clip, float Volume, bool Loop, double End);

/// <summary>A loudspeaker that only takes notes. Clips have their true lengths.</summary>
public sealed class RecordingAudio(SoundLibrary library) : IAudio
{
    readonly List<PlayedSound> played = [];
    int forgotten;
    double now;

    /// <summary>Off, it keeps no notes and so allocates nothing; for long runs and measurements.</summary>
    public bool IsRecording { get; set; } = true;

    /// <summary>The names of all clips started since <see cref="Forget"/>, in order.</summary>
    public IEnumerable<string> Played => played.Skip(forgotten).Select(sound => sound.Clip);

    /// <summary>What is sounding now.</summary>
    public IEnumerable<PlayedSound> Playing => played.Where(sound => sound.End > now);

    /// <summary>Empties <see cref="Played"/>.</summary>
    public void Forget() => forgotten = played.Count;

    /// <inheritdoc/>
    public float Length(string clip) => library.Length(clip);

    /// <inheritdoc/>
    public int Play(string clip, float volume, bool loop)
    {
        if (!IsRecording)
            return 0;

        played.Add(new PlayedSound(clip, volume, loop, loop ? double.PositiveInfinity : now + Length(clip)));
        return played.Count;
    }

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
        if (IsSounding(voice))
            played[voice - 1] = played[voice - 1] with { Volume = volume };
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        if (IsSounding(voice))
            played[voice - 1] = played[voice - 1] with { End = now };
    }

    internal void Advance(double seconds) => now += seconds;

    internal void StopAll()
    {
        for (int voice = 1; voice <= played.Count; voice++)
            Stop(voice);
    }

    bool IsSounding(int voice) => voice > 0 && played[voice - 1].End > now;
}
