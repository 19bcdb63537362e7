using Vantor.Utility;

namespace Vantor.Data;

/// <summary>Brings a loaded record up to the format version that the configuration asks for.</summary>
internal static class PropertyConversion
{
    /// <summary>
    /// Runs the converters that the record has not been through; if one is missing it stays as it is.
    /// </summary>
    public static void Upgrade(PropertyData record, List<string> converterNames)
    {
        if (record.Version >= converterNames.Count || record.Property is not { } value)
            return;

        foreach (var name in converterNames.Skip((int)record.Version))
        {
            if (NamedTypes.Create<ISmartPropertyConverter>(name) is not { } converter)
            {
                Log.ErrorFormat(
                    "Unable to create converter '{0}'. Data of property '{1}' will not be updated", name, record.Key);
                return;
            }

            value = converter.ConvertSmartProperty(value);
        }

        record.Property = value;
        record.Version = (uint)converterNames.Count;
    }
}
