namespace Vantor.Effects;

/// <summary>
/// Combines what the transform effectors of one object report with its rest pose, late in each frame. When something
/// else moves the object, the new place becomes its rest position.
/// </summary>
public sealed class TransformationsController : Component, ILateUpdatable
{
    /// <summary>A smaller move by somebody else is taken for rounding.</summary>
    private const float ForeignMove = 0.05f;

    private readonly OrderedDictionary<int, Vector3> positionOffsets = [];
    private readonly OrderedDictionary<int, Vector3> relativeScales = [];
    private readonly OrderedDictionary<int, Quaternion> rotationOffsets = [];
    private int nextId = 1;
    private (int Id, Vector3 Value)? absoluteScale;
    private Vector3 lastAssignedPosition;
    private bool positionDirty;
    private bool rotationDirty;
    private bool scaleDirty;

    /// <summary>The rest position in the world, as of the last recache.</summary>
    public Vector3 DefaultPosition { get; private set; }

    public Vector3 DefaultLocalPosition { get; private set; }

    public Quaternion DefaultRotation { get; private set; } = Quaternion.Identity;

    public Vector3 DefaultScale { get; private set; } = Vector3.One;

    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    public RectTransform? RectTransform { get; private set; }

    public bool IsRectTransform => RectTransform is not null;

    /// <summary>For an object on a canvas, its anchored position.</summary>
    public Vector3 LocalPosition
    {
        get => RectTransform is { } rect
            ? new Vector3(rect.AnchoredPosition, Transform.LocalPosition.Z)
            : Transform.LocalPosition;
        set
        {
            Transform.LocalPosition = value;
            RectTransform?.AnchoredPosition = value.XY;
        }
    }

    public static bool IsNear(Vector3 a, Vector3 b, float distance) =>
        Vector3.LessThanAll(Vector3.Abs(a - b), new Vector3(distance));

    public void Initialize()
    {
        RectTransform = Owner.Get<RectTransform>();
        FullRecache();
    }

    /// <summary>Takes the present pose as the rest pose.</summary>
    public void FullRecache()
    {
        RecachePosition();
        RecachceRotation();
        RecacheScale();
    }

    public void RecachePosition()
    {
        DefaultLocalPosition = lastAssignedPosition = LocalPosition;
        DefaultPosition = Transform.Position;
    }

    public void RecachceRotation() => DefaultRotation = Transform.LocalRotation;

    public void RecacheScale() => DefaultScale = Transform.LocalScale;

    /// <returns>The id that the effector reports under.</returns>
    public int Register(TransformEffector effector)
    {
        if (!positionOffsets.ContainsKey(effector.TransformationId))
            return ++nextId;
        Log.Error("The transform effect is already registered. This may be a bug", effector);
        return effector.TransformationId;
    }

    public void Unregister(TransformEffector effector)
    {
        positionOffsets.Remove(effector.TransformationId);
        relativeScales.Remove(effector.TransformationId);
        rotationOffsets.Remove(effector.TransformationId);
    }

    public void UpdatePosition(int id, Vector3 offset) => (positionOffsets[id], positionDirty) = (offset, true);

    public void UpdateRelativeScale(int id, Vector3 factor) => (relativeScales[id], scaleDirty) = (factor, true);

    /// <summary>Puts a scale in the place of the rest scale; relative scales still multiply it.</summary>
    public void SetAbsoluteScale(int id, Vector3 scale) => (absoluteScale, scaleDirty) = ((id, scale), true);

    public void UpdateRotation(int id, Quaternion offset) => (rotationOffsets[id], rotationDirty) = (offset, true);

    /// <summary>Moves the object to another parent without its offsets becoming part of its rest pose.</summary>
    public void Reparent(Transform? newParent)
    {
        LocalPosition = DefaultLocalPosition;
        Transform.LocalRotation = DefaultRotation;
        Transform.SetParent(newParent);
        FullRecache();
        ApplyTransform();
        positionDirty = rotationDirty = true;
    }

    public void ApplyTransform()
    {
        if (positionDirty)
            ApplyPosition();
        if (scaleDirty)
            ApplyScale();
        if (rotationDirty)
            ApplyRotation();
        positionDirty = scaleDirty = rotationDirty = false;
    }

    void ILateUpdatable.LateUpdate()
    {
        if (!IsNear(LocalPosition, lastAssignedPosition, ForeignMove))
            RecachePosition();
        ApplyTransform();
    }

    // It is added in the middle of an effect's first frame, which would otherwise be drawn in the rest pose.
    protected override void OnEnable() => StartNow();

    private void ApplyPosition()
    {
        var position = DefaultLocalPosition;
        foreach (var (_, offset) in positionOffsets)
            position += offset;
        LocalPosition = position;
        lastAssignedPosition = LocalPosition;
    }

    private void ApplyScale()
    {
        var scale = absoluteScale?.Value ?? DefaultScale;
        foreach (var (_, factor) in relativeScales)
            scale *= factor;
        Transform.LocalScale = scale;
    }

    private void ApplyRotation()
    {
        DeltaRotation = Quaternion.Identity;
        foreach (var (_, offset) in rotationOffsets)
            DeltaRotation *= offset;
        Transform.LocalRotation = DefaultRotation * DeltaRotation;
    }
}
