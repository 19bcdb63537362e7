namespace Kessa;

/// <summary>A named node of a scene: a transform and the components that give it looks and behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> components = [];
    private bool isHeld;
    private bool hasUntoldActivity;
    private bool isDying;
    private bool isDestroyed;

    /// <summary>Creates an active root object in the active scene.</summary>
    public SceneObject(string name) : this(name, Scenes.Active, parent: null, held: false) { }

    internal SceneObject(string name, Scene scene, SceneObject? parent, bool held)
    {
        ObjectDisposedException.ThrowIf(parent is { IsAlive: false }, parent!);
        Name = name;
        Scene = scene;
        Layer = parent?.Layer ?? Layers.Default;
        isHeld = held;
        Transform = new Transform(this, parent?.Transform);
        IsActive = !held && (parent?.IsActive ?? true);
    }

    public string Name { get; set; }

    /// <summary>From 0 to 31, for cameras and ray casts to select by. A new child starts on its parent's.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    /// <summary>The template that it is the root of an instance of.</summary>
    public Template? Template { get; internal init; }

    public SceneObject? Parent => Transform.Parent?.Owner;

    public IReadOnlyList<Component> Components => components;

    public override bool IsAlive => !isDestroyed;

    /// <summary>The object's own switch, whatever its parents' are.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether it and all its parents are active.</summary>
    public bool IsActive { get; private set; }

    public void SetActive(bool active)
    {
        IsActiveSelf = active;
        RefreshActivity();
    }

    public SceneObject AddChild(string name) => new(name, Scene, this, held: false);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(isDying, this);
        components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>Its first component of a class or interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>Destroys it and all below it at the end of the frame.</summary>
    public void Destroy() => Destruction.Schedule(this);

    /// <summary>Destroys it and all below it inside this call.</summary>
    public void DestroyNow()
    {
        if (isDying)
            return;
        isDying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in Transform.Children.Reverse().ToArray())
        {
            if (child.Parent == Transform)
                child.Owner.DestroyNow();
        }

        Transform.Unlink();
        isDestroyed = true;
    }

    /// <summary>Makes it a root of the scene that is never unloaded.</summary>
    public void KeepAcrossLoads() => MoveTo(Scenes.Persistent);

    /// <summary>Makes it a root of another scene, keeping its world pose.</summary>
    public void MoveTo(Scene scene) => Transform.Reparent(null, scene, keepWorldPose: true);

    public override string ToString() => Name;

    internal void Detach(Component component) => components.Remove(component);

    /// <summary>Lets an object that a recipe has finished building come to life.</summary>
    internal void Release()
    {
        isHeld = false;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        // The whole branch changes first, so that a waking component finds its children active too. A callback may
        // switch or move an object that has changed and not yet been told; that object is then told at once.
        PropagateActivity();
        RefreshComponents();
    }

    private void PropagateActivity()
    {
        var active = IsActiveSelf && !isHeld && !isDying && (Parent?.IsActive ?? true);
        if (active == IsActive)
            return;
        IsActive = active;
        hasUntoldActivity = true;
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Owner.PropagateActivity();
    }

    private void RefreshComponents()
    {
        if (!hasUntoldActivity)
            return;
        hasUntoldActivity = false;
        using (var snapshot = Snapshot<Component>.Of(components))
        {
            foreach (var component in snapshot.Items)
                component.Refresh();
        }

        using var children = Snapshot<Transform>.Of(Transform.Children);
        foreach (var child in children.Items)
            child.Owner.RefreshComponents();
    }
}
