namespace Quillmere.Engine;

/// <summary>
/// A stored value of a kind that the game never writes: a blob, a null, or a text that is not valid UTF-8. Storage carries it
/// through every write byte for byte until the game sets or deletes its key; the game reads it as unusable.
/// </summary>
/// <param name="Kind">The value's storage class as SQLite names it: "blob", "null" or "text".</param>
/// <param name="Bytes">The value's bytes, exactly as stored.</param>
public sealed record StoredRaw(string Kind, byte[] Bytes)
{
    /// <summary>Equal to a value of the same kind and bytes, so that setting a key to what it holds changes nothing.</summary>
    public bool Equals(StoredRaw? other) => other is not null && Kind == other.Kind && Bytes.AsSpan().SequenceEqual(other.Bytes);

    public override int GetHashCode() => HashCode.Combine(Kind, Bytes.Length);
}
