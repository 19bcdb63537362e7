namespace Kessa;

/// <summary>A component that is called every frame while it is in play.</summary>
public interface IUpdatable
{
    void Update();
}
