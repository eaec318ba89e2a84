namespace Quillmere.Engine;

/// <summary>
/// Makes its node cover the view, in canvas units. It travels with the camera, so the objects on it have true world positions.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The layer of a canvas that names none; the field's layers lie below it.</summary>
    public const int BaseLayer = 1000;

    /// <summary>Makes a canvas with its objects.</summary>
    public static Node Create(string name, params ReadOnlySpan<Node> children) => new Node(name, children).OnLayer(BaseLayer).With(new Canvas());

    internal void Fit(World world)
    {
        Node.Size = world.Viewport.CanvasSize;
        Node.Scale = new Vector2(world.CanvasUnit);
        Node.WorldPosition = world.View.Center;
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        Node.IsCanvas = true;
        World.Current.Canvases.Add(this);
        Fit(World.Current);
    }

    /// <inheritdoc/>
    protected override void OnDestroyed() => World.Current.Canvases.Remove(this);
}
