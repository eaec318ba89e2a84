using System.Collections.Concurrent;

namespace Quillmere.Engine;

/// <summary>The baked sounds, by names such as "music/Title" and "effects/Horn_". Threads and mixers may share one.</summary>
/// <param name="folder">The folder that holds <c>music</c> and <c>effects</c>.</param>
public sealed class SoundLibrary(string folder) : IDisposable
{
    const string MusicPrefix = "music/";

    readonly ConcurrentDictionary<string, SoundClip> clips = new();
    readonly Lock opening = new();

    /// <summary>Whether a sound of this name has been baked.</summary>
    public bool Contains(string clip) => clips.ContainsKey(clip) || File.Exists(PathOf(clip));

    /// <summary>A sound's length in seconds, read from its header alone; 0 when there is no such sound.</summary>
    public float Length(string clip) => (Find(clip)?.Frames ?? 0) / (float)Mixer.SampleRate;

    /// <summary>Closes the music files. Stop mixing first.</summary>
    public void Dispose()
    {
        foreach (var clip in clips.Values)
        {
            clip.Dispose();
        }
    }

    internal SoundClip? Find(string name)
    {
        if (clips.TryGetValue(name, out var clip))
        {
            return clip;
        }

        lock (opening)
        {
            return Contains(name) ? clips.GetOrAdd(name, Open) : null;
        }
    }

    SoundClip Open(string name) => new(PathOf(name), name.StartsWith(MusicPrefix, StringComparison.Ordinal));

    string PathOf(string clip)
    {
        var packed = Path.Combine(folder, clip + PackedSound.Extension);
        return File.Exists(packed) ? packed : Path.Combine(folder, clip + ".wav");
    }
}
