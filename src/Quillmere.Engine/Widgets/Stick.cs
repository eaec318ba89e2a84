namespace Quillmere.Engine;

/// <summary>
/// A floating joystick. It appears wherever its node is pressed and follows the pointer without a drag threshold;
/// while it is not held, the direction keys stand in for it.
/// </summary>
public sealed class Stick : Component, IPressHandler, IUpdate
{
    /// <summary>The ring, a child of the node. It is shown only while the stick is held.</summary>
    public required Node Ring { get; init; }

    /// <summary>The knob, a child of the ring.</summary>
    public required Node Knob { get; init; }

    /// <summary>How far the knob travels.</summary>
    public float Radius { get; init; } = 110;

    /// <summary>The share of the radius within which it reads as zero.</summary>
    public float DeadZone { get; init; } = 0.08f;

    /// <summary>Whether the pointer holds it.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Where it points, with a length of at most 1; zero while it is hidden or disabled.</summary>
    public Vector2 Direction
    {
        get
        {
            if (!IsLive)
                return Vector2.Zero;

            var tilt = IsHeld ? (Node.ToLocal(World.Current.CanvasToWorld(Input.Current.Pointer)) - Ring.Position) / Radius : Input.Current.Keys;
            float length = tilt.Length();
            return length < DeadZone ? Vector2.Zero : tilt / MathF.Max(length, 1);
        }
    }

    /// <summary>Lets go of it, as if the pointer had.</summary>
    public void Release()
    {
        IsHeld = false;
        Ring.Active = false;
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        Node.CatchesPointer = true;
        Ring.Anchor = Node.Pivot;
        Release();
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Release();

    void IPressHandler.OnPress(PointerEvent pointer)
    {
        IsHeld = true;
        Ring.Position = pointer.In(Node);
        Ring.Active = true;
    }

    void IPressHandler.OnRelease(PointerEvent pointer) => Release();

    void IUpdate.Update() => Knob.Position = Direction * Radius;
}
