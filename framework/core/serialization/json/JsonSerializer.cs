using System.Collections;
using System.Reflection;
using System.Runtime.Serialization;
using System.Text;
using Vantor.Utility;

namespace Vantor.Serialization.Json;

/// <summary>Writes an object's fields as JSON text.</summary>
public sealed class JsonSerializer
{
    private readonly StringBuilder text = new();
    private int depth;

    private JsonSerializer()
    {
    }

    /// <param name="key">When given, the text is one entry of an object and no document by itself.</param>
    /// <exception cref="SerializationException">The objects nest too deep or refer to each other.</exception>
    public static string Serialize(object? value, string? key = null)
    {
        var serializer = new JsonSerializer();
        if (!string.IsNullOrEmpty(key))
            serializer.text.Append(key.Contains('"') ? key : Json.Enquote(key)).Append(':');
        serializer.Write(value, typeof(object), key: key);
        return serializer.text.ToString();
    }

    private void Write(object? value, Type declaredType, FieldInfo? field = null, string? key = null)
    {
        switch (value)
        {
            case null:
                text.Append(JsonProperty.NullText);
                break;
            case string content:
                text.Append(JsonUtility.Quote(content));
                break;
            case Enum member:
                var byName = IsWrittenAsString(field) || IsWrittenAsString(member.GetType());
                text.Append(byName ? JsonUtility.Quote(member.ToString()) : member.ToString("D"));
                break;
            case char or bool or DateTime or TimeSpan or Guid:
            case not null when JsonUtility.NumberTypes.Contains(value.GetType()):
                WriteScalar(value, IsWrittenAsString(field));
                break;
            case PropertyTree tree:
                text.Append(JsonParser.GetJsonFromPropertyTree(tree));
                break;
            case ICustomJsonSerialization custom:
                Write(custom.Serialize(), typeof(PropertyTree));
                break;
            case IDictionary dictionary:
                WriteDictionary(dictionary);
                break;
            case Array array:
                WriteDimension(array, new int[array.Rank], 0);
                break;
            case IEnumerable items when !value.GetType().IsDefined(typeof(SerializeToJsonDirectlyAttribute)):
                var elementType = CollectionShape.Of(value.GetType())?.ElementType ?? typeof(object);
                WriteEach("[]", items.Cast<object?>(), item => Write(item, elementType));
                break;
            case not null when value.GetType().IsPrimitive:
                Log.ErrorFormat("Unable to parse object {0} of type {1} with key {2}", value, value.GetType(), key);
                break;
            default:
                WriteObject(value, declaredType, field);
                break;
        }
    }

    private void WriteScalar(object value, bool asString)
    {
        var isQuoted = asString || value is DateTime or TimeSpan or Guid or float.NaN or double.NaN
            or float.PositiveInfinity or float.NegativeInfinity or double.PositiveInfinity or double.NegativeInfinity;
        var scalar = JsonScalar.Format(value, isQuoted);
        text.Append(isQuoted ? Json.Enquote(scalar) : scalar);
    }

    private void WriteObject(object value, Type declaredType, FieldInfo? field)
    {
        var type = value.GetType();
        var entries = new List<(string Key, object? Value, FieldInfo? Field)>();
        var needsType = declaredType.IsAbstract || type.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute)) ||
            field?.IsDefined(typeof(EncodeInstanceTypeToJsonAttribute)) == true;
        if (needsType)
            entries.Add((JsonUtility.EncodedTypeKey, StoredNameOf(type), null));
        foreach (var member in JsonField.Of(type))
            entries.Add((member.Alias ?? member.Info.Name, member.Info.GetValue(value), member.Info));

        WriteEach("{}", entries, entry =>
        {
            text.Append(Json.Enquote(entry.Key)).Append(':');
            Write(entry.Value, entry.Field?.FieldType ?? typeof(string), entry.Field, entry.Key);
        });
    }

    /// <summary>Refuses now a name that the reader would refuse later, and with it the whole text.</summary>
    private static string StoredNameOf(Type type)
    {
        if (DataTypes.RefusedPartOf(type) is { } refused)
        {
            throw new SerializationException(
                $"The type '{refused}' is not a data type. A class whose objects are stored is a record or is marked "
                + $"{nameof(SerializableAttribute)}.");
        }

        var name = ReflectionUtility.GetStoredName(type);
        return ReflectionUtility.GetTypeIncludingFormerNames(name) == type
            ? name
            : throw new SerializationException($"The type '{type}' is not one that can be stored.");
    }

    private void WriteDimension(Array array, int[] indexes, int dimension)
    {
        var length = array.Length == 0 ? 0 : array.GetLength(dimension);
        WriteEach("[]", Enumerable.Range(0, length), index =>
        {
            indexes[dimension] = index;
            if (dimension + 1 < array.Rank)
                WriteDimension(array, indexes, dimension + 1);
            else
                Write(array.GetValue(indexes), array.GetType().GetElementType()!);
        });
    }

    private void WriteDictionary(IDictionary dictionary)
    {
        var arguments = dictionary.GetType().GetGenericArguments();
        var problem = arguments switch
        {
            [] => "Can't serialize non-generic dictionary",
            [var key, _] when key.IsPrimitive || key.IsEnum || key == typeof(string) => null,
            [var key, _] => $"Type {key.FullName} can't be used as a key in serialized dictionary!",
            _ => "Can't serialize dictionary of different number of args than 2!",
        };
        if (problem is not null)
        {
            Log.Error(problem);
            text.Append(JsonProperty.NullText);
            return;
        }

        WriteEach("{}", dictionary.Keys.Cast<object>(), key =>
        {
            text.Append(JsonUtility.Quote(JsonScalar.Format(key, isQuoted: true))).Append(':');
            Write(dictionary[key], arguments[1]);
        });
    }

    private void WriteEach<T>(string brackets, IEnumerable<T> items, Action<T> write)
    {
        if (++depth > JsonUtility.MaxDepth)
            throw new SerializationException($"Objects are nested deeper than {JsonUtility.MaxDepth} levels.");

        text.Append(brackets[0]);
        var separator = "";
        foreach (var item in items)
        {
            text.Append(separator);
            write(item);
            separator = ",";
        }

        text.Append(brackets[1]);
        depth--;
    }

    private static bool IsWrittenAsString(MemberInfo? member) =>
        member?.IsDefined(typeof(SerializeToJsonAsStringAttribute)) == true;
}
