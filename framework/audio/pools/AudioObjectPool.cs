namespace Vantor.Audio;

/// <summary>A pool whose idle elements live on a root object that survives scene loads.</summary>
public abstract class AudioObjectPool<T> : BaseObjectPool<T>
{
    protected AudioObjectPool(int initialSize)
    {
        Root = new SceneObject(GetType().FullName + "Root");
        Root.KeepAcrossLoads();
        Populate(initialSize);
    }

    public SceneObject Root { get; set; }

    /// <summary>Also destroys the root object, which ends the pool.</summary>
    public override void Clear()
    {
        base.Clear();
        Root.Destroy();
    }

    /// <summary>Undoes what a caller can set and no entry does, so that it does not pass to the next sound.</summary>
    protected static void Reset(SoundEmitter emitter)
    {
        emitter.IsMuted = false;
        emitter.EffectHints = new();
    }
}
