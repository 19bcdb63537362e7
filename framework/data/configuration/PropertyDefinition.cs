namespace Vantor.Data.Configuration;

/// <summary>Ties a property to the container that lists it, and names the converters of its stored value.</summary>
public class PropertyDefinition
{
    public string? key;

    /// <summary>
    /// Type names of <see cref="ISmartPropertyConverter"/> classes. Their number is the format version.
    /// </summary>
    public List<string>? converters;
}

/// <summary>A property definition that a generator tool wrote.</summary>
public sealed class GeneratedPropertyDefinition : PropertyDefinition;
