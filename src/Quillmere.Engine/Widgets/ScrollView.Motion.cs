/*
 * Moves the content under a drag, the wheel and its own momentum. While a drag holds it, the drag
 * sets the offset directly and LateUpdate only measures the speed. Otherwise LateUpdate calls
 * Coast, which spends that speed and the wheel distance still owed, then springs back from the
 * ends.
 */
namespace Quillmere.Engine;

public sealed partial class ScrollView : IPressHandler, IDragHandler, IWheelHandler, ILateUpdate
{
    // Rates of exponential approach, per second.
    const float Friction = 3.2f;
    const float Spring = 14;
    const float SpeedTracking = 24;

    const float RestingSpeed = 8;
    const float RestingGap = 0.5f;

    /// <summary>The furthest that a drag pulls it past an end.</summary>
    const float LongestPull = 260;

    float speed;
    float wheelLeft;
    float grip;
    float offsetBefore;
    float? reported;

    /// <summary>Whether a drag holds it.</summary>
    public bool IsDragging { get; private set; }

    /// <inheritdoc/>
    public void OnDragBegin(PointerEvent pointer)
    {
        Halt();
        IsDragging = true;
        offsetBefore = Offset;
        // Measured from the press point, so the first drag also makes up the distance moved before
        // the threshold.
        grip = Offset - Along(pointer with { Point = pointer.PressPoint });
    }

    /// <inheritdoc/>
    public void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
            return;

        float wanted = grip + Along(pointer);
        float inside = Math.Clamp(wanted, 0, Range);
        float pull = wanted - inside;
        // Past an end the content follows at half pace at first and nears LongestPull without
        // reaching it: a pull of 520 shows as 130.
        MoveTo(inside + LongestPull * pull / (MathF.Abs(pull) + 2 * LongestPull));
    }

    /// <inheritdoc/>
    public void OnDragEnd(PointerEvent pointer) => IsDragging = false;

    void IPressHandler.OnPress(PointerEvent pointer) => Halt();

    void IWheelHandler.OnWheel(float notches)
    {
        speed = 0;
        // Notches add to the distance still owed, and the target stays within the range: at offset
        // 100, one notch of 180 towards the start leaves -100.
        if (WheelStep > 0)
            wheelLeft = Math.Clamp(Offset + wheelLeft - notches * WheelStep, 0, Range) - Offset;
    }

    void ILateUpdate.LateUpdate()
    {
        // The row that passed the drag on may be gone before the drag ends.
        IsDragging &= Input.Current.IsPressed;
        if (!IsDragging)
            Coast(Time.RealDelta);
        else if (Inertia && Time.RealDelta > 0)
            speed = float.Lerp(speed, (Offset - offsetBefore) / Time.RealDelta, Share(SpeedTracking));

        offsetBefore = Offset;
        // The first frame only records the value, as there is nothing to compare with.
        bool changed = reported is { } before && before != Value;
        reported = Value;
        if (changed)
            Scrolled?.Invoke();
    }

    static float Share(float rate) => 1 - MathF.Exp(-rate * Time.RealDelta);

    /// <summary>
    /// A small gap is closed whole, or the approach would never end.
    /// </summary>
    static float Approach(float gap) => MathF.Abs(gap) < RestingGap ? gap : gap * Share(Spring);

    void Coast(float seconds)
    {
        float wheeled = Approach(wheelLeft);
        wheelLeft -= wheeled;
        float offset = Offset + wheeled + speed * seconds;
        float back = Math.Clamp(offset, 0, Range) - offset;
        // Beyond an end the speed dies at 28 per second instead of 3.2.
        speed *= 1 - Share(back == 0 ? Friction : 2 * Spring);
        if (MathF.Abs(speed) < RestingSpeed)
            speed = 0;

        MoveTo(offset + Approach(back));
    }

    float Along(PointerEvent pointer) => Vector2.Dot(pointer.In(Node), Forward);

    void Halt()
    {
        speed = 0;
        wheelLeft = 0;
    }
}
