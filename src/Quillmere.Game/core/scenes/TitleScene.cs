/*
 * Builds the title's root node, with the kept services beneath it.
 */
namespace Quillmere.Game;

public static class TitleScene
{
    public static Node Build() => new("Title", KeptObjects.Build());
}
