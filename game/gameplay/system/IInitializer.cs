namespace Tarnwick.GameSystem;

/// <summary>Something that takes what it needs before use and lets go of it afterwards. Most need neither.</summary>
public interface IInitializer
{
    void Initialize() { }

    /// <summary>May be called more than once.</summary>
    void Deinitialize() { }
}

/// <summary>One small job in a level. It publishes events and never calls its peers for the flow of play.</summary>
public interface IComponent : IInitializer;

/// <summary>The owner of a set of components.</summary>
public interface ISystem : IInitializer;
