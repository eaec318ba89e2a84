namespace Quillmere.Engine;

public sealed partial class Node
{
    /// <summary>A move longer than this within one step is a jump, and is not smoothed.</summary>
    const float LongestGlide = 2;

    Vector2 positionBeforeStep;
    long movedInStep = -1;
    long appearedInStep = -1;

    /// <summary>The layer that it and all below it are drawn in, low to high; null takes its parent's.</summary>
    public int? Layer { get; set; }

    /// <summary>Draws it, with all below it, behind whatever of its layer stands lower on the screen.</summary>
    public bool SortsByY { get; set; }

    /// <summary>Multiplies the colour of all that it and its children draw.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Cuts its children's drawing and hit-testing to its <see cref="Rect"/>.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>If above 0, a promise that nothing below it reaches further, so that it can be skipped whole when out of view.</summary>
    public float CullRadius { get; set; }

    /// <summary>If above 0, its last picture takes this much real time to fade once it is hidden. For panels, which stand still on the canvas.</summary>
    public float FadeOutSeconds { get; set; }

    /// <summary>What it draws, if anything.</summary>
    public Graphic? Graphic { get; private set; }

    /// <summary>Below it, <see cref="Graphic.Order"/> comes before the order of the tree. A row of pictures with a caption on each
    /// can so draw all pictures first and all captions after, in two calls instead of two for each.</summary>
    public bool OrdersGraphics { get; set; }

    /// <summary>It carries a <see cref="Canvas"/>, and is drawn without regard to the camera.</summary>
    internal bool IsCanvas { get; set; }

    /// <summary>Goes to another node's place, and is drawn gliding with it. For code that follows from frame to frame, not in steps.</summary>
    public void Follow(Node leader)
    {
        WorldPosition = leader.WorldPosition;
        var clock = World.Current.Clock;
        var glide = Vector2.Zero;
        for (var node = leader; node.Parent is { } parent; node = parent)
        {
            if (node.movedInStep == clock.StepCount)
                glide += Vector2.TransformNormal(node.position - node.positionBeforeStep, parent.WorldMatrix);
        }

        movedInStep = clock.StepCount;
        positionBeforeStep = position - Parent!.ToLocalDirection(glide);
    }

    /// <summary>Whether its <see cref="CullRadius"/> shows that all of it lies outside a view, under a transform into that view's space.</summary>
    internal bool IsCulled(in Matrix3x2 transform, Rect view) =>
        CullRadius > 0 && !Rect.Around(Vector2.Zero, new Vector2(2 * CullRadius)).Transformed(transform).Overlaps(view);

    /// <summary>Its position between the last two steps, so that motion is smooth at any refresh rate.</summary>
    internal Vector2 DrawnPosition(Clockwork clock) =>
        movedInStep == clock.StepCount && Vector2.DistanceSquared(positionBeforeStep, position) < LongestGlide * LongestGlide
            ? Vector2.Lerp(positionBeforeStep, position, clock.StepFraction)
            : position;

    void NoteMotion()
    {
        if (!ActiveInTree)
            return;

        var clock = World.Current.Clock;
        if (!clock.InStep || appearedInStep == clock.StepCount)
        {
            movedInStep = -1;
        }
        else if (movedInStep != clock.StepCount)
        {
            movedInStep = clock.StepCount;
            positionBeforeStep = position;
        }
    }

    void ForgetMotion()
    {
        movedInStep = -1;
        appearedInStep = World.Current.Clock.StepCount;
    }
}
