namespace Quillmere.Game;

/// <summary>Every scene, by its index and by the name that <see cref="GameMgr.load_scene_cut"/> takes.</summary>
public static class SceneCatalog
{
    public const int Title = 0;
    public const int Credits = 18;

    static readonly (string? Name, Func<Node> Build)[] Scenes =
    [
        ("Title", TitleScene.Build),
        ("Intro", IntroScene.Build),
        Dream(1),
        ("Main", LobbyScene.Build),
        ("Theater", TheaterScene.Build),
        .. Enumerable.Range(2, 6).Select(Dream),
        .. Enumerable.Range(1, 7).Select(Nightmare),
        (null, CreditScene.Build), // Reached only by the last episode's fade, never through the cut.
        ("Tower", () => StageScene.Build(StageScene.TowerCode, nightmare: false)),
    ];

    public static int Count => Scenes.Length;

    /// <summary>The index of a name; -1 if there is no such scene.</summary>
    public static int IndexOf(string name) => Array.FindIndex(Scenes, scene => scene.Name == name);

    public static Node Build(int index) => Scenes[index].Build();

    static (string?, Func<Node>) Dream(int number) => ($"Stage {number}", () => StageScene.Build(number - 1, nightmare: false));

    static (string?, Func<Node>) Nightmare(int number) => ($"Nightmare {number}", () => StageScene.Build(number - 1, nightmare: true));
}
