namespace Vantor;

/// <summary>Announces new content.</summary>
public interface IContentUpdateNotifier<out T>
{
    event Action<T>? ValueChanged;
}
