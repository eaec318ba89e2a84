namespace Quillmere.Driver;

public partial class HeadlessGame
{
    /// <summary>The texts on screen, without tags and each on one line. One behind a dialog counts too.</summary>
    public IReadOnlyList<string> Texts => [.. LabelsInView.Select(label => Sight.OneLine(label.PlainText))];

    /// <summary>The labels on screen whose text runs out of their rectangle.</summary>
    public IReadOnlyList<Label> ClippedLabels => [.. LabelsInView.Where(label => label.IsClipped)];

    /// <summary>The nodes that would hear a press on their middle.</summary>
    public IReadOnlyList<Node> Tappable => IsRunning
        ? [.. Sight.Nodes().Where(node => node.CatchesPointer && node.Components.Any(IsListening) && Sight.IsInView(node) && Sight.IsUncovered(node))]
        : [];

    /// <summary>Writes a picture of the game to a file. The dev tool supplies it; tests have no display.</summary>
    public Action<World, string>? Photographer { get; set; }

    IEnumerable<Label> LabelsInView => IsRunning ? Sight.Labels().Where(label => Sight.IsInView(label.Node)) : [];

    /// <summary>Whether something is on screen, covered or not.</summary>
    public bool Shows(Target target) => IsRunning && (target.Point is not null || target.Resolve() is not null);

    /// <summary>Whether something is on screen and a tap would reach it.</summary>
    public bool CanTap(Target target) => IsRunning && (target.Point is not null || (target.Resolve() is { } node && Sight.IsUncovered(node)));

    /// <summary>The node on screen that a target means.</summary>
    /// <exception cref="DriverException">There is none.</exception>
    public Node Find(Target target) => (IsRunning ? target.Resolve() : null) ?? throw Failure($"{target} is not on screen.");

    /// <summary>Runs frames until something is on screen.</summary>
    public void Until(Target target, double seconds = DefaultPatience) => Until(() => Shows(target), seconds, target.ToString());

    /// <summary>Writes a PNG of the game as it looks now.</summary>
    public void Shot(string file) => (Photographer ?? throw new DriverException("Only the dev tool can take shots."))(World, file);

    /// <summary>The scene, the visible texts and the names that can be tapped.</summary>
    public string Describe() => IsRunning
        ? $"""
          scene: {World.Scene.Name} ({World.SceneIndex})
          texts: {string.Join(' ', Texts.Select(text => $"\"{text}\""))}
          tappable: {string.Join(' ', Tappable.Select(node => "@" + node.Name).Distinct())}
          """
        : "The game is closed.";

    internal static bool IsListening(Component component) => component is { IsLive: true } and (IPressHandler or IDragHandler);

    DriverException Failure(string problem) => new($"{problem}\n{Describe()}");
}
