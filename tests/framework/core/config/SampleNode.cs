namespace Vantor.Tests.Configuration;

/// <summary>A node with a field of every shape that a patch treats differently.</summary>
public sealed class SampleNode : ConfigNode
{
    public int x = -1;
    public int y = -1;
    public string? name = "default";
    public Vector2 point;
    public int[] array = [];
    public List<Part> parts = [];
    public Dictionary<DayOfWeek, int> hours = [];
    public Part? part;
    public bool isFrozen;

    public override string Key => "sample";

    public override bool WantsExternalUpdates => !isFrozen;

    /// <summary>What the node heard of patches, in order.</summary>
    public List<string> Heard { get; } = [];

    public static SampleNode Read() => Core.Config.GetDeserializedPropertyTree<SampleNode>("sample");

    protected override void OnContentExternallyUpdated() => Heard.Add("hook");

    [Serializable]
    public class Part
    {
        public int size;
        public int weight;
    }

    [Serializable]
    public sealed class SpecialPart : Part;

    /// <summary>Fits where a part goes, but is not a data type.</summary>
    public sealed class Impostor : Part;
}
