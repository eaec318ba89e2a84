/*
 * Builds two hidden notices on a topmost canvas and sets each one's visibility from its GameMgr
 * flag at every late update. Code that switches a cheat therefore needs no call to this class.
 */
namespace Quillmere.Game;

/// <summary>Says at the top of the screen which of the developer's cheats are on.</summary>
public sealed class CheatLabels : Component, ILateUpdate
{
    readonly Node unbreakable = Notice("CHEAT_UNBREAKABLE", 30);
    readonly Node overpower = Notice("CHEAT_OVERPOWER", 747);

    public static Node Build()
    {
        var labels = new CheatLabels();
        // The canvas holds the very nodes that the component's fields refer to, so LateUpdate can
        // switch them directly.
        return Canvas.Create("cheat-labels", labels.unbreakable, labels.overpower).OnLayer(Layers.Topmost).With(labels);
    }

    public void LateUpdate()
    {
        unbreakable.Active = GameMgr.instance.cheat_unbreakable;
        overpower.Active = GameMgr.instance.cheat_overpower;
    }

    static Node Notice(string text, float x) =>
        new Node(text).Pinned(Anchors.TopLeft, x, -10).Sized(1000, 200).With(new Label(text, 30) { Align = Anchors.TopLeft }).Hidden();
}
