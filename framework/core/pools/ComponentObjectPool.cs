namespace Vantor;

/// <summary>Pools components that all sit on one holder object.</summary>
public class ComponentObjectPool<T> : BaseObjectPool<T>
    where T : Component, new()
{
    public ComponentObjectPool() => Root = new SceneObject($"{GetType()}Root");

    public SceneObject Root { get; }

    protected override T CreateElement() => Root.Add<T>();

    protected override void DestroyElement(T element) => element.DestroyComponent();
}
