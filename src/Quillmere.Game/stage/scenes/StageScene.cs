namespace Quillmere.Game;

public static class StageScene
{
    public const int LastDreamCode = 6;
    public const int TowerCode = 7;

    public static Node Build(int stageCode, bool nightmare) => new("Stage");
}
