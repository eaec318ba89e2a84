namespace Quillmere.Driver;

/// <summary>A clip that was started, with its latest volume.</summary>
/// <param name="Clip">Its name: "music/Title", "effects/Pop".</param>
/// <param name="Volume">As it was last set.</param>
/// <param name="Loop">Whether it repeats.</param>
/// <param name="End">When it ends or was stopped, in seconds of play.</param>
public readonly record struct PlayedSound(string Clip, float Volume, bool Loop, double End);

/// <summary>A loudspeaker that only takes notes, unless a tape runs. Clips have their true lengths.</summary>
public sealed class RecordingAudio(SoundLibrary library) : IAudio
{
    readonly List<PlayedSound> played = [];
    readonly Dictionary<int, int> taped = [];
    Mixer? tape;
    List<short>? heard;
    double tapeLag;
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
        if (tape is not null)
            taped[played.Count] = tape.Play(clip, volume, loop);
        return played.Count;
    }

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
        if (IsSounding(voice))
            played[voice - 1] = played[voice - 1] with { Volume = volume };
        if (taped.TryGetValue(voice, out int mixed))
            tape!.SetVolume(mixed, volume);
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        if (IsSounding(voice))
            played[voice - 1] = played[voice - 1] with { End = now };
        if (taped.Remove(voice, out int mixed))
            tape!.Stop(mixed);
    }

    /// <summary>
    /// From now on, every sound also goes through the real mixer, whose output is kept. What is already sounding
    /// starts again from its beginning.
    /// </summary>
    public void StartTape()
    {
        tape = new Mixer(library);
        heard = [];
        tapeLag = 0;
        for (int voice = 1; voice <= played.Count; voice++)
        {
            if (IsSounding(voice))
                taped[voice] = tape.Play(played[voice - 1].Clip, played[voice - 1].Volume, played[voice - 1].Loop);
        }
    }

    /// <summary>Stops the tape and gives what the mixer put out, as interleaved stereo.</summary>
    public short[] StopTape()
    {
        short[] samples = [.. heard ?? []];
        (tape, heard) = (null, null);
        taped.Clear();
        return samples;
    }

    internal void Advance(double seconds)
    {
        now += seconds;
        if (tape is null)
            return;

        // Whole frames only; the part of a frame left over is mixed with the next call.
        tapeLag += seconds * Mixer.SampleRate;
        int frames = (int)tapeLag;
        tapeLag -= frames;
        var block = new short[frames * WavFile.Channels];
        tape.Mix(block);
        heard!.AddRange(block);
    }

    internal void StopAll()
    {
        for (int voice = 1; voice <= played.Count; voice++)
            Stop(voice);
    }

    bool IsSounding(int voice) => voice > 0 && played[voice - 1].End > now;
}
