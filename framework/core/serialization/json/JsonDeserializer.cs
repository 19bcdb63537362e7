using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using Vantor.Utility;

namespace Vantor.Serialization.Json;

/// <summary>Builds an object of a requested type from a property tree.</summary>
public static class JsonDeserializer
{
    /// <exception cref="SerializationException">A type in the tree does not fit or cannot be made.</exception>
    public static object? DeserializeFromPropertyTree(Type? type, PropertyTree? propertyTree)
    {
        if (propertyTree is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(propertyTree), "Property tree cannot be null"));
            return null;
        }

        type = ConcreteType(type, propertyTree);
        if (type is null)
        {
            Exceptions.Throw(new ArgumentNullException(nameof(type), "Type cannot be null when deserializing object"));
            return null;
        }

        if (type == typeof(PropertyTree))
            return propertyTree;
        if (type == typeof(object))
            type = propertyTree.HasSequentialLayout ? typeof(object[]) : typeof(Dictionary<string, object>);
        return type.IsArray ? JsonArrayReader.Read(type, propertyTree) : Fill(Create(type), propertyTree);
    }

    /// <summary>Reads a value as a type; false when it does not fit. JSON's null gives null for every type.</summary>
    public static bool TryParseValueType(Type type, SmartProperty<string> value, out object? result)
    {
        var isNull = JsonProperty.IsNull(value);
        result = isNull ? null : JsonScalar.Parse(type, value.Value, JsonProperty.IsQuoted(value));
        return isNull || result is not null;
    }

    /// <summary>Reads a value as a type. One that does not fit is logged under the name and gives null.</summary>
    public static object? GetSerializedValue(Type type, SmartProperty<string> value, string name) =>
        TryParseValueType(type, value, out var result) ? result : Misfit(name, value.Value);

    /// <summary>The mapped field that a key names, by alias or by name.</summary>
    public static FieldInfo? GetFieldForKey(string key, Type type) => JsonField.Find(JsonField.Of(type), key);

    private static Type? ConcreteType(Type? declared, PropertyTree tree)
    {
        if (declared is not null)
            declared = Nullable.GetUnderlyingType(declared) ?? declared;
        var name = tree.Properties.GetValueOrDefault(JsonUtility.EncodedTypeKey)?.Value;
        if (ReflectionUtility.GetTypeIncludingFormerNames(name) is not { } encoded)
            return declared;

        // A generic type without its arguments, or an array of one, names no object that could be made.
        var fits = !encoded.ContainsGenericParameters && (declared is null || encoded.IsAssignableTo(declared));
        if (fits)
            return DataTypes.Check(encoded);

        return declared == typeof(PropertyTree)
            ? declared
            : throw new SerializationException($"The stored type '{encoded}' does not fit '{declared}'.");
    }

    private static object Create(Type type)
    {
        try
        {
            return ReflectionUtility.CreateInstance(type.IsInterface ? CollectionFor(type) ?? type : type)
                ?? throw new MissingMethodException();
        }
        catch (Exception error) when (error is MemberAccessException or ArgumentException or NotSupportedException)
        {
            throw new SerializationException($"An object of type '{type}' cannot be created from JSON.", error);
        }
    }

    private static Type? CollectionFor(Type contract)
    {
        var collection = contract.GetGenericArguments() switch
        {
            [var element] => typeof(List<>).MakeGenericType(element),
            [var key, var value] => typeof(Dictionary<,>).MakeGenericType(key, value),
            _ => null,
        };
        return contract.IsAssignableFrom(collection) ? collection : null;
    }

    private static object Fill(object instance, PropertyTree tree)
    {
        if (instance is ICustomJsonSerialization custom)
            custom.Deserialize(tree);
        else if (ShapeOf(instance) is not { } shape)
            FillFields(instance, tree);
        else if (shape.KeyType is { } keyType)
            FillDictionary(instance, shape, keyType, tree);
        else
            FillCollection(instance, shape, tree);
        return instance;
    }

    private static CollectionShape? ShapeOf(object instance) =>
        instance is IDictionary ||
        (instance is IEnumerable && !instance.GetType().IsDefined(typeof(SerializeToJsonDirectlyAttribute)))
            ? CollectionShape.Of(instance.GetType())
            : null;

    private static void FillFields(object instance, PropertyTree tree)
    {
        var fields = JsonField.Of(instance.GetType());
        foreach (var (key, value) in tree.Properties)
        {
            if (JsonField.Find(fields, key) is { } field)
                field.SetValue(instance, GetSerializedValue(field.FieldType, value, field.Name));
        }

        foreach (var (key, child) in tree.PropertyTrees)
        {
            if (JsonField.Find(fields, key) is { } field)
                field.SetValue(instance, ReadChild(field.FieldType, child, field.Name));
        }

        (instance as IDeserializationCallback)?.OnDeserialization(null);
    }

    private static void FillCollection(object collection, CollectionShape shape, PropertyTree tree)
    {
        var elements = new List<object?>();
        foreach (var value in tree.Properties.Values)
            elements.Add(GetSerializedValue(shape.ElementType, value, $"array[{elements.Count}]"));
        foreach (var child in tree.PropertyTrees.Values)
            elements.Add(ReadChild(shape.ElementType, child, $"array[{elements.Count}]"));

        if (shape.AddsToFront)
            elements.Reverse();
        foreach (var element in elements)
            shape.Add(collection, element);
    }

    private static void FillDictionary(object dictionary, CollectionShape shape, Type keyType, PropertyTree tree)
    {
        foreach (var (key, value) in tree.Properties)
            Add(key, GetSerializedValue(shape.ElementType, value, key));
        foreach (var (key, child) in tree.PropertyTrees)
            Add(key, ReadChild(shape.ElementType, child, key));

        // Texts that differ can stand for one key, such as 1 and 01: as with a key given twice, the first one holds.
        void Add(string keyText, object? value)
        {
            if (GetSerializedValue(keyType, new JsonProperty(keyText), keyText) is not { } key)
                return;
            if (dictionary is IDictionary entries && entries.Contains(key))
                Log.ErrorFormat("The key '{0}' is given more than once in JSON; only its first entry is kept.", key);
            else
                shape.Add(dictionary, key, value);
        }
    }

    /// <summary>An object or array in the place of a single value is a misfit like any other.</summary>
    internal static object? ReadChild(Type type, PropertyTree child, string name) =>
        Type.GetTypeCode(Nullable.GetUnderlyingType(type) ?? type) == TypeCode.Object
            ? DeserializeFromPropertyTree(type, child)
            : Misfit(name, JsonParser.GetJsonFromPropertyTree(child));

    private static object? Misfit(string name, string text)
    {
        Log.ErrorFormat("Can't parse and match type for field: {0} with value '{1}'", name, text);
        return null;
    }
}
