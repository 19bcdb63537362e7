/*
 * Reads the stream that BinaryModel.ToBytes writes, one graph per instance. ReadRoot checks the
 * format version, then Read takes a tag and hands over to the method for that kind, which calls
 * Read again for the parts. Names and objects are numbered in the order they appear, as the writer
 * numbered them, so skipped data must still be consumed and counted. ReadType checks a type
 * against DataTypes and the declared type before anything is made of it.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Vantor.Serialization;

/// <summary>
/// Rebuilds an object graph from untrusted bytes. Nothing is created before its type is known to fit its place, and
/// the value of a field that no longer exists is passed over, which the methods here know by a null declared type.
/// </summary>
internal sealed class BinaryGraphReader(BinaryReader input)
{
    private readonly List<string> names = [];
    /// <summary>
    /// Indexed by the number that a reference carries. An object in a removed field takes its slot
    /// as null, so that later numbers stay right.
    /// </summary>
    private readonly List<object?> objects = [];
    private readonly Dictionary<string, Type> types = [];
    private int depth;

    private long BytesLeft => input.BaseStream.Length - input.BaseStream.Position;

    /// <exception cref="InvalidCastException">The bytes hold something else than the declared type.</exception>
    /// <exception cref="SerializationException">The bytes are damaged.</exception>
    public object? ReadRoot(Type declared)
    {
        try
        {
            if (input.ReadByte() != BinarySerializer.FormatVersion)
                throw Damaged("it is not of a known format");

            var root = Read(declared);
            return BytesLeft == 0 ? root : throw Damaged("it goes on behind its end");
        }
        catch (Exception error) when (error is not (SerializationException or InvalidCastException))
        {
            throw new SerializationException($"The stored data cannot be read: {error.Message}", error);
        }
    }

    private object? Read(Type? declared)
    {
        // The root is checked at 0 and each nested value one higher, the same count as in
        // BinaryModel.Describe, so both sides stop at the same level.
        if (depth++ > BinarySerializer.MaxDepth)
            throw Damaged("it is nested too deep");

        var value = (BinaryTag)input.ReadByte() switch
        {
            BinaryTag.Null => null,
            BinaryTag.Reference => ReadReference(declared),
            BinaryTag.Scalar => BinaryScalar.Read(input),
            BinaryTag.Enum => ReadEnum(ReadType(declared)),
            BinaryTag.Array => ReadArray(ReadType(declared)),
            BinaryTag.Object => ReadObject(ReadType(declared)),
            _ => throw Damaged("a value is of no known kind"),
        };
        depth--;
        // Scalars and references have not been checked yet, and a reference may lead to an object
        // first read under another declared type. Null passes for any type; a value-type field or
        // array cell then gets its default.
        if (declared is not null && value is not null)
            CheckFit(value.GetType(), declared);
        return value;
    }

    private object? ReadKey(Type declared) => BinaryLayout.CheckKey(Read(declared));

    private object? ReadReference(Type? declared)
    {
        var target = objects[input.Read7BitEncodedInt()];
        return target is null && declared is not null ? throw Damaged("it refers into a removed field") : target;
    }

    private object? ReadEnum(Type? type)
    {
        // The number is consumed even when the enum is skipped, or the next read would start in
        // the middle of this value.
        var number = BinaryScalar.Read(input);
        return type is null ? null : Enum.ToObject(type, number);
    }

    private Array? ReadArray(Type? type)
    {
        var lengths = new int[ReadCount()];
        // A double does not wrap: 65536 x 65536 gives 0 in 32 bits but 4294967296 here. Every cell
        // takes at least the byte of its tag, so more cells than bytes left proves damage before
        // the array is allocated.
        var cells = 1.0;
        for (var dimension = 0; dimension < lengths.Length; dimension++)
            cells *= lengths[dimension] = input.Read7BitEncodedInt();
        if (cells > BytesLeft)
            throw Damaged("an array is longer than the data");

        var array = type is null ? null : Array.CreateInstanceFromArrayType(type, lengths);
        objects.Add(array);
        // Counts like an odometer with the last index fastest, the order in which foreach walked
        // the array when it was written. In a 2 x 3 array [0,2] is followed by [1,0]: the last
        // index reaches 3, returns to 0 and carries into the one before it.
        var indexes = new int[lengths.Length];
        for (var cell = 0; cell < cells; cell++)
        {
            var element = Read(type?.GetElementType());
            array?.SetValue(element, indexes);
            for (var last = lengths.Length - 1; last >= 0 && ++indexes[last] == lengths[last]; last--)
                indexes[last] = 0;
        }

        return array;
    }

    private object? ReadObject(Type? type)
    {
        // The instance is registered before its fields are read, because a field further down may
        // refer back to it.
        var instance = type is null ? null : Create(type);
        var layout = type is null ? null : BinaryLayout.Of(type);
        objects.Add(instance);
        for (var left = ReadCount(); left > 0; left--)
        {
            // A name that the layout lacks gives a null field, and Read(null) then consumes the
            // value without building it.
            var name = ReadName();
            var field = layout?.Fields.GetValueOrDefault(name);
            var value = Read(field?.FieldType);
            field?.SetValue(instance, value);
        }

        // The count covers keys and values separately, so a dictionary of 3 entries announces 6
        // and each round takes two. Keys and set elements go through ReadKey, which checks them
        // before the collection hashes them.
        var shape = layout?.Collection;
        for (var left = ReadCount(); left > 0; left -= shape?.KeyType is null ? 1 : 2)
        {
            if (shape is null)
                Read(null);
            else if (shape.KeyType is not null)
                shape.Add(instance!, ReadKey(shape.KeyType), Read(shape.ElementType));
            else
                shape.Add(instance!, shape.IsSet ? ReadKey(shape.ElementType) : Read(shape.ElementType));
        }

        return instance;
    }

    /// <summary>Prefers the parameterless constructor, so that fields newer than the data get their defaults.</summary>
    private static object Create(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private Type? ReadType(Type? declared)
    {
        // Read even for a skipped value, to keep the name numbers in step. The type itself may be
        // gone by then and is not looked up.
        var name = ReadName();
        if (declared is null)
            return null;

        if (!types.TryGetValue(name, out var type))
        {
            type = BinarySerializer.TypeNames.ConvertToType(name) ?? throw Damaged($"'{name}' is unknown");
            DataTypes.Check(type);
            types.Add(name, type);
        }

        // Needed on a cache hit too: the cache only shows that the name is a data type, while the
        // fit depends on the place being filled.
        CheckFit(type, declared);
        return type;
    }

    private string ReadName()
    {
        // A number equal to the table's size announces a new text: 0 "A", 1 "B", 0 reads as A, B,
        // A. A larger number fails in the indexer, which ReadRoot turns into a
        // SerializationException.
        var number = input.Read7BitEncodedInt();
        if (number == names.Count)
            names.Add(input.ReadString());
        return names[number];
    }

    /// <summary>
    /// Whatever is counted takes at least one byte each, so a count above the bytes left is false.
    /// This also bounds the lengths array that ReadArray allocates.
    /// </summary>
    private int ReadCount() => input.Read7BitEncodedInt() is >= 0 and var count && count <= BytesLeft
        ? count
        : throw Damaged("a count is larger than the data");

    private static void CheckFit(Type stored, Type declared)
    {
        if (!stored.IsAssignableTo(declared))
            throw new InvalidCastException($"The stored type '{stored}' does not fit '{declared}'.");
    }

    private static SerializationException Damaged(string reason) => new($"The stored data cannot be read: {reason}.");
}
