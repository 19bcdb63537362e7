/*
 * Flattens an object graph into tokens and turns those into bytes in a second step. The
 * constructor walks the graph through Describe, which emits a tag and then the parts, calling
 * itself for fields, elements and content; the graph must not change meanwhile. ToBytes reads only
 * the tokens, so it can run later and more than once. The token order is the format:
 * BinaryGraphReader expects the same sequence and the same numbering.
 */
using System.Collections;
using System.Runtime.Serialization;

namespace Vantor.Serialization;

/// <summary>
/// A description of an object graph that shares nothing changeable with it, so another thread can write it out.
/// </summary>
internal sealed class BinaryModel
{
    private readonly List<Token> tokens = [];
    /// <summary>
    /// Compares by reference, so two equal records stay two objects. Numbers follow the order of
    /// first encounter, which is the order in which the reader fills its own list.
    /// </summary>
    private readonly Dictionary<object, int> objectNumbers = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Type, string> typeNames = [];

    public BinaryModel(object? root)
    {
        Describe(root, depth: 0);
        // Only the walk needs the numbers, and keeping them would hold the graph's objects in
        // memory as long as the model.
        objectNumbers.Clear();
    }

    public byte[] ToBytes()
    {
        using var buffer = new MemoryStream();
        using var output = new BinaryWriter(buffer, System.Text.Encoding.UTF8);
        var nameNumbers = new Dictionary<string, int>();
        output.Write(BinarySerializer.FormatVersion);
        foreach (var token in tokens)
        {
            if (token.Scalar is { } scalar)
            {
                BinaryScalar.Write(output, scalar);
            }
            else if (token.Name is { } name)
            {
                // A new name gets the next number and is followed by its text; a repeated one is
                // the number alone. ReadName recognises a new name by that number being equal to
                // the size of its own table.
                var isNew = nameNumbers.TryAdd(name, nameNumbers.Count);
                output.Write7BitEncodedInt(nameNumbers[name]);
                if (isNew)
                    output.Write(name);
            }
            else
            {
                // Tags, ranks, lengths and counts all pass here. The reader takes a tag with
                // ReadByte, so tag values must stay below 128, where this encoding is a single
                // byte.
                output.Write7BitEncodedInt(token.Number);
            }
        }

        return buffer.ToArray();
    }

    private void Describe(object? value, int depth)
    {
        if (depth > BinarySerializer.MaxDepth)
            throw new SerializationException($"Objects are nested deeper than {BinarySerializer.MaxDepth} levels.");

        if (value is null)
        {
            Add(BinaryTag.Null);
        }
        else if (value is Enum member)
        {
            // Enums must be caught before the scalar test, which would accept them by their
            // underlying type and lose the enum's name. DayOfWeek.Friday becomes its type name and
            // the Int32 5.
            Add(BinaryTag.Enum, member.GetType());
            tokens.Add(new(Scalar: Convert.ChangeType(member, member.GetTypeCode())));
        }
        else if (BinaryScalar.Covers(value.GetType()))
        {
            Add(BinaryTag.Scalar);
            tokens.Add(new(Scalar: value));
        }
        else if (!objectNumbers.TryAdd(value, objectNumbers.Count))
        {
            // The value got its number before its parts were described, so a cycle ends here: a
            // root that holds itself is written as a reference to 0.
            Add(BinaryTag.Reference);
            tokens.Add(new(objectNumbers[value]));
        }
        else if (value is Array array)
        {
            DescribeArray(array, depth + 1);
        }
        else
        {
            DescribeObject(value, depth + 1);
        }
    }

    private void DescribeArray(Array array, int depth)
    {
        Add(BinaryTag.Array, array.GetType());
        tokens.Add(new(array.Rank));
        for (var dimension = 0; dimension < array.Rank; dimension++)
            tokens.Add(new(array.GetLength(dimension)));
        // Runs through all dimensions with the last index fastest, and ReadArray steps its indexes
        // the same way.
        foreach (var element in array)
            Describe(element, depth);
    }

    private void DescribeObject(object value, int depth)
    {
        Add(BinaryTag.Object, value.GetType());
        var layout = BinaryLayout.Of(value.GetType());
        tokens.Add(new(layout.Fields.Count));
        foreach (var (name, field) in layout.Fields)
        {
            tokens.Add(new(Name: name));
            Describe(field.GetValue(value), depth);
        }

        var content = layout.Collection is { } shape ? ContentOf(value, shape) : [];
        tokens.Add(new(content.Count));
        foreach (var item in content)
            Describe(item, depth);
    }

    private static List<object?> ContentOf(object collection, CollectionShape shape)
    {
        var content = new List<object?>();
        if (collection is IDictionary dictionary)
        {
            // Keys and values go into one flat list in turn. CheckKey refuses here what ReadKey
            // would refuse when loading.
            foreach (DictionaryEntry entry in dictionary)
                content.AddRange(BinaryLayout.CheckKey(entry.Key), entry.Value);
        }
        else
        {
            foreach (var element in (IEnumerable)collection)
                content.Add(shape.IsSet ? BinaryLayout.CheckKey(element) : element);
        }

        // A stack lists its newest element first. After pushing 1, 2, 3 it yields 3, 2, 1;
        // reversed, the reader can push 1, 2, 3 and get the same stack.
        if (shape.AddsToFront)
            content.Reverse();
        return content;
    }

    private void Add(BinaryTag tag, Type? type = null)
    {
        tokens.Add(new((int)tag));
        if (type is not null)
            tokens.Add(new(Name: NameOf(type)));
    }

    /// <summary>Refuses now what could not be read back later.</summary>
    private string NameOf(Type type)
    {
        if (typeNames.TryGetValue(type, out var name))
            return name;

        name = BinarySerializer.TypeNames.ConvertToTypeName(type);
        if (BinarySerializer.TypeNames.ConvertToType(name) != type)
            throw new SerializationException($"The type '{type}' is not one that can be stored.");
        // A name enters the cache only after the type has passed both tests, so a hit needs no
        // further check.
        return DataTypes.RefusedPartOf(type) is { } refused
            ? throw new SerializationException(
                $"The type '{refused}' is not a data type. A class whose objects are stored is a record or is marked "
                + $"{nameof(SerializableAttribute)}.")
            : typeNames[type] = name;
    }

    /// <summary>One thing to write: a scalar, a name, or else a number.</summary>
    private readonly record struct Token(int Number = 0, string? Name = null, object? Scalar = null);
}
