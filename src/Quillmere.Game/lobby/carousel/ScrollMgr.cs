namespace Quillmere.Game;

/// <summary>Makes the sideways list on its node rest on whole pages: a drag ends on the nearest, and a flick turns exactly one.</summary>
public sealed class ScrollMgr : Component, IDragHandler, IUpdate
{
    /// <summary>The share of the way left that the glide covers in a sixtieth of a second.</summary>
    const float Glide = 0.1f;

    /// <summary>The number of pages.</summary>
    public required int SIZE;

    public required ScrollView scroll_bar;

    /// <summary>How far the pointer must move in a sixtieth of a second to flick.</summary>
    public required float target_speed;

    public int target_index;
    public bool is_drag;

    int drag_begin_page;

    float page_width => scroll_bar.Range / (SIZE - 1);

    public void OnDragBegin(PointerEvent pointer)
    {
        Log.Info($"드래그 시작(position) : {pointer.Point}");
        Log.Info($"드래그 시작(delta) : {pointer.Delta}");
        is_drag = true;
        drag_begin_page = set_pos();
    }

    public void OnDrag(PointerEvent pointer)
    {
        Log.Info("드래그 중 . . .  ");
        is_drag = true;
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        Log.Info("드래그 끝!  ");
        is_drag = false;
        var delta = Time.RealDelta > 0 ? pointer.Delta * Time.Step / Time.RealDelta : Vector2.Zero;
        if (set_pos() == drag_begin_page && MathF.Abs(delta.X) > target_speed)
            turn(-MathF.Sign(delta.X));
        Log.Info($"{drag_begin_page} / {target_index} / {delta.X}");
    }

    /// <summary>Moves the selection by some pages, as far as there are any.</summary>
    public void turn(int pages) => target_index = Math.Clamp(target_index + pages, 0, SIZE - 1);

    /// <summary>Puts the list on the selected page without the glide.</summary>
    public void jump() => scroll_bar.Offset = target_index * page_width;

    public void Update()
    {
        if (!is_drag)
            scroll_bar.Offset = float.Lerp(target_index * page_width, scroll_bar.Offset, MathF.Pow(1 - Glide, Time.RealDelta / Time.Step));
    }

    protected override void OnDisabled() => is_drag = false;

    /// <summary>Selects the nearest page, also from beyond an end.</summary>
    int set_pos() => target_index = (int)MathF.Round(scroll_bar.Value * (SIZE - 1));
}
