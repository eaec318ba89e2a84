namespace Quillmere.Game;

/// <summary>Flies a missile along a random cubic curve, nose first, and returns it to its pool a moment after it lands.</summary>
public sealed class BezierCurve : Component, IStep
{
    /// <summary>A flight takes 0.8 to 1 seconds, divided by this.</summary>
    public required float bullet_speed;

    // How far the curve swings out from its start and from its end.
    public required float pivot_point_start;
    public required float pivot_point_end;
    public required float destroy_delay;

    /// <summary>The child that is turned along the curve.</summary>
    public required Node model;

    readonly Vector2[] points = new Vector2[4];
    Node end_tr = null!;
    bool is_fire;
    bool is_fix_pos;
    float timer_max;
    float timer_current;
    Action? hide;

    /// <summary>Starts a flight. Unless <paramref name="is_fix_pos"/>, the missile homes on the end as it moves.</summary>
    public void fire(Node start_tr, Node end_tr, bool is_fix_pos)
    {
        this.end_tr = end_tr;
        this.is_fix_pos = is_fix_pos;
        Node.WorldPosition = start_tr.WorldPosition;
        timer_current = 0;
        timer_max = Rand.Range(0.8f, 1f);
        points[0] = start_tr.WorldPosition;
        points[3] = end_tr.WorldPosition;
        points[1] = points[0] + pivot_point_start * new Vector2(Rand.Range(-1f, 1f), Rand.Range(-0.15f, 1f));
        points[2] = points[3] + Scatter.Within(pivot_point_end, pivot_point_end);
        model.Rotation = (points[1] - points[0]).Angle();
        is_fire = true;
    }

    public void Step()
    {
        if (!is_fire)
            return;
        if (timer_current > timer_max)
        {
            is_fire = false;
            RunAfter(Wait.Seconds(destroy_delay), hide ??= () => Node.Active = false);
            return;
        }

        // A pooled enemy may come back far away; the missile keeps to where it fell.
        is_fix_pos |= !end_tr.ActiveInTree;
        if (!is_fix_pos)
            points[3] = end_tr.WorldPosition;
        timer_current += Time.Step * bullet_speed;
        var next = PointAt(MathF.Min(timer_current / timer_max, 1));
        if (next != Node.WorldPosition)
            model.Rotation = (next - Node.WorldPosition).Angle();
        Node.WorldPosition = next;
    }

    protected override void OnDisabled() => is_fire = false;

    Vector2 PointAt(float t)
    {
        var a = Vector2.Lerp(points[0], points[1], t);
        var b = Vector2.Lerp(points[1], points[2], t);
        var c = Vector2.Lerp(points[2], points[3], t);
        return Vector2.Lerp(Vector2.Lerp(a, b, t), Vector2.Lerp(b, c, t), t);
    }
}
