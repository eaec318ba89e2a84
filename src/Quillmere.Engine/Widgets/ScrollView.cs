namespace Quillmere.Engine;

/// <summary>
/// Shows part of a larger child through its node's rectangle. It follows drags, its own or passed to it, coasts, springs back
/// from its ends and takes the wheel, all on real time.
/// </summary>
public sealed partial class ScrollView(Axis axis = Axis.Vertical) : Component
{
    /// <summary>The child that moves. Pin it to the top, or to the left, so that it grows away from the start.</summary>
    public required Node Content { get; set; }

    /// <summary>The direction in which it scrolls.</summary>
    public Axis Axis { get; } = axis;

    /// <summary>Whether it coasts after a drag. Turn it off where other code snaps it to pages.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>How far a notch of the wheel scrolls; 0 ignores the wheel.</summary>
    public float WheelStep { get; set; } = 180;

    /// <summary>Called in each frame in which <see cref="Value"/> has changed.</summary>
    public event Action? Scrolled;

    /// <summary>How far it can scroll.</summary>
    public float Range => MathF.Max(0, (Content.LayoutSize - Node.FullSize)[(int)Axis]);

    /// <summary>How far it is scrolled from the top, or from the left. Setting it stops the coasting.</summary>
    public float Offset
    {
        get
        {
            var corner = (Content.Anchor - Anchors.TopLeft) * Node.FullSize + Content.Position + (Anchors.TopLeft - Content.Pivot) * Content.LayoutSize;
            return Vector2.Dot(corner, Forward);
        }
        set
        {
            Halt();
            MoveTo(value);
        }
    }

    /// <summary>Where a scrollbar would stand, from 0 to 1: 1 at the top and 0 at the bottom, or 0 at the left and 1 at the right.</summary>
    public float Value
    {
        // Rounding must not keep it from an end: callers wait for exactly 0.
        get => Flipped(Range == 0 || Offset < RestingGap ? 0 : Offset > Range - RestingGap ? 1 : Offset / Range);
        set => Offset = Flipped(value) * Range;
    }

    /// <summary>The way in which the content moves as the offset grows.</summary>
    Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <inheritdoc/>
    protected override void OnCreated() => Node.Catching().Clipping();

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        IsDragging = false;
        Halt();
    }

    float Flipped(float share) => Axis == Axis.Vertical ? 1 - share : share;

    void MoveTo(float offset) => Content.Position += Forward * (offset - Offset);
}
