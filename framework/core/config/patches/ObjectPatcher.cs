using System.Collections;
using System.Globalization;
using System.Reflection;
using Vantor.Serialization;
using Vantor.Serialization.Json;
using Vantor.Utility;

namespace Vantor;

/// <summary>Applies a patch to an object in place, so that whoever holds the object sees the new values.</summary>
internal static class ObjectPatcher
{
    /// <summary>Keeps a stray index from making a list as large as memory.</summary>
    private const int MaxIndex = ushort.MaxValue;

    public static void UpdateContents(object target, PropertyTree patch)
    {
        if (target is IExternalUpdateController { WantsExternalUpdates: false })
            return;

        var succeeded = target switch
        {
            // A tree in a field is a branch of the configuration itself, which has been merged already.
            PropertyTree => true,
            IList list => UpdateSequence(list, patch),
            IDictionary dictionary => UpdateDictionary(dictionary, patch),
            _ => UpdateFields(target, patch),
        };
        if (succeeded)
            (target as IExternalUpdateNotifier)?.UpdatedExternally();
    }

    private static bool UpdateSequence(IList list, PropertyTree patch)
    {
        var keys = KeysOf(patch);
        if (list is Array { Rank: > 1 } || keys.Exists(key => IndexOf(key) < 0))
        {
            Log.ErrorFormat("Can't parse target sequential object to {0}!", list is Array ? "Array" : "IList");
            return false;
        }

        var length = keys.Select(IndexOf).DefaultIfEmpty(-1).Max() + 1;
        if (list is Array && list.Count < length)
        {
            Log.Error("Dynamic expansion of arrays is not supported through reflection. Array will not be updated!");
            return false;
        }

        var elementType = CollectionShape.Of(list.GetType())?.ElementType ?? typeof(object);
        while (list.Count < length)
            list.Add(DefaultOf(elementType));
        foreach (var key in keys)
            UpdateEntry(patch, key, elementType, list[IndexOf(key)], value => list[IndexOf(key)] = value);
        return true;
    }

    private static bool UpdateDictionary(IDictionary dictionary, PropertyTree patch)
    {
        if (CollectionShape.Of(dictionary.GetType()) is not { KeyType: { } keyType, ElementType: var valueType })
        {
            Log.ErrorFormat("Couldn't cast the object of type <{0}> to dictionary", dictionary.GetType());
            return false;
        }

        if (keyType != typeof(string) && !keyType.IsEnum && !keyType.IsPrimitive)
        {
            Log.ErrorFormat(
                "Can't update contents in dictionary of type <{0}>. The key needs to be a string, enum, or a primitive",
                dictionary.GetType());
            return false;
        }

        foreach (var key in KeysOf(patch))
        {
            if (JsonDeserializer.GetSerializedValue(keyType, new JsonProperty(key), key) is { } entry)
                UpdateEntry(patch, key, valueType, dictionary[entry], value => dictionary[entry] = value);
        }

        return true;
    }

    private static bool UpdateFields(object target, PropertyTree patch)
    {
        foreach (var key in KeysOf(patch).Where(key => key != JsonUtility.EncodedTypeKey))
        {
            if (FindField(target.GetType(), key) is { } field)
                UpdateEntry(patch, key, field.FieldType, field.GetValue(target), it => field.SetValue(target, it));
            else
                Log.ErrorFormat("Could not find field `{0}` for object of type <{1}>", key, target.GetType());
        }

        return true;
    }

    /// <summary>Updates one field, element or dictionary value. A bad entry is logged and spares the rest.</summary>
    private static void UpdateEntry(PropertyTree patch, string key, Type type, object? current, Action<object?> store)
    {
        try
        {
            if (patch.PropertyTrees.TryGetValue(key, out var subtree))
                UpdateObject(key, subtree, type, current, store);
            else
                UpdateValue(key, patch.Properties[key], type, store);
        }
        catch (Exception exception)
        {
            Log.ErrorFormat("Json deserialization exception.\n{0}", exception);
        }
    }

    private static void UpdateObject(string key, PropertyTree patch, Type type, object? current, Action<object?> store)
    {
        if (current is not (null or IConvertible) && !patch.Properties.ContainsKey(JsonUtility.EncodedTypeKey))
        {
            UpdateContents(current, patch);

            // A structure was updated in its box.
            store(current);
        }
        else if (JsonDeserializer.ReadChild(type, patch, key) is { } replacement)
        {
            store(replacement);
        }
    }

    private static void UpdateValue(string key, SmartProperty<string> text, Type type, Action<object?> store)
    {
        if ("null".Equals(text.Value, StringComparison.OrdinalIgnoreCase))
            store(DefaultOf(type));
        else if (JsonDeserializer.GetSerializedValue(type, text, key) is { } value)
            store(value);
    }

    private static FieldInfo? FindField(Type type, string key) => JsonDeserializer.GetFieldForKey(key, type)
        ?? ReflectionUtility.GetAllFieldsForType(type).FirstOrDefault(field => field.Name == key);

    private static object? DefaultOf(Type type) => type.IsValueType ? Activator.CreateInstance(type) : null;

    private static List<string> KeysOf(PropertyTree patch) => [.. patch.PropertyTrees.Keys, .. patch.Properties.Keys];

    private static int IndexOf(string key) =>
        int.TryParse(key, NumberStyles.None, CultureInfo.InvariantCulture, out var index) && index <= MaxIndex
            ? index
            : -1;
}
