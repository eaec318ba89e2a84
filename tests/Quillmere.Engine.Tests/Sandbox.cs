namespace Quillmere.Engine.Tests;

/// <summary>A bare world without devices, and a journal that its objects write to.</summary>
sealed class Sandbox : IDisposable, ILog
{
    public Sandbox(Func<int, Node>? buildScene = null, bool failFast = true)
    {
        var host = new Host
        {
            Assets = new Assets { Folder = "", Pictures = Pictures, Fonts = new SquareFonts() },
            Audio = new Silence(),
            Clock = TimeProvider.System,
            Log = this,
            Seed = 1,
            FailFast = failFast,
        };
        World = new World(host, buildScene ?? (_ => new Node("scene")));
    }

    /// <summary>"a" and "b" share a page, "far" has its own, and "doll" is a figure whose cape hangs on its body but is drawn behind it.</summary>
    public static PictureLibrary Pictures { get; } = new(
        [Square(PictureLibrary.Blank, 0), Square("a", 0), Square("b", 0), Square("far", 1), Square("doll#cape", 2), Square("doll#body", 3)],
        new Dictionary<string, FigurePiece[]> { ["doll"] = [new("cape", "body", new(0, 30), false), new("body", null, new(0, 10), false)] });

    public World World { get; }

    public List<string> Journal { get; } = [];

    public Node Add(Node node) => World.Scene.Add(node);

    public Probe Probe(string name = "probe") => Add(new Node(name)).Attach(new Probe(Journal));

    public void Frames(int count = 1, float seconds = Time.Step)
    {
        for (int i = 0; i < count; i++)
            World.Frame(seconds);
    }

    /// <summary>What was written since the last call, joined by blanks.</summary>
    public string Take()
    {
        string text = string.Join(' ', Journal);
        Journal.Clear();
        return text;
    }

    public void Dispose() => World.Dispose();

    void ILog.Info(string message) => Journal.Add(message);

    void ILog.Error(string message) => Journal.Add(message);

    void ILog.Fault(Exception fault) => Journal.Add($"fault:{fault.Message}");

    static Picture Square(string name, int page)
    {
        var area = Rect.Around(Vector2.Zero, new Vector2(128));
        return new Picture { Name = name, Page = page, Bounds = area, Ink = area, Uv = new Rect(Vector2.Zero, Vector2.One) };
    }

    sealed class SquareFonts : IFonts
    {
        public float Advance(FontFace face, char character) => 1;

        public bool Has(FontFace face, char character) => true;
    }

    sealed class Silence : IAudio
    {
        public float Length(string clip) => 1;

        public int Play(string clip, float volume, bool loop) => 0;

        public void SetVolume(int voice, float volume)
        {
        }

        public void Stop(int voice)
        {
        }
    }
}
