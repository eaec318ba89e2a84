namespace Quillmere.Engine;

/// <summary>The pointer at one moment, in canvas points.</summary>
/// <param name="Point">Where it is.</param>
/// <param name="Delta">How far it moved in its latest frame.</param>
/// <param name="PressPoint">Where the button last went down.</param>
public readonly record struct PointerEvent(Vector2 Point, Vector2 Delta, Vector2 PressPoint)
{
    /// <summary>The place in the world under the pointer.</summary>
    public Vector2 WorldPoint => World.Current.CanvasToWorld(Point);

    /// <summary>The pointer in a node's own space.</summary>
    public Vector2 In(Node node) => node.ToLocal(WorldPoint);
}

/// <summary>A component that hears presses on its own node, which must catch the pointer.</summary>
public interface IPressHandler
{
    /// <summary>The button went down on the node.</summary>
    void OnPress(PointerEvent pointer);

    /// <summary>The press is no click any more: it became a drag, or the window was minimised. The release still follows.</summary>
    void OnPressCancelled()
    {
    }

    /// <summary>The button went up, wherever the pointer is by now.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}

/// <summary>A component that hears the pointer come over its node, or over a catching node below it, and leave again.</summary>
public interface IHoverHandler
{
    /// <summary>The pointer came, pressed or not.</summary>
    void OnEnter();

    /// <summary>The pointer left, or something came to cover the node.</summary>
    void OnExit();
}

/// <summary>A component that hears drags that start on its own node. Drags do not bubble; see <see cref="DragRelay"/>.</summary>
public interface IDragHandler
{
    /// <summary>The held pointer passed <see cref="PointerRouter.DragThreshold"/>.</summary>
    void OnDragBegin(PointerEvent pointer);

    /// <summary>It moved.</summary>
    void OnDrag(PointerEvent pointer);

    /// <summary>It was let go. This comes after the release.</summary>
    void OnDragEnd(PointerEvent pointer);
}

/// <summary>A component that takes the wheel over its node or any below it. The nearest one gets it.</summary>
public interface IWheelHandler
{
    /// <summary>The wheel turned; positive is away from the player.</summary>
    void OnWheel(float notches);
}
