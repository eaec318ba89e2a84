namespace Quillmere.Engine;

/// <summary>Puts the view on its node. A scene without one looks at the origin with <see cref="World.DefaultViewSize"/>.</summary>
public sealed class Camera : Component
{
    /// <summary>Half of the view's height, in world units.</summary>
    public float Size { get; set; } = World.DefaultViewSize;

    /// <summary>The scene's camera, if it has one.</summary>
    public static Camera? Main => World.Current.Camera;

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        World.Current.Camera = this;
        World.Current.FitCanvases();
    }

    /// <inheritdoc/>
    protected override void OnDestroyed()
    {
        if (World.Current.Camera == this)
            World.Current.Camera = null;
    }
}
