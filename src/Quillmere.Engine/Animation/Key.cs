namespace Quillmere.Engine;

/// <summary>A value at a time of a clip, and how it is reached from the key before. Written <c>(0.2f, 1)</c> or <c>(0.2f, 1, Ease.Out)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Smooth)
{
    /// <summary>A key that is reached smoothly.</summary>
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    /// <summary>A key with its own easing.</summary>
    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
