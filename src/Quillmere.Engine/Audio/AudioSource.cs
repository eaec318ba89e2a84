namespace Quillmere.Engine;

/// <summary>Plays one clip at a time, and falls silent when it is disabled or its node is hidden.</summary>
/// <param name="clip">The clip's name: "music/Title", "effects/Pop".</param>
public sealed class AudioSource(string clip) : Component
{
    int voice;

    /// <summary>The clip's name.</summary>
    public string Clip { get; } = clip;

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Whether it plays by itself each time it is enabled.</summary>
    public bool PlaysWhenEnabled { get; init; }

    /// <summary>From 0 to 1; a playing clip follows it.</summary>
    public float Volume
    {
        get;
        set
        {
            if (field != value && voice != 0)
                Audio.SetVolume(voice, value);

            field = value;
        }
    } = 1;

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Audio.Length(Clip);

    static IAudio Audio => World.Current.Host.Audio;

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (IsLive)
            voice = Audio.Play(Clip, Volume, Loop);
    }

    /// <summary>Silences it.</summary>
    public void Stop()
    {
        if (voice != 0)
            Audio.Stop(voice);

        voice = 0;
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Stop();
}
