/*
 * Rebuilds the figures in the window when the node is enabled and the worn skin differs from the
 * one they were built with. With the same skin it leaves them standing.
 */
namespace Quillmere.Game;

/// <summary>Stands the sleeper in a dream's window, in the skin being worn, with the companion until the ending.</summary>
public sealed class WindowSleeper : Component
{
    const float Size = 1.45f;

    static readonly Clip Doze = new Clip("Doze", 3.2f, loops: true)
        .Squash("body", (0, 1), (1.6f, 1.025f), (3.2f, 1))
        .Turn("head", (0, 0), (1.9f, 3), (3.2f, 0))
        .Y("head", (0, 0), (1.9f, -2), (3.2f, 0));

    static readonly Clip Hover = new Clip("Hover", 2.6f, loops: true).Y("body", (0, 0), (1.3f, 9), (2.6f, 0));

    /// <summary>
    /// The picture name the present figures were built from, not the inventory's key.
    /// </summary>
    string worn = "";

    protected override void OnEnabled()
    {
        var inventory = Inventory.instance;
        // No owned skin for the key gives the default picture; one with index 3 gives
        // "sleeper/skin-3".
        string skin = inventory.get_skin(inventory.equip_skin_key_backup) is { } owned ? $"sleeper/skin-{owned.index}" : "sleeper/default";
        if (skin == worn)
            return;

        worn = skin;
        foreach (var figure in Node.Children)
            figure.Hidden().Destroy();

        if (!DataBase.instance.AFTER_ENDING_BOOL)
            Node.Add(Figure.OnCanvas("sleeper/companion", Size).At(150, 10).Playing(Hover));

        Node.Add(Figure.OnCanvas(skin, Size).Playing(Doze));
    }
}
