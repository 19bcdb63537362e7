namespace Kessa;

/// <summary>An animator or particle system: advanced after the tweens and before the late update.</summary>
internal interface IAnimated
{
    void Animate();
}
