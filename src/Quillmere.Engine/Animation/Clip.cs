using System.Runtime.CompilerServices;

namespace Quillmere.Engine;

/// <summary>
/// A piece of motion, built by chaining and then never changed, so it can be kept in a static field.
/// A track's target is the name of a node below the animator, or <see cref="Self"/>; a name that ends in '?' may be missing.
/// Moves and turns are added to the node's own, scales and tints multiplied; whatever a clip leaves out is at rest.
/// </summary>
/// <param name="name">What <see cref="Animator.CurrentClip"/> reports.</param>
/// <param name="length">In seconds. A clip that does not loop holds its last pose.</param>
/// <param name="loops">Whether it repeats.</param>
public sealed class Clip(string name, float length, bool loops = false)
{
    /// <summary>The target that means the animator's own node.</summary>
    public const string Self = "";

    /// <summary>Its name.</summary>
    public string Name { get; } = name;

    /// <summary>Its length in seconds.</summary>
    public float Length { get; } = length > 0 ? length : throw new ArgumentOutOfRangeException(nameof(length));

    /// <summary>Whether it repeats.</summary>
    public bool Loops { get; } = loops;

    /// <summary>The source text of each event's call, in time order, for the content check.</summary>
    public IEnumerable<string> EventCalls => Events.Select(clipEvent => clipEvent.Source);

    internal List<Track> Tracks { get; } = [];

    internal List<(float Time, Action<Node> Call, string Source)> Events { get; } = [];

    /// <summary>Moves a node sideways.</summary>
    public Clip X(string target, params Key[] keys) => Add(new Track(target, Channel.X, keys));

    /// <summary>Moves a node up and down.</summary>
    public Clip Y(string target, params Key[] keys) => Add(new Track(target, Channel.Y, keys));

    /// <summary>Turns a node, in degrees anticlockwise.</summary>
    public Clip Turn(string target, params Key[] keys) => Add(new Track(target, Channel.Rotation, keys));

    /// <summary>Scales a node evenly.</summary>
    public Clip Scale(string target, params Key[] keys) => Add(new Track(target, Channel.Scale, keys));

    /// <summary>Scales a node's width.</summary>
    public Clip ScaleX(string target, params Key[] keys) => Add(new Track(target, Channel.ScaleX, keys));

    /// <summary>Scales a node's height.</summary>
    public Clip ScaleY(string target, params Key[] keys) => Add(new Track(target, Channel.ScaleY, keys));

    /// <summary>Scales a node's height, and its width the other way, as a soft body would.</summary>
    public Clip Squash(string target, params Key[] keys) =>
        ScaleY(target, keys).ScaleX(target, [.. keys.Select(key => key with { Value = 1 / key.Value })]);

    /// <summary>Fades a node and all below it.</summary>
    public Clip Alpha(string target, params Key[] keys) => Add(new Track(target, Channel.Alpha, keys));

    /// <summary>Washes a node and all below it to white, from 0 to 1.</summary>
    public Clip Flash(string target, params Key[] keys) => Add(new Track(target, Channel.Flash, keys));

    /// <summary>Tints a node and all below it.</summary>
    public Clip Tint(string target, params (float Time, Color Tint)[] keys) =>
        Add(new Track(target, Channel.Tint, [.. keys.Select((key, i) => new Key(key.Time, i))]) { Tints = [.. keys.Select(key => key.Tint)] });

    /// <summary>Sets a node's active flag. Before the first key it is as the first key says.</summary>
    public Clip Active(string target, params (float Time, bool Active)[] keys) =>
        Add(new Track(target, Channel.Active, [.. keys.Select(key => new Key(key.Time, key.Active ? 1 : 0, Ease.Step))]));

    /// <summary>Keeps a node active from one time to another, and hidden for the rest of the clip.</summary>
    public Clip Show(string target, float from = 0, float to = float.MaxValue) => Active(target, (-1, false), (from, true), (to, false));

    /// <summary>Swaps the picture of a node's sprite or image.</summary>
    public Clip Picture(string target, params (float Time, string Picture)[] keys) =>
        Add(new Track(target, Channel.Picture, [.. keys.Select((key, i) => new Key(key.Time, i, Ease.Step))]) { Pictures = [.. keys.Select(key => key.Picture)] });

    /// <summary>Calls a component of the animator's own node when the clip passes a time. No frame is long enough to skip it.</summary>
    public Clip Event<T>(float time, Action<T> call, [CallerArgumentExpression(nameof(call))] string source = "") where T : class =>
        Event(time, node => call(node.Get<T>()), source);

    /// <summary>Makes a call with the animator's own node when the clip passes a time.</summary>
    public Clip Event(float time, Action<Node> call, [CallerArgumentExpression(nameof(call))] string source = "")
    {
        if (time < 0 || time > Length + 1e-4f)
            throw new ArgumentOutOfRangeException(nameof(time), $"The clip \"{Name}\" never reaches {source}.");

        Events.Insert(Events.FindLastIndex(earlier => earlier.Time <= time) + 1, (MathF.Min(time, Length), call, source));
        return this;
    }

    /// <summary>Deactivates the animator's own node at the clip's end, which returns a pooled one to its pool.</summary>
    public Clip ThenHide() => Event(Length, node => node.Active = false);

    Clip Add(Track track)
    {
        Tracks.Add(track);
        return this;
    }
}
