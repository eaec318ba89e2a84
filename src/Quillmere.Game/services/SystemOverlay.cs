namespace Quillmere.Game;

/// <summary>A screen that lies over whichever scene is showing and takes the pointer and the back key from it. It outlives scene changes.</summary>
public abstract class SystemOverlay : Component, IUpdate
{
    /// <summary>Whether one is showing. There is room for only one.</summary>
    public static bool IsShowing => Input.Current.Modal != null;

    /// <summary>Whether it goes at the end of this frame.</summary>
    protected bool IsClosing { get; private set; }

    public void Close()
    {
        IsClosing = true;
        Node.Destroy();
    }

    void IUpdate.Update()
    {
        if (Input.Current.ModalBackPressed)
            OnBack();
    }

    /// <summary>The canvas of an overlay, to be shown with <see cref="Node.Keep"/>.</summary>
    internal static Node Layer(string name, params ReadOnlySpan<Node> children) => Canvas.Create(name, children).OnLayer(Layers.System).Catching();

    protected override void OnCreated() => Input.Current.Modal = this;

    protected virtual void OnBack()
    {
        SoundMgr.instance.play_sfx("Escape", 0.05f);
        Close();
    }
}
