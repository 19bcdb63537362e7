namespace Vantor.Serialization.Json;

/// <summary>An object that chooses its own JSON form in place of its fields.</summary>
public interface ICustomJsonSerialization
{
    PropertyTree Serialize();

    void Deserialize(PropertyTree propertyTree);
}
