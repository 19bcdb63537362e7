namespace Vantor.Audio;

/// <summary>A source's hold on an emitter: where it comes from, and where it goes afterwards.</summary>
internal abstract class EmitterLease
{
    private SoundEmitter? held;

    /// <summary>Null once released, or destroyed with its object.</summary>
    public SoundEmitter? Emitter => held.Exists() ? held : null;

    public virtual SceneObject? Carrier => Emitter?.Owner;

    /// <summary>Whether the service, and not the caller, decides when it ends.</summary>
    public abstract bool IsPooled { get; }

    /// <summary>The emitter, cleared for the next entry.</summary>
    public SoundEmitter Acquire(string key)
    {
        held ??= Take(key);
        held.Clip = null;
        return held;
    }

    public void Release()
    {
        var emitter = Emitter;
        held = null;
        if (emitter is null)
            return;
        emitter.Clip = null;
        GiveBack(emitter);
    }

    protected abstract SoundEmitter Take(string key);

    protected abstract void GiveBack(SoundEmitter emitter);
}

/// <summary>A pooled emitter that has no place in the scene.</summary>
internal sealed class PooledLease(AudioComponentObjectPool pool) : EmitterLease
{
    public override SceneObject? Carrier => null;

    public override bool IsPooled => true;

    protected override SoundEmitter Take(string key) => pool.Get();

    protected override void GiveBack(SoundEmitter emitter) => pool.Release(emitter);
}

/// <summary>A pooled object that rides on the caller's while it plays.</summary>
internal sealed class PositionalLease(AudioSceneObjectPool pool, SceneObject callerObject) : EmitterLease
{
    public override bool IsPooled => true;

    protected override SoundEmitter Take(string key)
    {
        var carrier = pool.Get();
        carrier.Transform.SetParent(callerObject.Transform, keepWorldPose: false);
        return carrier.Get<SoundEmitter>()!;
    }

    protected override void GiveBack(SoundEmitter emitter) => pool.Release(emitter.Owner);
}

/// <summary>The emitter on the caller's object or, with none given, on an object of its own.</summary>
internal sealed class OwnedLease(SceneObject? callerObject) : EmitterLease
{
    public override bool IsPooled => false;

    protected override SoundEmitter Take(string key) => (callerObject ?? new SceneObject(key)).GetOrAdd<SoundEmitter>();

    protected override void GiveBack(SoundEmitter emitter)
    {
        if (callerObject is null)
            emitter.Owner.Destroy();
        else
            emitter.DestroyComponent();
    }
}
