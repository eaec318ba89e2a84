namespace Quillmere.Engine;

/// <summary>Which colliders can meet: two do if either one's <paramref name="Meets"/> has a bit of the other's <paramref name="Layer"/>.</summary>
public readonly record struct ContactFilter(uint Layer, uint Meets)
{
    /// <summary>Meets everything.</summary>
    public static ContactFilter All => new(uint.MaxValue, uint.MaxValue);

    internal bool Allows(ContactFilter other) => (Meets & other.Layer | other.Meets & Layer) != 0;
}
