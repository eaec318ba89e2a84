namespace Quillmere.Engine;

public sealed partial class Node
{
    Vector2 position;
    float rotation;
    Vector2 scale = Vector2.One;
    Pose pose = Pose.Rest;
    Matrix3x2 worldMatrix;
    bool worldMatrixIsStale = true;

    // A move marks only the node itself; those below notice when they are next asked. In a crowd most never are.
    int worldMatrixVersion;
    int parentVersionSeen;

    /// <summary>Where it is in its parent, counted from its <see cref="Anchor"/>.</summary>
    public Vector2 Position
    {
        get => position;
        set
        {
            if (position == value)
                return;

            NoteMotion();
            position = value;
            InvalidateTransform();
        }
    }

    /// <summary>Degrees anticlockwise, in its parent.</summary>
    public float Rotation
    {
        get => rotation;
        set
        {
            if (rotation == value)
                return;

            rotation = value;
            InvalidateTransform();
        }
    }

    /// <summary>Its scale in its parent; a negative part mirrors it.</summary>
    public Vector2 Scale
    {
        get => scale;
        set
        {
            if (scale == value)
                return;

            scale = value;
            InvalidateTransform();
        }
    }

    /// <summary>What a clip lays over the transform. Code and layouts own the rest, so the two never fight.</summary>
    public Pose Pose
    {
        get => pose;
        internal set
        {
            // A clip poses its nodes each frame, mostly as they were; only a change should make those below look again.
            if (pose == value)
                return;

            pose = value;
            InvalidateTransform();
        }
    }

    /// <summary>Where it is in the world. Reading includes its <see cref="Pose"/>; writing places it as if it had none.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = (Parent?.ToLocal(value) ?? value) - AnchorPoint;
    }

    /// <summary>Its rotation and those of all above it, added up.</summary>
    public float WorldRotation
    {
        get => (Parent?.WorldRotation ?? 0) + rotation + pose.Rotation;
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    /// <summary>From its own space to the world.</summary>
    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            RefreshWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>A point of its own space in the world.</summary>
    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>A point of the world in its own space; zero while it is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 world) => ToLocalDirection(world - WorldMatrix.Translation);

    /// <summary>A displacement in the world as one in its own space; zero while it is scaled to nothing.</summary>
    public Vector2 ToLocalDirection(Vector2 world)
    {
        ref readonly var matrix = ref WorldMatrix;
        float area = matrix.GetDeterminant();
        return area == 0 ? Vector2.Zero : new Vector2(world.X * matrix.M22 - world.Y * matrix.M21, world.Y * matrix.M11 - world.X * matrix.M12) / area;
    }

    internal Matrix3x2 LocalMatrix(Vector2 at)
    {
        var size = scale * pose.Scale;
        var origin = at + pose.Offset + AnchorPoint;
        float angle = rotation + pose.Rotation;
        var turn = angle == 0 ? Vector2.UnitX : Vectors.FromAngle(angle);
        return new Matrix3x2(turn.X * size.X, turn.Y * size.X, -turn.Y * size.Y, turn.X * size.Y, origin.X, origin.Y);
    }

    void InvalidateTransform() => worldMatrixIsStale = true;

    void RefreshWorldMatrix()
    {
        // The world's root never moves, so the climb can end below it.
        var parent = Parent is { isWorldRoot: false } ? Parent : null;
        parent?.RefreshWorldMatrix();
        int parentVersion = parent?.worldMatrixVersion ?? 0;
        if (!worldMatrixIsStale && parentVersion == parentVersionSeen)
            return;

        worldMatrix = parent is null ? LocalMatrix(position) : LocalMatrix(position) * parent.worldMatrix;
        worldMatrixIsStale = false;
        parentVersionSeen = parentVersion;
        worldMatrixVersion++;
    }
}
