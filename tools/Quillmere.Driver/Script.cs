/*
 * Turns a text of one-line steps into delegates and runs them in order against a headless game.
 * The constructor splits each line into words and has Parse pick the step by its first word and
 * word count, reading numbers and targets at once. Play then runs the stored delegates and quits
 * the game. Both phases go through At, which puts the script's name, the line number and the
 * step's words before a failure's message.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quillmere.Driver;

/// <summary>A list of steps to play against the game, one to a line; see <see cref="Help"/>.</summary>
public sealed partial class Script
{
    /// <summary>The language.</summary>
    public const string Help = """
        One step a line; # starts a comment. A target is "visible text", @object-name or canvas X,Y.
          wait SECONDS                real time, simulated
          until TARGET [SECONDS]      wait for it to show (30 by default)
          tap TARGET
          drag TARGET TARGET [HOLD]   press, hold for HOLD seconds, move, release
          scroll TARGET               turn the wheel until it is in view
          type "TEXT"
          stick X Y                   held until the next stick step
          back
          minimize | restore
          clock +90m                  move the clock on: s, m, h or d
          texts                       print the scene, the visible texts and the names that can be tapped
          shot FILE
          quit                        as closing the window; the end of a script does the same
        """;

    /// <summary>
    /// In script order, each with the label that At puts before its failure message.
    /// </summary>
    readonly List<(string Place, Action<HeadlessGame> Run)> steps = [];
    readonly TextWriter output;

    /// <summary>Reads all the steps, so that a slip in the last line shows before the game starts.</summary>
    /// <param name="name">What messages call the script.</param>
    /// <param name="text">The steps.</param>
    /// <param name="output">Where <c>texts</c> prints.</param>
    /// <exception cref="DriverException">A line is no step.</exception>
    public Script(string name, string text, TextWriter output)
    {
        this.output = output;
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // Words are split before the comment is cut, so a # inside quotes stays text, as does
            // one in the middle of a word: only a word that starts with # ends the line. A
            // carriage return is white space and drops out.
            string[] words = [.. Word().Matches(line).Select(match => match.Value).TakeWhile(word => !word.StartsWith('#'))];
            string place = $"{name}:{index + 1}: {string.Join(' ', words)}";
            // Blank and comment lines add no step but still count in the line number. Parse runs
            // here, inside At, and not when the step is played.
            if (words.Length > 0)
                At(place, () => steps.Add((place, Parse(words))));
        }
    }

    /// <summary>Plays the steps, then quits the game.</summary>
    /// <exception cref="DriverException">A step failed; the message names its line.</exception>
    public void Play(HeadlessGame game)
    {
        foreach (var (place, run) in steps)
            At(place, () => run(game));

        game.Quit();
    }

    static void At(string place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception fault)
        {
            // A DriverException gives only its message; any other exception is written out whole,
            // with its stack trace, because its message alone would not show where it arose.
            throw new DriverException($"{place}: {(fault is DriverException ? fault.Message : fault)}");
        }
    }

    /// <summary>
    /// The invariant culture reads 0.5 alike on every machine. NaN and infinity parse as floats, so
    /// they are turned away separately.
    /// </summary>
    static float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : throw new DriverException($"{word} is not a number.");

    static float Seconds(string word) => Number(word) is >= 0 and var seconds ? seconds : throw new DriverException("A time cannot be negative.");

    /// <summary>
    /// The last character is the unit and the rest the number: +90m is 90 times one minute, an hour
    /// and a half. A minus sign is accepted and gives a negative span.
    /// </summary>
    static TimeSpan Span(string word) => Number(word[..^1]) * word[^1] switch
    {
        's' => TimeSpan.FromSeconds(1),
        'm' => TimeSpan.FromMinutes(1),
        'h' => TimeSpan.FromHours(1),
        'd' => TimeSpan.FromDays(1),
        _ => throw new DriverException($"{word} should end in s, m, h or d."),
    };

    /// <summary>
    /// Quotes are tried before the comma, so "1,2" in quotes is a text while a bare 1,2 is a point.
    /// </summary>
    static Target TargetOf(string word) => word switch
    {
        ['"', .. var text, '"'] => Target.Text(text),
        ['@', .. var name] => Target.Named(name),
        _ when word.Split(',') is [var x, var y] => new Vector2(Number(x), Number(y)),
        _ => throw new DriverException($"{word} is not \"a text\", an @name or X,Y."),
    };

    /// <summary>A step whose arguments are read now and used later.</summary>
    static Action<HeadlessGame> Step<T>(T arguments, Action<HeadlessGame, T> run) => game => run(game, arguments);

    /// <summary>
    /// The quoted form comes first, so that "Start game" stays one word with its quotes, which
    /// TargetOf needs to tell a text. A quote that is never closed falls to the second form and
    /// splits at spaces.
    /// </summary>
    [GeneratedRegex("""
        "[^"]*"|\S+
        """)]
    private static partial Regex Word();

    /// <summary>
    /// The patterns match the exact number of words, so a missing or extra argument ends in the
    /// last arm. A drag without a hold is parsed again with 0 added.
    /// </summary>
    Action<HeadlessGame> Parse(string[] words) => words switch
    {
        ["wait", var time] => Step(Seconds(time), (game, seconds) => game.Wait(seconds)),
        ["until", var what] => Step(TargetOf(what), (game, target) => game.Until(target)),
        ["until", var what, var time] => Step((What: TargetOf(what), Time: Seconds(time)), (game, step) => game.Until(step.What, step.Time)),
        ["tap", var what] => Step(TargetOf(what), (game, target) => game.Tap(target)),
        ["drag", _, _] => Parse([.. words, "0"]),
        ["drag", var from, var to, var hold] =>
            Step((From: TargetOf(from), To: TargetOf(to), Hold: Seconds(hold)), (game, step) => game.Drag(step.From, step.To, step.Hold)),
        ["scroll", var what] => Step(TargetOf(what), (game, target) => game.ScrollTo(target)),
        ["type", var text] => game => game.Type(text.Trim('"')),
        ["stick", var x, var y] => Step(new Vector2(Number(x), Number(y)), (game, tilt) => game.Stick(tilt.X, tilt.Y)),
        ["back"] => game => game.Back(),
        ["minimize"] => game => game.Minimize(),
        ["restore"] => game => game.Restore(),
        ["clock", var span] => Step(Span(span), (game, by) => game.Clock.Advance(by)),
        ["texts"] => game => output.WriteLine(game.Describe()),
        ["shot", var file] => game => game.Shot(file.Trim('"')),
        ["quit"] => game => game.Quit(),
        _ => throw new DriverException("This is not a step; ./dev run --help lists them."),
    };
}
