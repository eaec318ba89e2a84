/*
 * Turns the names that callers use into the numeric codes that the rest of SoundMgr works with. A
 * code is the name's position in its list, and two dictionaries built once from the lists give the
 * way back from name to code. play_sfx and play_bgm go through TryDecode, and effect codes then
 * index both the pool array and the effects list.
 */
using System.Collections.Frozen;

namespace Quillmere.Game;

public sealed partial class SoundMgr
{
    /// <summary>The tracks, by code.</summary>
    public static readonly IReadOnlyList<string> bgms =
    [
        "Title", "Intro", "Tutorial", "Combat", "Boss", "Main", "Gacha", "Theater", "Darkness", "Last Note",
        "Ending", "After Ending", "Tower",
    ];

    /// <summary>The effects, by code, ten to a line.</summary>
    public static readonly IReadOnlyList<string> effects =
    [
        "Noise", "Paper", "Typing", "Scene A", "Scene B", "Click Origin", "Click Cartoon", "Pop", "Escape", "Click Ting",
        "Level Up", "Negatistal", "Switch", "Swing", "Jump", "Shoot Negatiball", "Magic Puck", "Hit Blood", "Bone", "Siren",
        "Roar", "Boss Die", "Stamp", "Hyper", "Hit Aura", "Blood", "Electric Origin", "Electric", "Hit Normal", "Moon",
        "Needle", "Horn", "Horn_", "Magic Bullet", "Anger", "Fairy", "Gold", "Get Item", "Card", "Blood Thunder",
        "Fail A", "Info", "Grade 2", "Grade 3", "Card Pack Cut", "Page", "Screen Down", "Projector Crack", "Projector Run", "Projector Fire",
        "Light Off", "Tuto Paging", "Tring", "Item Pop", "UnJang", "Real Key", "Devil Bomb", "B2 Roar 1", "B2 Roar 2", "B2 Roar Die",
        "B2 Rush 1", "B2 Rush 2", "Real Key 2", "Real Key 3", "Witch S1", "Witch S2", "Witch S3", "Witch S4", "Witch Die", "Girl Laugh 1",
        "Girl Laugh 2", "Girl Laugh 3", "Girl Atk", "Girl Umm", "Girl Die", "Holy Trigger", "March", "TYong", "B5 Rbomb", "B6 Rush Warn",
        "B6 Rush", "Slash", "Black Hole", "Roar Swing", "Chulkuck", "Horror Scream", "B7 Roar 1", "B7 Roar 2", "Fire Breath", "Holy Boom",
    ];

    /// <summary>
    /// Static initializers run from top to bottom, so the lists must stay above these two lines;
    /// otherwise CodesOf would be handed null.
    /// </summary>
    static readonly FrozenDictionary<string, int> MusicCodes = CodesOf(bgms);
    static readonly FrozenDictionary<string, int> EffectCodes = CodesOf(effects);

    /// <summary>The code of a track or an effect; -1 if that table has no such name.</summary>
    public int decode_sfx_value(string value, bool is_bgm = false) => (is_bgm ? MusicCodes : EffectCodes).GetValueOrDefault(value, -1);

    /// <summary>
    /// Pairs each name with its position: "Title" becomes 0 and "Tower" 12. Names must be unique
    /// within a list, and inserting one shifts the codes of those after it.
    /// </summary>
    static FrozenDictionary<string, int> CodesOf(IEnumerable<string> names) => names.Index().ToFrozenDictionary(name => name.Item, name => name.Index);

    /// <summary>
    /// On false, code is -1 and must not be used as an index, so callers return at once.
    /// </summary>
    bool TryDecode(string name, bool is_bgm, out int code)
    {
        code = decode_sfx_value(name, is_bgm);
        if (code < 0)
            Log.Error($"There is no {(is_bgm ? "track" : "effect")} \"{name}\".");

        return code >= 0;
    }
}
