namespace Quillmere.Game;

static class Tally
{
    /// <summary>A sum that stays between 0 and the largest int: a letter can carry any amount, and a count must not wrap around.</summary>
    public static int Add(int count, int amount) => (int)Math.Clamp((long)count + amount, 0, int.MaxValue);
}
