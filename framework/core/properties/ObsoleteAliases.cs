/*
 * Lets a PropertyTree be passed where the former interface is still expected. The members have
 * default bodies that throw NotSupportedException, and PropertyTree's own methods go by other
 * names, so a call through the interface ends in that exception.
 */
namespace Vantor;

/// <summary>The former name of a node of a <see cref="PropertyTree"/>.</summary>
[Obsolete("Use PropertyTree.")]
public interface IPropertyContainer
{
    IReadOnlyDictionary<string, IPropertyContainer> Containers => throw new NotSupportedException();

    void AddContainer(string key, IPropertyContainer container) => throw new NotSupportedException();

    IPropertyContainer GetContainer(string key) => throw new NotSupportedException();

    bool RemoveContainer(string key) => throw new NotSupportedException();

    bool ContainsContainerKey(string key) => throw new NotSupportedException();
}

#pragma warning disable CS0618 // Older callers still hold a tree by its former name.
public partial class PropertyTree : IPropertyContainer;
