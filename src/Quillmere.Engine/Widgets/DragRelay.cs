namespace Quillmere.Engine;

/// <summary>
/// Passes its node's drags to the node of the nearest <see cref="ScrollView"/> above, so that a list scrolls from its buttons too.
/// It stands down when the node has another drag handler.
/// </summary>
public sealed class DragRelay : Component, IDragHandler
{
    Node? target;

    void IDragHandler.OnDragBegin(PointerEvent pointer)
    {
        target = Node.Components.OfType<IDragHandler>().Count() > 1 ? null : Node.Parent?.TryGetAbove<ScrollView>()?.Node;
        PointerRouter.Send(target, pointer, static (IDragHandler handler, PointerEvent now) => handler.OnDragBegin(now));
    }

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        PointerRouter.Send(target, pointer, static (IDragHandler handler, PointerEvent now) => handler.OnDrag(now));

    void IDragHandler.OnDragEnd(PointerEvent pointer) =>
        PointerRouter.Send(target, pointer, static (IDragHandler handler, PointerEvent now) => handler.OnDragEnd(now));
}
