namespace Quillmere.Engine;

/// <summary>A component that hears from the <see cref="VisibilitySensor"/> on its own node.</summary>
public interface IVisibilityListener
{
    /// <summary>The node has come into view.</summary>
    void OnBecameVisible();

    /// <summary>The node has left the view, or was hidden while in it.</summary>
    void OnBecameInvisible();
}

/// <summary>Notices when a rectangle about its node enters and leaves the camera's view, with or without a window.</summary>
/// <param name="width">In its node's space.</param>
/// <param name="height">In its node's space.</param>
public sealed class VisibilitySensor(float width, float height) : Component, ILateUpdate
{
    readonly Rect area = Rect.Around(Vector2.Zero, new Vector2(width, height));

    /// <summary>The nearest node with a <see cref="Node.CullRadius"/>. While that is out of view, nothing below it need be looked at.</summary>
    Node? whole;

    /// <summary>Whether it was in view at the end of the last frame.</summary>
    public bool IsVisible { get; private set; }

    /// <inheritdoc/>
    protected internal override void Foresee()
    {
        base.Foresee();
        Foresee(whole, 4);
    }

    void ILateUpdate.LateUpdate()
    {
        var view = World.Current.View;
        Become((whole is null || !whole.IsCulled(whole.WorldMatrix, view)) && area.Transformed(Node.WorldMatrix).Overlaps(view));
    }

    /// <inheritdoc/>
    protected override void OnCreated()
    {
        whole = Node;
        while (whole is { CullRadius: 0 })
            whole = whole.Parent;
    }

    /// <inheritdoc/>
    protected override void OnDisabled() => Become(false);

    void Become(bool visible)
    {
        if (visible == IsVisible)
            return;

        IsVisible = visible;
        if (visible)
            Node.TryGet<IVisibilityListener>()?.OnBecameVisible();
        else
            Node.TryGet<IVisibilityListener>()?.OnBecameInvisible();
    }
}
