namespace Quillmere.Game;

/// <summary>The font sizes. Nothing is set, or shrinks, below <see cref="Tiny"/>.</summary>
public static class TypeSize
{
    public const float Tiny = 26;
    public const float Small = 30;
    public const float Body = 36;
    public const float Large = 44;
    public const float Heading = 58;
    public const float Display = 96;
}
