namespace Kessa;

/// <summary>A component that is called every frame after everything has moved and before it is drawn.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
