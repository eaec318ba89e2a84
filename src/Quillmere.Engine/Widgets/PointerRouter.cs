namespace Quillmere.Engine;

/// <summary>Turns the frame's input into calls of the pointer handlers. Every live handler on a node is called, in order.</summary>
public sealed class PointerRouter
{
    /// <summary>How far a held pointer moves, in canvas units, before the press becomes a drag.</summary>
    internal const float DragThreshold = 20;

    List<Node> hovered = [];
    List<Node> hoveredBefore = [];
    bool isPresent;
    Vector2 point;
    Vector2 pressPoint;
    Vector2 movedNow;
    Vector2 movedBefore;

    /// <summary>The node that the button went down on, until it goes up.</summary>
    public Node? Pressed { get; private set; }

    /// <summary>Whether the present press has become a drag.</summary>
    public bool IsDragging { get; private set; }

    // A mouse often reports its release in a frame of its own; the flick is then in the frame before.
    PointerEvent Now => new(point, movedNow == Vector2.Zero ? movedBefore : movedNow, pressPoint);

    internal void Route(List<InputEvent> events)
    {
        (movedBefore, movedNow) = (movedNow, Vector2.Zero);
        foreach (var happened in events)
        {
            if (happened.Kind is InputKind.Back or InputKind.Text)
                continue;

            isPresent = happened.Kind != InputKind.Cancel;
            MoveTo(happened.Point);
            switch (happened.Kind)
            {
                case InputKind.Press: Press(); break;
                case InputKind.Release: Release(); break;
                case InputKind.Cancel: Cancel(); break;
                case InputKind.Wheel: Turn(happened.Notches); break;
            }
        }

        // Things also come and go under a pointer at rest.
        Hover();
    }

    /// <summary>Calls the live handlers of a kind on a node, and tells whether there were any.</summary>
    internal static bool Send<THandler, TArgument>(Node? node, TArgument argument, Action<THandler, TArgument> call)
    {
        bool heard = false;
        for (int i = 0; node != null && i < node.Components.Count; i++)
        {
            if (node.Components[i] is { IsLive: true } and THandler handler)
            {
                heard = true;
                World.Current.Guard((call, handler, argument), static all => all.call(all.handler, all.argument));
            }
        }

        return heard;
    }

    void MoveTo(Vector2 target)
    {
        var moved = target - point;
        movedNow += moved;
        point = target;
        Hover();
        if (Pressed == null || moved == Vector2.Zero)
            return;

        if (!IsDragging && Vector2.Distance(point, pressPoint) >= DragThreshold)
        {
            IsDragging = true;
            CancelPress();
            Send(Pressed, Now, static (IDragHandler handler, PointerEvent now) => handler.OnDragBegin(now));
        }

        if (IsDragging)
            Send(Pressed, Now, static (IDragHandler handler, PointerEvent now) => handler.OnDrag(now));
    }

    void Press()
    {
        Cancel();
        pressPoint = point;
        movedNow = Vector2.Zero;
        movedBefore = Vector2.Zero;
        Pressed = HitTest.At(point);
        Send(Pressed, Now, static (IPressHandler handler, PointerEvent now) => handler.OnPress(now));
    }

    void Release()
    {
        Send(Pressed, Now, static (IPressHandler handler, PointerEvent now) => handler.OnRelease(now));
        if (IsDragging)
            Send(Pressed, Now, static (IDragHandler handler, PointerEvent now) => handler.OnDragEnd(now));

        Pressed = null;
        IsDragging = false;
    }

    void Cancel()
    {
        CancelPress();
        Release();
    }

    void CancelPress() => Send(Pressed, 0, static (IPressHandler handler, int _) => handler.OnPressCancelled());

    void Turn(float notches)
    {
        var node = HitTest.At(point);
        while (node is not null && !Send(node, notches, static (IWheelHandler handler, float turned) => handler.OnWheel(turned)))
            node = node.Parent;
    }

    void Hover()
    {
        (hovered, hoveredBefore) = (hoveredBefore, hovered);
        hovered.Clear();
        for (var node = isPresent ? HitTest.At(point) : null; node is not null; node = node.Parent)
            hovered.Add(node);

        foreach (var node in hoveredBefore)
        {
            if (!hovered.Contains(node))
                Send(node, 0, static (IHoverHandler handler, int _) => handler.OnExit());
        }

        foreach (var node in hovered)
        {
            if (!hoveredBefore.Contains(node))
                Send(node, 0, static (IHoverHandler handler, int _) => handler.OnEnter());
        }
    }
}
