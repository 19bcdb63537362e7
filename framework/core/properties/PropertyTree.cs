/*
 * A node keeps its values in Properties and its children in PropertyTrees, and the adding methods
 * refuse a key that either of them holds. Lookups try the whole key on the node first, then split
 * it at the first slash and go on in the child, so a key that itself contains a slash wins over
 * the path. Single changes end in Changed, which raises ObjectChanged on the node that was called.
 * Update merges a whole patch, mutes those calls meanwhile and announces the result once at the
 * end.
 */
using System.Diagnostics.CodeAnalysis;
using Vantor.Serialization.Json;

namespace Vantor;

/// <summary>Named observable texts and named child trees, reached by paths such as "a/b/c".</summary>
public partial class PropertyTree
{
    public const char ConfigTreeSeparatorChar = '/';

    private bool disableEvents;

    /// <summary>Raised after a change made through this node's own operations.</summary>
    public event Action? ObjectChanged;

    public OrderedDictionary<string, SmartProperty<string>> Properties { get; set; } = [];

    public OrderedDictionary<string, PropertyTree> PropertyTrees { get; set; } = [];

    /// <summary>Whether the node is an array, whose keys are "0", "1" and so on.</summary>
    public bool HasSequentialLayout { get; set; }

    public SmartProperty<string>? GetProperty(string key)
    {
        if (IsMissing(key))
            return null;
        if (Properties.TryGetValue(key, out var property))
            return property;

        // For "a/b/c" the child "a" is asked for "b/c", and its child "b" for "c". A missing child
        // on the way gives null without a warning.
        return TrySplit(key, out var first, out var rest)
            ? PropertyTrees.GetValueOrDefault(first)?.GetProperty(rest)
            : null;
    }

    /// <summary>Finds a value, creating it and the nodes on its path when they are missing.</summary>
    /// <returns>Null only when the path is blocked and <see cref="Exceptions"/> swallows the error.</returns>
    public SmartProperty<string>? GetProperty(string key, string defaultValue)
    {
        if (IsMissing(key))
            return null;
        if (Properties.TryGetValue(key, out var property))
            return property;
        if (!TrySplit(key, out var first, out var rest))
            return AddProperty(key, defaultValue);

        // If a value already holds this name, AddPropertyTree reports the clash; should that error
        // be swallowed, no child exists and the lookup below gives null.
        if (!PropertyTrees.ContainsKey(first))
            AddPropertyTree(first, new PropertyTree());
        return PropertyTrees.GetValueOrDefault(first)?.GetProperty(rest, defaultValue);
    }

    public PropertyTree? GetPropertyTree(string key) => FindTree(key, warn: true);

    public bool ContainsPropertyKey(string key) => GetProperty(key) is not null;

    public bool ContainsPropertyTreeKey(string key) => FindTree(key, warn: false) is not null;

    public bool ContainsKey(string key) => ContainsPropertyKey(key) || ContainsPropertyTreeKey(key);

    /// <summary>Adds a value under exactly this key; a "/" in it is not read as a path.</summary>
    public SmartProperty<string>? AddProperty(string key, string value)
    {
        var property = new SmartProperty<string>(value);
        return TryAdd(key, property) ? property : null;
    }

    public void AddProperty(string key, SmartProperty<string> property) => TryAdd(key, property);

    public SmartProperty<string>? AddOrUpdateProperty(string key, string value)
    {
        if (IsMissing(key))
            return null;
        // The search follows a path, but the addition does not: when "a/b" finds nothing, the
        // value is added to this node under the literal key "a/b".
        if (GetProperty(key) is not { } property)
            return AddProperty(key, value);

        property.Value = value;
        // Runs even when the text was equal, so ObjectChanged can be raised although the property
        // itself announced nothing.
        Changed();
        return property;
    }

    public void AddPropertyTree(string key, PropertyTree tree)
    {
        if (IsMissing(key))
            return;
        if (IsTaken(key))
        {
            Exceptions.Throw(new ArgumentException(
                $"A property tree with the same key '{key}' already exists in the property tree."));
            return;
        }

        PropertyTrees.Add(key, tree);
        Changed();
    }

    public bool RemoveProperty(string key) => Remove(Properties, key);

    public bool RemovePropertyTree(string key) => Remove(PropertyTrees, key);

    /// <summary>
    /// Merges a patch into this tree. Existing value objects stay and announce their change once all values of their
    /// node are in place; what is new is shared with the patch afterwards.
    /// </summary>
    public virtual void Update(PropertyTree? patch)
    {
        if (patch is null)
            return;

        // The old text is kept because the merge overwrites it and SendUpdateEvent needs it later.
        var changes = new List<(SmartProperty<string> Property, string Previous)>();
        // Without this, each added or removed entry would raise ObjectChanged in the middle of the
        // merge. The flag covers this node only.
        disableEvents = true;
        try
        {
            // An existing child announces its own changes from within this loop, before this
            // node's values are merged.
            foreach (var (key, tree) in patch.PropertyTrees)
                MergeTree(key, tree);
            foreach (var (key, property) in patch.Properties)
                MergeProperty(key, property, changes);
        }
        finally
        {
            // Cleared before the events go out, so a listener that alters this node raises
            // ObjectChanged as usual. After an exception it is cleared too, but the collected
            // changes are not announced.
            disableEvents = false;
        }

        foreach (var (property, previous) in changes)
            property.SendUpdateEvent(previous);
        OnObjectChanged();
    }

    protected virtual void OnObjectChanged() => ObjectChanged?.Invoke();

    private void MergeTree(string key, PropertyTree patch)
    {
        if (FindTree(key, warn: false) is { } tree)
        {
            tree.Update(patch);
            return;
        }

        // A value under this key has to go first, or AddPropertyTree would refuse the key.
        RemoveProperty(key);
        AddPropertyTree(key, patch);
    }

    private void MergeProperty(string key, SmartProperty<string> patch, List<(SmartProperty<string>, string)> changes)
    {
        if (PropertyTrees.ContainsKey(key))
        {
            // Only the null text may replace a tree: the tree is removed and the null stored as a
            // value. Any other text is dropped with a warning and the tree stays.
            if (patch.Value != JsonProperty.NullText)
            {
                Log.Warning("The change from PropertyTree to Property is not supported for values other than 'null'!");
                return;
            }

            RemovePropertyTree(key);
        }

        if (GetProperty(key) is not { } property)
        {
            AddProperty(key, patch);
            return;
        }

        // The quotes belong to the text: they are all that tells null from "null".
        if (property is JsonProperty json)
            json.EnquoteValue = JsonProperty.IsQuoted(patch);
        var previous = property.Value;
        // Stores without events and returns false for equal text, so only real differences are
        // announced.
        if (property.Update(patch.Value))
            changes.Add((property, previous));
    }

    private PropertyTree? FindTree(string key, bool warn)
    {
        if (IsMissing(key))
            return null;
        // A key without a slash returns here, found or not, so the warning below concerns only
        // paths whose first part is missing.
        if (PropertyTrees.TryGetValue(key, out var tree) || !TrySplit(key, out var first, out var rest))
            return tree;
        if (PropertyTrees.TryGetValue(first, out var child))
            return child.FindTree(rest, warn);

        if (warn)
            Log.WarningFormat("Requested path {0} cannot be resolved in property tree ", key);
        return null;
    }

    private bool TryAdd(string key, SmartProperty<string> property)
    {
        if (IsMissing(key))
            return false;
        if (IsTaken(key))
        {
            Exceptions.Throw(new ArgumentException(
                $"A property with the same key '{key}' already exists in the property tree. " +
                "Consider using AddOrUpdateProperty method if you want different behaviour."));
            return false;
        }

        Properties.Add(key, property);
        Changed();
        return true;
    }

    private bool Remove<T>(OrderedDictionary<string, T> entries, string key)
    {
        if (IsMissing(key) || !entries.Remove(key))
            return false;

        Changed();
        return true;
    }

    private bool IsTaken(string key) => Properties.ContainsKey(key) || PropertyTrees.ContainsKey(key);

    private void Changed()
    {
        if (!disableEvents)
            OnObjectChanged();
    }

    private static bool IsMissing([NotNullWhen(false)] string? key)
    {
        // The call may return when errors are swallowed, so callers still have to test the result.
        // An empty key is not missing.
        if (key is null)
            Exceptions.Throw(new ArgumentNullException(nameof(key)));
        return key is null;
    }

    private static bool TrySplit(string path, out string first, out string rest)
    {
        // Only the first slash splits: "a/b/c" gives "a" and "b/c", and "/a" gives an empty first
        // part and "a".
        var separator = path.IndexOf(ConfigTreeSeparatorChar);
        (first, rest) = separator < 0 ? (path, "") : (path[..separator], path[(separator + 1)..]);
        return separator >= 0;
    }
}
