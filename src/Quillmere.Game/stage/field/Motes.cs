namespace Quillmere.Game;

/// <summary>
/// What drifts through a place's air: snow, ash, fireflies. A few motes repeat without end round the node,
/// which hangs on the camera. Their places follow from the time alone, so they leave the game's chance untouched.
/// </summary>
/// <param name="picture">One mote.</param>
/// <param name="size">The width of the largest, in world units.</param>
/// <param name="wind">How far the largest drifts in a second.</param>
public sealed class Motes(Picture picture, float size, Vector2 wind) : Graphic, IUpdate
{
    const int Count = 40;
    const float Sway = 0.35f;

    /// <summary>Larger than the view, so that a mote wraps round unseen.</summary>
    static readonly Vector2 Span = new(14, 22);

    /// <summary>Steps by these fractions cover a square evenly, and in no visible order.</summary>
    static readonly Vector2 Stride = new(0.7549f, 0.5698f);

    float time;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    public void Update() => time += Time.Delta;

    protected override void Draw(Brush brush)
    {
        var middle = Node.WorldPosition;
        for (int i = 0; i < Count; i++)
        {
            float nearness = 0.55f + 0.45f * (i * 0.618f % 1);
            float phase = time * nearness + i;
            var offset = Stride * i * Span + wind * (time * nearness) + new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.7f)) * Sway - middle;
            var place = middle + new Vector2(MathF.IEEERemainder(offset.X, Span.X), MathF.IEEERemainder(offset.Y, Span.Y));
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(Spin * phase)) with { Translation = place };
            brush.Transform = Matrix3x2.CreateScale(size * nearness / picture.Bounds.Size.X) * turn * brush.WorldTransform;
            brush.Quad(picture, picture.Ink, picture.Uv, Color.WithAlpha(Color.A * (0.65f + 0.35f * MathF.Sin(phase * 2))));
        }
    }
}
