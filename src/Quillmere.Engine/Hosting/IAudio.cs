namespace Quillmere.Engine;

/// <summary>Plays baked clips by name: "music/Title", "effects/Pop".</summary>
public interface IAudio
{
    /// <summary>The length of a clip in seconds.</summary>
    float Length(string clip);

    /// <summary>Starts a clip and returns its voice; 0 if nothing plays.</summary>
    int Play(string clip, float volume, bool loop);

    /// <summary>Changes the volume of a voice; one that has ended is ignored.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>Ends a voice; one that has ended is ignored.</summary>
    void Stop(int voice);
}
