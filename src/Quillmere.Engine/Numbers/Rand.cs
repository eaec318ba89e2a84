namespace Quillmere.Engine;

/// <summary>The game's only source of chance, seeded by the host.</summary>
public static class Rand
{
    const int FloatSteps = 1 << 24;

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>; <paramref name="min"/> if there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : World.Current.Random.Next(min, max);

    /// <summary>A number between the two, both included.</summary>
    public static float Range(float min, float max) => float.Lerp(min, max, World.Current.Random.Next(FloatSteps + 1) / (float)FloatSteps);
}
