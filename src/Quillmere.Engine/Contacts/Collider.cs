namespace Quillmere.Engine;

/// <summary>
/// A shape that meets others. It follows its node's rotation and scale. A solid one pushes and is pushed
/// if its node, or one above, has a <see cref="Body"/>; without one it is a wall.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Whether it only notices others, and lets them pass.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>What it is and what it meets.</summary>
    public ContactFilter Filter { get; set; } = ContactFilter.All;

    /// <summary>Its middle, in its node's space.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Its own node's tag.</summary>
    public string Tag => Node.Tag;

    /// <summary>The upright rectangle that holds it, in the world.</summary>
    public Rect Bounds => ShapeInWorld().Bounds;

    internal Body? Body { get; private set; }

    internal ITriggerListener[] TriggerListeners { get; private set; } = [];

    internal ICollisionListener[] CollisionListeners { get; private set; } = [];

    internal bool HearsTriggers { get; private set; }

    internal bool HearsCollisions { get; private set; }

    internal List<Contact> Contacts { get; } = [];

    internal int Id { get; set; }

    internal int Index { get; set; }

    /// <summary>Brings every contact up to date now, for code that has just moved or shown something and cannot wait for a step.</summary>
    public static void RefreshAll() => World.Current.Physics.Refresh();

    internal abstract Shape ShapeInWorld();

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Body = Node.TryGetAbove<Body>();
        TriggerListeners = [.. Node.Components.OfType<ITriggerListener>()];
        CollisionListeners = [.. Node.Components.OfType<ICollisionListener>()];
        (HearsTriggers, HearsCollisions) = (TriggerListeners.Length > 0, CollisionListeners.Length > 0);
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Current.Physics.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled() => World.Current.Physics.Remove(this);
}

/// <summary>A circle. Under an uneven scale it takes the larger part.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    /// <summary>In its node's space.</summary>
    public float Radius { get; set; } = radius;

    internal override Shape ShapeInWorld() => Shape.Circle(Node.WorldMatrix, Offset, Radius);
}

/// <summary>A box whose two short ends are round.</summary>
public sealed class CapsuleCollider(float width, float height) : Collider
{
    /// <summary>End to end, in its node's space.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    internal override Shape ShapeInWorld() => Shape.Box(Node.WorldMatrix, Offset, Size, rounded: true);
}

/// <summary>A box.</summary>
public sealed class BoxCollider(float width, float height) : Collider
{
    /// <summary>In its node's space.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    internal override Shape ShapeInWorld() => Shape.Box(Node.WorldMatrix, Offset, Size, rounded: false);
}
