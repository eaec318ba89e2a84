namespace Quillmere.Engine;

/// <summary>Gives a node a velocity, and lets solid colliders push it. It never spins, and writing its position leaves its velocity alone.</summary>
public sealed class Body : Component
{
    const float Gravity = -9.81f;

    /// <summary>Of two that collide, the heavier gives way less.</summary>
    public float Mass { get; set; } = 1;

    /// <summary>In world units a second. Deactivating the node clears it.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>How strongly it falls; 0, the default, not at all.</summary>
    public float GravityScale { get; set; }

    /// <summary>How quickly its velocity dies away by itself, per second.</summary>
    public float Damping { get; set; }

    internal int Index { get; set; }

    /// <summary>Changes its velocity by an impulse over its mass.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += impulse / Mass;

    internal void Integrate()
    {
        if (GravityScale == 0 && Velocity == Vector2.Zero)
            return;

        Velocity = (Velocity + new Vector2(0, Gravity * GravityScale * Time.Step)) / (1 + Damping * Time.Step);
        MoveBy(Velocity * Time.Step);
    }

    /// <summary>Moves it by how far this step's collisions have pushed it.</summary>
    internal void ApplyPush(Vector2 push)
    {
        if (push != Vector2.Zero)
            MoveBy(push);
    }

    /// <inheritdoc/>
    protected override void OnEnabled() => World.Current.Physics.Add(this);

    /// <inheritdoc/>
    protected override void OnDisabled()
    {
        Velocity = Vector2.Zero;
        World.Current.Physics.Remove(this);
    }

    void MoveBy(Vector2 distance) => Node.Position += Node.Parent!.ToLocalDirection(distance);
}
