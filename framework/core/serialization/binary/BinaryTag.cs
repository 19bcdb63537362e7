namespace Vantor.Serialization;

/// <summary>
/// The byte that begins each value of the binary form. Counts are 7-bit encoded. A name is its number among the names
/// so far, followed by its text the first time. Saved games depend on these numbers.
/// </summary>
internal enum BinaryTag : byte
{
    Null = 0,

    /// <summary>The number of an earlier array or object, counted in the order they began.</summary>
    Reference = 1,

    /// <summary>A <see cref="TypeCode"/> and the value.</summary>
    Scalar = 2,

    /// <summary>The type's name and a scalar.</summary>
    Enum = 3,

    /// <summary>The type's name, the rank, each length, and the elements with the last index running fastest.</summary>
    Array = 4,

    /// <summary>
    /// The type's name; a count of fields, each a name and a value; a count of values that a collection holds, for a
    /// dictionary keys and values in turn.
    /// </summary>
    Object = 5,
}
