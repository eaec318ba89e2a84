using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>
/// A node or a component. Once destroyed it equals null, wherever it is still held.
/// Only <c>==</c> and <c>!=</c> can see that: <c>?.</c>, <c>??</c> and <c>is null</c> cannot.
/// </summary>
public abstract class SceneObject
{
    /// <summary>True from the end of the frame in which it was destroyed.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>The same object, or both absent.</summary>
    public static bool operator ==(SceneObject? a, SceneObject? b) =>
        a is null ? b is null || b.IsDestroyed : b is null ? a.IsDestroyed : ReferenceEquals(a, b);

    /// <summary>The opposite of <c>==</c>.</summary>
    public static bool operator !=(SceneObject? a, SceneObject? b) => !(a == b);

    /// <inheritdoc/>
    public sealed override bool Equals(object? obj) => ReferenceEquals(this, obj);

    /// <inheritdoc/>
    public sealed override int GetHashCode() => RuntimeHelpers.GetHashCode(this);
}
