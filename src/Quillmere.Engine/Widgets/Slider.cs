namespace Quillmere.Engine;

/// <summary>A value shown as a length. On a node that catches the pointer the player can set it; otherwise it is a gauge.</summary>
public sealed class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>The image that shows as much of itself as the value says.</summary>
    public required Image Fill { get; init; }

    /// <summary>The knob, a child of the fill's node, if there is one.</summary>
    public Node? Handle { get; init; }

    /// <summary>Called when the player has set the value; code that sets it is not told.</summary>
    public event Action? Moved;

    /// <summary>The value of a full bar.</summary>
    public float Max
    {
        get;
        set
        {
            field = MathF.Max(value, 0);
            Value = Value;
        }
    } = 1;

    /// <summary>From 0 to <see cref="Max"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, Max);
            if (Node is not null)
                Show();
        }
    }

    /// <inheritdoc/>
    protected override void OnCreated() => Show();

    void IPressHandler.OnPress(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragBegin(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDragEnd(PointerEvent pointer) => Follow(pointer);

    void Follow(PointerEvent pointer)
    {
        var track = Fill.Node.Rect;
        Value = Max * (pointer.In(Fill.Node).X - track.Min.X) / track.Size.X;
        Moved?.Invoke();
    }

    void Show()
    {
        Fill.Amount = Max > 0 ? Value / Max : 0;
        Handle?.Anchor = new Vector2(Fill.Amount, 0.5f);
    }
}
