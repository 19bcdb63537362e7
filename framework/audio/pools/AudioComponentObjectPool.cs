namespace Vantor.Audio;

/// <summary>Emitters for sounds that have no place, all on one object.</summary>
public sealed class AudioComponentObjectPool(int initialSize = 0) : AudioObjectPool<SoundEmitter>(initialSize)
{
    protected override SoundEmitter CreateElement() => Root.Add<SoundEmitter>();

    protected override void DestroyElement(SoundEmitter element) => element.DestroyComponent();

    protected override void OnObjectReturned(SoundEmitter element) => Reset(element);
}
