namespace Vantor.Data;

/// <summary>Takes a stored value from one format version to the next.</summary>
public interface ISmartPropertyConverter
{
    ISmartProperty ConvertSmartProperty(ISmartProperty property);
}
