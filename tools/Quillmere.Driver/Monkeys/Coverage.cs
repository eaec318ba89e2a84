using System.Collections.Concurrent;

namespace Quillmere.Driver;

/// <summary>The scenes that monkeys have seen and the button codes that they have tapped. Threads may share one.</summary>
public sealed class Coverage
{
    static readonly Dictionary<string, Type> CodesByScene = new()
    {
        [SceneTag.Title] = typeof(TitleButton),
        [SceneTag.Main] = typeof(LobbyButton),
        [SceneTag.Stage] = typeof(StageButton),
        [SceneTag.Theater] = typeof(TheaterButton),
    };

    readonly ConcurrentDictionary<int, bool> scenes = [];
    readonly ConcurrentDictionary<Enum, bool> codes = [];

    /// <summary>The indices of the scenes seen.</summary>
    public IReadOnlyList<int> Scenes => [.. scenes.Keys.Order()];

    /// <summary>How many codes were tapped.</summary>
    public int Codes => codes.Count;

    /// <summary>The codes that nobody has tapped.</summary>
    public IEnumerable<Enum> MissedCodes => CodesByScene.Values.SelectMany(type => Enum.GetValues(type).Cast<Enum>()).Except(codes.Keys);

    /// <summary>What a button's code means in the present scene.</summary>
    internal static Enum? CodeOf(BtnAction button) =>
        CodesByScene.TryGetValue(GameMgr.instance.this_scene, out var type) && Enum.IsDefined(type, button.btn_code) ? (Enum)Enum.ToObject(type, button.btn_code) : null;

    internal void NoteScene(int index) => scenes[index] = true;

    internal void NoteButton(BtnAction button)
    {
        if (CodeOf(button) is { } code)
            codes[code] = true;
    }
}
