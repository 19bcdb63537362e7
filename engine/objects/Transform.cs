namespace Kessa;

/// <summary>An object's place in the hierarchy and its pose: left-handed, y up, z forward, in metres.</summary>
public sealed class Transform : EngineObject
{
    private readonly List<Transform> children = [];
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private bool isStale = true;
    private int version;

    internal Transform(SceneObject owner, Transform? parent)
    {
        Owner = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public override bool IsAlive => Owner.IsAlive;

    public Vector3 LocalPosition { get; set => Change(ref field, value); }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;

    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => UpToDate().worldRotation;
        set => LocalRotation =
            Parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    /// <summary>The product of the scales up to the root; exact unless a turned child is scaled unevenly.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Matrix4x4 LocalToWorld => UpToDate().localToWorld;

    /// <summary>Changes whenever the world pose may have; lets others keep what they derive from it.</summary>
    public int Version => UpToDate().version;

    /// <summary>Its position among its parent's children, or among its scene's roots.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<Transform> Siblings => Parent?.children ?? Owner.Scene.RootTransforms;

    /// <summary>Makes it a parent's last child, in that parent's scene, or with none a root of its own scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Reparent(parent, parent?.Owner.Scene ?? Owner.Scene, keepWorldPose);

    /// <summary>Whether it is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    /// <summary>A world point in its own space; the origin while it is scaled to nothing.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(LocalToWorld, out var worldToLocal) ? Vector3.Transform(world, worldToLocal) : Vector3.Zero;

    /// <summary>Turns it about one of its own axes.</summary>
    public void Rotate(Vector3 axis, float degrees) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.AxisAngle(axis, degrees));

    public void LookAt(Vector3 point, Vector3? up = null) => Rotation = Quaternion.LookRotation(point - Position, up);

    internal void Reparent(Transform? parent, Scene scene, bool keepWorldPose)
    {
        if (!IsAlive || (parent == Parent && scene == Owner.Scene))
            return;
        ObjectDisposedException.ThrowIf(parent is { IsAlive: false }, parent!);
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"\"{Owner.Name}\" cannot become its own descendant.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        EnterScene(scene);
        Siblings.Add(this);
        MarkStale();
        if (keepWorldPose)
            RestoreWorldPose(position, rotation, scale);

        for (var i = 0; i < Owner.Components.Count; i++)
            Owner.Components[i].NotifyParentChanged(keepWorldPose);
        Owner.RefreshActivity();
    }

    internal void Unlink()
    {
        Siblings.Remove(this);
        Parent = null;
    }

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        Position = position;
        Rotation = rotation;
        var parentScale = Parent?.WorldScale ?? Vector3.One;
        if (parentScale.X * parentScale.Y * parentScale.Z != 0)
            LocalScale = scale / parentScale;
    }

    private void EnterScene(Scene scene)
    {
        if (Owner.Scene == scene)
            return;
        Owner.Scene = scene;
        foreach (var child in children)
            child.EnterScene(scene);
    }

    private void Change<T>(ref T storage, T value) where T : IEquatable<T>
    {
        if (storage.Equals(value))
            return;
        storage = value;
        MarkStale();
    }

    private void MarkStale()
    {
        // Everything below a stale transform is stale already.
        if (isStale)
            return;
        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }

    private Transform UpToDate()
    {
        if (!isStale)
            return this;
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        worldRotation = Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        isStale = false;
        version++;
        return this;
    }
}
