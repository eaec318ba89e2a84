/*
 * Builds a Node named "Stage", whatever stageCode and nightmare are.
 */
namespace Quillmere.Game;

public static class StageScene
{
    public const int TowerCode = 7;

    public static Node Build(int stageCode, bool nightmare) => new("Stage");
}
