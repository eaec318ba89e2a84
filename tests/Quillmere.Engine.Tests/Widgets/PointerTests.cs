/*
 * Checks which node a point hits and which events a gesture sends to it. Hit tests ask HitTest.At
 * directly about a tree that desk.Add has laid out. Gesture tests post input through desk.Send,
 * which runs a frame for each event, and read what Listener wrote. A Listener writes no name, so
 * nodes that have to be told apart need a list each.
 */
namespace Quillmere.Engine.Tests;

public class PointerTests
{
    /// <summary>
    /// Each entry builds its tree anew and names the node expected at the middle of the canvas. The
    /// "cut" pad does cover that point, but its window only spans 55 to 105. The "turned" bar
    /// reaches it only once turned, when it spans -50 to 350 in height. A clear tint still catches,
    /// while a hidden node or one not set to catch lets the point through.
    /// </summary>
    public static TheoryData<string?, Func<Node>> Stacks => new()
    {
        { "front", () => new Node("both", Pad("back"), Pad("front")) },
        { "child", () => Pad("parent").Holding(Pad("child")) },
        { "raised", () => new Node("both", Pad("raised").OnLayer(Canvas.BaseLayer + 1), Pad("later")) },
        { "unseen", () => new Node("both", Pad("seen"), Pad("unseen").Tinted(Color.Clear)) },
        { "back", () => new Node("both", Pad("back"), Pad("hidden").Hidden(), new Node("picture").Sized(200, 200)) },
        { null, () => new Node("window", Pad("cut").At(-80, 0)).Sized(50, 50).At(80, 0).Clipping() },
        { null, () => Pad("flat").At(500, 0).Scaled(0) },
        { "turned", () => Pad("turned").Sized(400, 20).At(0, 150).Turned(90) },
    };

    /// <summary>
    /// A Func cannot be serialized for test discovery, so the cases are enumerated only when the
    /// test runs.
    /// </summary>
    [Theory]
    [MemberData(nameof(Stacks), DisableDiscoveryEnumeration = true)]
    public void The_topmost_catching_node_is_hit(string? expected, Func<Node> build)
    {
        using var desk = new Desk();
        desk.Add(build());
        Assert.Equal(expected, HitTest.At(desk.Point(0, 0))?.Name);
    }

    /// <summary>
    /// The button spans 440 to 640. At 500 the cover lies over it; at 580 only the button is there,
    /// but beyond the edge of the view, so nothing may be hit.
    /// </summary>
    [Fact]
    public void A_button_that_juts_out_of_the_view_cannot_be_reached_around_a_cover()
    {
        using var desk = new Desk();
        desk.Add(new Node("both", Pad("button").At(540, 0), new Node("cover").Filling().Catching()).Filling());
        Assert.Equal("cover", HitTest.At(desk.Point(500, 0))?.Name);
        Assert.Null(HitTest.At(desk.Point(580, 0)));
    }

    [Fact]
    public void Between_canvases_of_one_layer_the_tree_decides_and_not_their_age()
    {
        using var desk = new Desk();
        desk.Add(Pad("older"));
        // The second canvas is created later but moved to the front of its siblings, so it comes
        // first in the tree and lies beneath.
        desk.Box.Add(Canvas.Create("second", Pad("younger"))).SiblingIndex = 0;
        Assert.Equal("older", HitTest.At(desk.Point(0, 0))?.Name);
    }

    /// <summary>
    /// A move of 5 is still a press. One of 60 becomes a drag and cancels the press, though the
    /// pointer is still within the pad's 100. At 300 it is over the neighbour, yet release and end
    /// go to the pad. A Cancel ending also sends cancelled before release, so a handler can tell it
    /// from a click.
    /// </summary>
    [Theory]
    [InlineData(5, InputKind.Release, "enter press release")]
    [InlineData(60, InputKind.Release, "enter press cancelled begin drag release end")]
    [InlineData(300, InputKind.Release, "enter press exit cancelled begin drag release end")]
    [InlineData(5, InputKind.Cancel, "enter press exit cancelled release")]
    public void A_gesture_stays_with_the_node_that_was_pressed(float movedTo, InputKind ending, string expected)
    {
        using var desk = new Desk();
        desk.Add(Pad("pad").With(new Listener(desk.Box.Journal)));
        desk.Add(Pad("neighbour").At(300, 0));

        desk.Send(InputKind.Press);
        desk.Send(InputKind.Move, movedTo);
        desk.Send(ending, movedTo);
        Assert.Equal(expected, desk.Box.Take());
    }

    [Fact]
    public void A_cover_that_appears_during_a_press_takes_the_pointer_off_the_button()
    {
        using var desk = new Desk();
        desk.Add(Pad("pad").With(new Listener(desk.Box.Journal)));
        desk.Send(InputKind.Press);
        // Added to the screen directly, not through desk.Add, so that no frame runs between the
        // cover's appearance and the release.
        desk.Screen.Add(Pad("cover"));
        desk.Send(InputKind.Release);
        Assert.Equal("enter press exit release", desk.Box.Take());
    }

    /// <summary>
    /// Hovering does reach the parent, hence its "enter". The release at 60 comes without a move
    /// before it and must still produce a drag.
    /// </summary>
    [Fact]
    public void Presses_and_drags_do_not_bubble_and_every_handler_of_a_node_hears_them()
    {
        using var desk = new Desk();
        List<string> parent = [], first = [], second = [];
        desk.Add(Pad("parent").With(new Listener(parent)).Holding(Pad("child").With(new Listener(first), new Listener(second))));

        desk.Send(InputKind.Press);
        desk.Send(InputKind.Release, 60);
        Assert.Equal(["enter"], parent);
        Assert.Contains("drag", first);
        Assert.Equal(first, second);
    }

    /// <summary>
    /// The press sets the centre, so a move of 15 with a radius of 100 gives 0.15. A move 800 away
    /// is held to length 1, and so are two keys together.
    /// </summary>
    [Fact]
    public void The_stick_floats_to_the_press_and_gives_way_to_the_keys()
    {
        using var desk = new Desk();
        var ring = new Node("ring", new Node("knob").As(out var knob));
        var stick = desk.Add(new Node("stick", ring).Filling()).Attach(new Stick { Ring = ring, Knob = knob, Radius = 100 });

        desk.Send(InputKind.Press, 200, -300);
        desk.Send(InputKind.Move, 215, -300);
        Assert.Equal(0.15f, stick.Direction.X, 0.001f);

        desk.Send(InputKind.Move, 200, 500);
        Assert.Equal(1, stick.Direction.Y, 0.001f);

        desk.Send(InputKind.Cancel, 200, 500);
        Assert.Equal(Vector2.Zero, stick.Direction);

        Input.Current.Keys = new Vector2(1, 1);
        Assert.Equal(1, stick.Direction.Length(), 0.001f);
    }

    [Fact]
    public void A_field_takes_typing_only_between_a_press_and_enter()
    {
        using var desk = new Desk();
        var field = desk.Add(Pad("field").With(new Label()).Exposing(out Label label)).Attach(new InputField { Label = label, MaxLength = 3 });
        Type("x");
        desk.Send(InputKind.Press);
        Assert.True(Input.Current.IsTyping);
        // The first \b finds nothing to delete. The fourth letter exceeds MaxLength and is
        // dropped, the next \b takes the third, and the newline ends typing before the x. All of
        // it arrives in one frame, so order within the frame counts.
        Type("\b가나다라\b마\nx");
        Assert.Equal(("가나마", "가나마"), (field.Text, label.Text));
        Assert.False(Input.Current.IsTyping);

        void Type(string text)
        {
            foreach (char character in text)
                Input.Current.Post(new InputEvent(InputKind.Text, Character: character));

            desk.Box.Frames();
        }
    }

    static Node Pad(string name) => new Node(name).Sized(200, 200).Catching();

    sealed class Listener(List<string> journal) : Component, IPressHandler, IHoverHandler, IDragHandler
    {
        public void OnPress(PointerEvent pointer) => journal.Add("press");

        public void OnPressCancelled() => journal.Add("cancelled");

        public void OnRelease(PointerEvent pointer) => journal.Add("release");

        public void OnEnter() => journal.Add("enter");

        public void OnExit() => journal.Add("exit");

        public void OnDragBegin(PointerEvent pointer) => journal.Add("begin");

        public void OnDrag(PointerEvent pointer) => journal.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => journal.Add("end");
    }
}
