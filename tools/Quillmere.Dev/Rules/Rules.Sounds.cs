/*
 * Lists the music and effects whose clip has a length of zero in the host's audio.
 */
namespace Quillmere.Dev;

static partial class Rules
{
    static IEnumerable<string> Sounds => SoundMgr.bgms.Select(name => $"music/{name}")
        .Concat(SoundMgr.effects.Select(name => $"effects/{name}"))
        .Where(clip => World.Current.Host.Audio.Length(clip) == 0)
        .Select(clip => $"there is no sound \"{clip}\"");
}
