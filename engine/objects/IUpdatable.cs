namespace Kessa;

/// <summary>A component that is called every frame while it is in play.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that is called every frame after everything has moved and before it is drawn.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

/// <summary>An animator or particle system: advanced after the tweens and before the late update.</summary>
internal interface IAnimated
{
    void Animate();
}
