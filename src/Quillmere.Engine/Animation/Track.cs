/*
 * Samples a track's keys, which must be in order of time and at least one, and turns a tint
 * track's value into a colour.
 */
namespace Quillmere.Engine;

internal enum Channel
{
    X,
    Y,
    Rotation,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,
    Tint,
    Flash,
    Active,
    Picture,
}

/// <summary>One value of one node through a clip. For tints and pictures the value counts along their list.</summary>
internal sealed record Track(string Target, Channel Channel, Key[] Keys)
{
    public Color[] Tints { get; init; } = [];

    public string[] Pictures { get; init; } = [];

    public float ValueAt(float time)
    {
        var keys = Keys;
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            // Two keys at the same time make a jump: no time falls between them, so their zero
            // span is never divided by.
            if (time < keys[i].Time)
                return float.Lerp(keys[i - 1].Value, keys[i].Value, keys[i].Ease.At((time - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time)));
        }

        return keys[^1].Value;
    }

    public Color TintOf(float value)
    {
        // With three tints, 1.25 gives a quarter of the way from the second to the third; from 2
        // on, the last one stays.
        int index = Math.Min((int)value, Tints.Length - 1);
        return Color.Lerp(Tints[index], Tints[Math.Min(index + 1, Tints.Length - 1)], value - index);
    }
}
