/*
 * Chooses places on screen and plays a player's taps, drags, wheel turns, keys and typing there.
 * Something draws a target by weight, and the moves note themselves before they go to the game, so
 * that a failure report already holds the move that caused it. Places, counts and holds come from
 * luck, so adding or reordering a draw changes what a seed plays afterwards.
 */
namespace Quillmere.Driver;

public sealed partial class Monkey
{
    /// <summary>The weight of a button that ends a run, an episode or the game, which would otherwise cut every visit short.</summary>
    const float Reluctance = 0.1f;

    readonly Dictionary<string, int> touches = [];

    Vector2 Anywhere => new Vector2(luck.NextSingle(), luck.NextSingle()) * game.World.Viewport.CanvasSize;

    /// <summary>
    /// Buttons are grouped by their meaning in the present scene plus their extra code, capped at
    /// 8: extras 8 and 20 count as one kind, 3 and 4 as two.
    /// </summary>
    static string KindOf(Node node) => node.TryGet<BtnAction>() is { btn_code: not BtnAction.NoCode } button
        ? $"{Coverage.CodeOf(button)} {Math.Min(button.btn_code_ex, 8)}"
        : node.Name;

    /// <summary>
    /// The first matching arm wins: StartStage weighs 10 and GiveUp with extra 0 weighs 0.1, a
    /// hundred times less.
    /// </summary>
    float Appeal(Node node) => node.TryGet<BtnAction>() is not { } button ? 1 : (Coverage.CodeOf(button), button.btn_code_ex) switch
    {
        (LobbyButton.Exit or TitleButton.Exit, LobbyExtra.Yes) => MustStay ? 0 : Reluctance,
        (StageButton.GiveUp or StageButton.Pause or TheaterButton.Leave, 0) => Reluctance,
        (LobbyButton.StartStage or LobbyButton.Nightmare or LobbyButton.AskToMix, _) => 1 / Reluctance,
        _ => 1,
    };

    void TapSomething() => Tap(Something());

    void TapAnywhere() => Tap(Anywhere);

    /// <summary>Taps one place several times, faster than any panel opens.</summary>
    void Hammer()
    {
        // Chosen once, so the later taps hit the same place even if the first has opened or closed
        // something there.
        var point = Something();
        for (int taps = luck.Next(2, 6); taps > 0 && game.IsRunning; taps--)
            Tap(point);
    }

    /// <summary>Taps along a row of like things, which is how three pieces get into a mix.</summary>
    void Browse(Func<Node, bool>? wanted = null)
    {
        if (HitTest.At(Something(wanted)) is not { } first)
            return;

        // Copied before the taps, which can change the nodes; it starts at the node that was hit
        // and holds at most four.
        var row = Sight.Nodes().Where(node => node.Name == first.Name && node.CatchesPointer).SkipWhile(node => node != first).Take(4).ToList();
        foreach (var node in row.Where(node => game.IsRunning && node != null))
            Tap(Sight.Middle(node));
    }

    void Tap(Vector2 point)
    {
        // Looked up before the tap, whose frames can remove the button or change the scene that
        // gives its code a meaning.
        var hit = HitTest.At(point);
        Note($"tap {point:F0} {hit?.Path}");
        if (hit?.TryGet<BtnAction>() is { } button)
            coverage.NoteButton(button);

        game.Tap(point);
    }

    void Drag()
    {
        var from = Something(node => node.Components.OfType<IDragHandler>().Any());
        var to = luck.Next(2) == 0 ? Anywhere : Something(node => node.TryGet<DropSlot>() is not null);
        double hold = luck.Next(2) * TestGame.HoldSeconds;
        Note($"drag {from:F0} {to:F0} {hold} {HitTest.At(from)?.Path}");
        game.Drag(from, to, hold);
    }

    /// <summary>Does something else with the button still down.</summary>
    void Interrupt()
    {
        var (from, to) = (Something(), Anywhere);
        Note($"press {from:F0} {HitTest.At(from)?.Path}");
        game.Press(from);
        game.Wait(luck.Next(2) * TestGame.HoldSeconds);
        if (luck.Next(2) == 0)
        {
            Note($"move {to:F0}");
            game.MoveTo(to);
        }

        if (game.IsRunning)
            luck.GetItems<Action>([Back, Back, Wheel, Resize, Minimize], 1)[0]();

        // If the game has closed meanwhile, the release is not posted and only the clock moves on.
        Note("release");
        game.Release();
    }

    void Wheel()
    {
        var (over, notches) = (Something(node => node.TryGet<ScrollView>() is not null), luck.Next(-15, 8));
        Note($"wheel {over:F0} {notches}");
        game.Wheel(over, notches);
    }

    void Back()
    {
        Note("back");
        game.Back();
    }

    void Steer()
    {
        var (x, y) = (luck.Next(-1, 2), luck.Next(-1, 2));
        Note($"stick {x} {y}");
        game.Stick(x, y);
    }

    void Type()
    {
        string text = string.Concat(luck.GetItems("0123456789-. 꿈\b\n".AsSpan(), luck.Next(1, 12)));
        Note($"type {Uri.EscapeDataString(text)}");
        game.Type(text);
    }

    /// <summary>The middle of something that a press would reach. The less often its kind was touched, the likelier it is.</summary>
    Vector2 Something(Func<Node, bool>? wanted = null)
    {
        wanted ??= node => node.Components.Any(HeadlessGame.IsListening);
        var kinds = Sight.Nodes().Where(node => node.CatchesPointer && wanted(node) && Sight.IsInView(node)).GroupBy(KindOf).ToList();
        while (kinds.Count > 0)
        {
            // An appeal of 10 falls to 2 after four touches: 10 / (1 + 4).
            var kind = Pick(kinds, kind => Appeal(kind.First()) / (1 + touches.GetValueOrDefault(kind.Key)));
            kinds.Remove(kind);
            Node[] nodes = [.. kind];
            luck.Shuffle(nodes);
            // Only three nodes of a kind are tried. If all are covered, another kind is drawn;
            // this one is already removed, so the loop ends.
            if (nodes.Take(3).FirstOrDefault(Sight.IsUncovered) is not { } found)
                continue;

            touches[kind.Key] = touches.GetValueOrDefault(kind.Key) + 1;
            return Sight.Middle(found);
        }

        return Anywhere;
    }
}
