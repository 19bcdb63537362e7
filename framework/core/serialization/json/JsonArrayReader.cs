using System.Globalization;
using System.Runtime.Serialization;

namespace Vantor.Serialization.Json;

/// <summary>Builds arrays of any rank. Unlike a list, an array keeps each element at its index.</summary>
internal static class JsonArrayReader
{
    // The first row sets the length of all, so a short ragged text could ask for an enormous array.
    private const int MaxCellsPerEntry = 64;

    public static Array Read(Type arrayType, PropertyTree tree)
    {
        var lengths = new int[arrayType.GetArrayRank()];
        var cells = 1.0;
        var row = tree;
        for (var dimension = 0; dimension < lengths.Length && row is not null; dimension++)
        {
            cells *= lengths[dimension] = EntriesOf(row);
            row = row.PropertyTrees.Values.FirstOrDefault() is { HasSequentialLayout: true } first ? first : null;
        }

        if (lengths.Length > 1 && cells > (double)MaxCellsPerEntry * EntriesBelow(tree))
            throw new SerializationException($"The rows of an array of type '{arrayType}' differ too much in length.");

        var array = Array.CreateInstanceFromArrayType(arrayType, lengths);
        Fill(array, tree, new int[lengths.Length], 0);
        return array;
    }

    private static void Fill(Array array, PropertyTree row, int[] indexes, int dimension)
    {
        var elementType = array.GetType().GetElementType()!;
        for (var index = 0; index < array.GetLength(dimension); index++)
        {
            indexes[dimension] = index;
            var key = index.ToString(CultureInfo.InvariantCulture);
            var child = row.PropertyTrees.GetValueOrDefault(key);
            if (dimension + 1 < array.Rank)
            {
                if (child is not null)
                    Fill(array, child, indexes, dimension + 1);
            }
            else if (child is not null)
            {
                array.SetValue(JsonDeserializer.ReadChild(elementType, child, $"array[{key}]"), indexes);
            }
            else if (row.Properties.TryGetValue(key, out var value))
            {
                array.SetValue(JsonDeserializer.GetSerializedValue(elementType, value, $"array[{key}]"), indexes);
            }
        }
    }

    private static int EntriesOf(PropertyTree node) => node.Properties.Count + node.PropertyTrees.Count;

    private static int EntriesBelow(PropertyTree node) => EntriesOf(node) + node.PropertyTrees.Values.Sum(EntriesBelow);
}
