namespace Quillmere.Synth;

/// <summary>A value that moves: <c>800 200</c> spreads its points over the length, <c>800 200@0.05</c> times one in seconds.</summary>
internal sealed class Curve
{
    readonly (float Time, float Value)[] points;
    readonly string text;

    public Curve(string text, float length)
    {
        this.text = text;
        var words = Words.Of(text);
        if (words.Length == 0)
        {
            throw new NotationException(text, "is an empty curve");
        }

        points = [.. words.Select((word, i) => Point(word, length * i / Math.Max(1, words.Length - 1)))];
    }

    /// <summary>The value on straight lines between the points, as suits levels.</summary>
    public float Linear(float time)
    {
        var (from, to, share) = Around(time);
        return float.Lerp(from, to, share);
    }

    /// <summary>The value moving by equal intervals, as suits pitches and rates.</summary>
    public float Geometric(float time)
    {
        var (from, to, share) = Around(time);
        if (from <= 0 || to <= 0)
        {
            throw new NotationException(text, "must stay above zero");
        }

        return from == to ? from : from * MathF.Pow(to / from, share);
    }

    static (float, float) Point(string word, float evenTime)
    {
        var halves = word.Split('@');
        var value = char.IsLetter(word[0]) ? Pitches.Hertz(Pitches.Parse(halves[0])) : Words.Number(halves[0]);
        return (halves.Length > 1 ? Words.Number(halves[1]) : evenTime, value);
    }

    (float From, float To, float Share) Around(float time)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var (before, after) = (points[i - 1], points[i]);
            if (time < after.Time)
            {
                return (before.Value, after.Value, MathF.Max(0, (time - before.Time) / (after.Time - before.Time)));
            }
        }

        return (points[^1].Value, points[^1].Value, 0);
    }
}
