/*
 * Makes child objects with an emitter each, which PositionalLease moves under the caller's object
 * and the pool takes back under its root.
 */
namespace Vantor.Audio;

/// <summary>Objects with an emitter each, to be attached to whatever makes a sound.</summary>
public sealed class AudioSceneObjectPool(int initialSize = 0) : AudioObjectPool<SceneObject>(initialSize)
{
    protected override SceneObject CreateElement()
    {
        var element = Root.AddChild("Sound");
        element.Add<SoundEmitter>();
        // A lent element is destroyed along with the caller's object it hangs on, so the pool must
        // drop it.
        element.Add<PulsorWatcher>().Destroyed += () => Forget(element);
        return element;
    }

    protected override void DestroyElement(SceneObject element) => element.Destroy();

    protected override void OnObjectReturned(SceneObject element)
    {
        element.Transform.SetParent(Root.Transform, keepWorldPose: false);
        element.Transform.LocalPosition = Vector3.Zero;
        Reset(element.GetOrAdd<SoundEmitter>());
    }
}
