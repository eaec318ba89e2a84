namespace Quillmere.Game;

/// <summary>Scales its sized node to the largest that its parent has room for.</summary>
public sealed class ScaleToFit(float most) : Component, ILateUpdate
{
    public void LateUpdate()
    {
        var room = Node.Parent!.FullSize / Node.Size;
        Node.Scale = new Vector2(MathF.Min(most, MathF.Min(room.X, room.Y)));
    }

    protected override void OnEnabled() => LateUpdate();
}

/// <summary>Keeps a node that fills its parent from growing past a height, so that a tall window does not pull it apart.</summary>
public sealed class HeightLimit(float most) : Component, ILateUpdate
{
    public void LateUpdate() => Node.Size = Node.Size with { Y = MathF.Min(0, most - Node.Parent!.FullSize.Y) };

    protected override void OnEnabled() => LateUpdate();
}
