using Vantor.Utility;

namespace Vantor.Effects;

/// <summary>The settings of one effector, as a bag of value slots. Subclasses are typed views of the slots.</summary>
public class EffectorData
{
    private static readonly Curve easeInOut = Curve.EaseInOut();

    public EffectorData() => InstanceTypeClass = GetType().Name;

    /// <summary>The name of the view class to read the slots through; at first the class of this object.</summary>
    public string InstanceTypeClass { get; set; }

    /// <summary>Whether <see cref="AnimationCurve"/> takes the place of the effect's main curve.</summary>
    public bool OverrideAnimationCurve { get; set; }

    /// <summary>Where in a segment, from 0 to 1, the effector starts to move.</summary>
    public float SpanStart { get; set; }

    public float SpanEnd { get; set; } = 1;

    /// <summary>For authoring tools only.</summary>
    public int HeightInStandardLines { get; set; }

    /// <inheritdoc cref="HeightInStandardLines"/>
    public bool IsInitialized { get; set; }

    public Curve AnimationCurve { get; set; } = easeInOut;

    public List<float> FloatValues { get; set; } = [];

    public List<int> IntValues { get; set; } = [];

    public List<Vector3> VectorValues { get; set; } = [];

    public List<string> StringValues { get; set; } = [];

    public List<EngineObject?> ObjectValues { get; set; } = [];

    /// <summary>The class of effector that these settings are for.</summary>
    public virtual Type InstanceType => typeof(Effector);

    public void InitializeWithData(EffectorData source)
    {
        InstanceTypeClass = source.InstanceTypeClass;
        OverrideAnimationCurve = source.OverrideAnimationCurve;
        SpanStart = source.SpanStart;
        SpanEnd = source.SpanEnd;
        HeightInStandardLines = source.HeightInStandardLines;
        IsInitialized = source.IsInitialized;
        AnimationCurve = source.AnimationCurve;
        FloatValues = [.. source.FloatValues];
        IntValues = [.. source.IntValues];
        VectorValues = [.. source.VectorValues];
        StringValues = [.. source.StringValues];
        ObjectValues = [.. source.ObjectValues];
    }

    /// <summary>A copy in the view class that it names; a plain bag when there is no such class.</summary>
    internal EffectorData CreateView()
    {
        var viewClass = InstanceTypeClass == GetType().Name
            ? GetType()
            : ReflectionUtility.GetTypeIncludingFormerNames(InstanceTypeClass)
              ?? ReflectionUtility.GetType($"{typeof(EffectorData).Namespace}.{InstanceTypeClass}");
        var view = viewClass is not null && viewClass.IsAssignableTo(typeof(EffectorData))
            ? (EffectorData)Activator.CreateInstance(viewClass)!
            : new EffectorData();
        view.InitializeWithData(this);
        return view;
    }
}
