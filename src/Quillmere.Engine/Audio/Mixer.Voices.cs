namespace Quillmere.Engine;

// Who gets a voice, and who gives one up.
public sealed partial class Mixer
{
    const int VoiceCount = 64;
    const int VoicesPerSound = 4;

    // The rest are spare, so that a voice that gives way has time to fade.
    const int MostEffects = 44;

    // Copies that start closer together than this are heard as one louder sound, not as two.
    const int ShortestRepeatFrames = SampleRate * 35 / 1000;

    readonly Voice[] voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    int lastId;

    /// <inheritdoc/>
    public int Play(string clip, float volume, bool loop)
    {
        if (library.Find(clip) is not { } sound)
        {
            return 0;
        }

        sound.Load();
        var gain = GainFor(volume);
        lock (gate)
        {
            if (!sound.IsMusic && !loop && !MakeRoom(sound, gain))
            {
                return 0;
            }

            if (Array.Find(voices, static voice => voice.Clip is null) is not { } free)
            {
                return 0;
            }

            free.Start(++lastId, sound, gain, loop);
            return lastId;
        }
    }

    /// <inheritdoc/>
    public void SetVolume(int voice, float volume)
    {
        lock (gate)
        {
            Find(voice)?.Volume = GainFor(volume);
        }
    }

    /// <inheritdoc/>
    public void Stop(int voice)
    {
        lock (gate)
        {
            Find(voice)?.Stop();
        }
    }

    static float GainFor(float volume) => volume > 0 ? MathF.Min(volume, 1) * MasterGain : 0;

    // What has played longest, for its length and its volume, is missed least.
    static float Worth(Voice voice) => voice.Volume * (1 - voice.Age / (float)voice.Clip!.Frames);

    /// <summary>Fades out whatever must give way to an effect. False when a copy that has only just begun stands in for it.</summary>
    bool MakeRoom(SoundClip sound, float gain)
    {
        Voice? weakest = null;
        Voice? weakestCopy = null;
        var (effects, copies) = (0, 0);
        foreach (var voice in voices)
        {
            if (voice.Clip is not { IsMusic: false } || voice.IsStopping || voice.Loops)
            {
                continue;
            }

            effects++;
            weakest = Weaker(weakest, voice);
            if (voice.Clip != sound)
            {
                continue;
            }

            if (voice.Age < ShortestRepeatFrames)
            {
                voice.Volume = MathF.Max(voice.Volume, gain);
                return false;
            }

            copies++;
            weakestCopy = Weaker(weakestCopy, voice);
        }

        if (copies >= VoicesPerSound)
        {
            weakestCopy!.Stop();
        }
        else if (effects >= MostEffects)
        {
            weakest!.Stop();
        }

        return true;
    }

    static Voice Weaker(Voice? known, Voice other) => known is null || Worth(other) < Worth(known) ? other : known;

    Voice? Find(int id)
    {
        foreach (var voice in voices)
        {
            if (voice.Id == id && voice.Clip is not null)
            {
                return voice;
            }
        }

        return null;
    }
}
