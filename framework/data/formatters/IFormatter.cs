namespace Vantor.Data;

/// <summary>Stands between a storage object and its provider, and arranges the one's texts for the other.</summary>
public interface IFormatter;
