namespace Kessa;

/// <summary>The 32 layers that objects are sorted into. The content names those it uses.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 5;

    /// <summary>The mask that selects every layer.</summary>
    public const int All = ~0;

    /// <summary>The number of a named layer, or -1.</summary>
    public static int NumberOf(string name) => Application.Setup.Resources.LayerNumbers.GetValueOrDefault(name, -1);

    /// <summary>The mask that selects one layer; it selects nothing for -1.</summary>
    public static int MaskOf(int layer) => layer < 0 ? 0 : 1 << layer;

    public static bool Includes(int mask, int layer) => (mask & MaskOf(layer)) != 0;
}
