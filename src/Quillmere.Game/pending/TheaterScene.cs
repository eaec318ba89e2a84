/*
 * Builds the theater and credit scenes as fresh, separately named nodes.
 */
namespace Quillmere.Game;

public static class TheaterScene
{
    public static Node Build() => new("Theater");
}

public static class CreditScene
{
    public static Node Build() => new("Credit");
}
