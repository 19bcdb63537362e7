/*
 * Checks PropertyTree: lookup by key or by path with slashes, single changes, and patches through
 * Update. Tree and Text convert between trees and JSON with single quotes, so that a whole tree
 * can be compared as one string, including the order of its keys. The app records the warnings and
 * errors that a tree reports.
 */
using Vantor.Serialization.Json;

namespace Vantor.Tests.Properties;

public sealed class PropertyTreeTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_literal_key_is_found_ahead_of_a_path_and_only_a_broken_path_warns()
    {
        var tree = Tree("{'a/b':'literal','a':{'b':'nested','c':{'d':'deep'}}}");

        // "a/b" exists both as a literal key and as a path to "nested"; the literal key wins.
        Assert.Equal("literal", tree.GetProperty("a/b")!.Value);
        Assert.Equal("deep", tree.GetProperty("a/c/d")!.Value);
        Assert.True(tree.ContainsKey("a/c"));
        // Here the first part, x, is missing, which gives the only warning. The lookups for
        // subtrees below fail silently.
        Assert.False(tree.ContainsKey("x/y"));
        Assert.False(tree.ContainsPropertyTreeKey("q/r"));
        Assert.Null(tree.GetPropertyTree("x"));
        Assert.Null(tree.GetPropertyTree("a/x/y"));
        Assert.Equal(["Requested path x/y cannot be resolved in property tree "], app.Warnings);
    }

    [Fact]
    public void Reading_with_a_default_creates_the_path_once()
    {
        var tree = new PropertyTree();

        var created = tree.GetProperty("a/b", "5");

        // The property exists by now, so the second default is ignored and "5" stays.
        Assert.Same(created, tree.GetProperty("a/b", "6"));
        Assert.Equal("{'a':{'b':'5'}}", Text(tree));
    }

    [Fact]
    public void Misuse_is_reported_and_changes_nothing()
    {
        var tree = Tree("{'value':1,'child':{}}");
        // Fails the test on any announcement, so the misuse below must leave the tree silent as
        // well as unchanged.
        tree.ObjectChanged += () => Assert.Fail("Nothing changed.");

        Assert.Null(tree.AddProperty("child", "x"));
        tree.AddPropertyTree("value", new PropertyTree());
        Assert.Null(tree.GetProperty(null!));
        Assert.False(tree.RemoveProperty("child"));
        tree.Update(null);

        Assert.Equal(3, app.Errors.Count());
        Assert.Equal("{'value':1,'child':{}}", Text(tree));
    }

    [Fact]
    public void Single_operations_announce_themselves_and_a_key_added_again_goes_to_the_end()
    {
        var tree = Tree("{'a':1,'b':2}");
        // A patch without entries removes nothing: "a" is still there to be removed below.
        tree.Update(Tree("{}"));
        var changes = 0;
        tree.ObjectChanged += () => changes++;

        Assert.True(tree.RemoveProperty("a"));
        tree.AddOrUpdateProperty("a", "3");
        // An existing key keeps its place, whereas "a", removed and added again, now stands behind
        // "b".
        tree.AddOrUpdateProperty("b", "2");
        tree.AddPropertyTree("c", new PropertyTree());

        Assert.Equal(4, changes);
        Assert.Equal("{'b':2,'a':'3','c':{}}", Text(tree));
    }

    [Fact]
    public void A_patch_is_announced_on_the_old_value_objects_once_all_of_it_is_in_place()
    {
        var tree = Tree("{'x':1,'y':1,'child':{}}");
        var heard = new List<string>();
        // Reads y while x is being announced. The 3 it hears shows that the whole patch was in
        // place before any event, and that handlers on the old property objects stay connected.
        tree.GetProperty("x")!.ValueChangedFrom += (now, before) =>
            heard.Add($"{before}>{now} {tree.GetProperty("y")}");
        tree.GetPropertyTree("child")!.ObjectChanged += () => heard.Add("child");
        tree.ObjectChanged += () => heard.Add("root");

        tree.Update(Tree("{'x':2,'y':3,'z':4,'child':{'new':5}}"));

        Assert.Equal(["child", "1>2 3", "root"], heard);
    }

    /// <summary>
    /// A value may become a tree, and null may replace either kind, but a plain value over a tree
    /// is refused with one warning.
    /// </summary>
    [Theory]
    [InlineData("{'x':1}", "{'x':{'y':2}}", "{'x':{'y':2}}", 0)]
    [InlineData("{'x':{}}", "{'x':5}", "{'x':{}}", 1)]
    [InlineData("{'x':{}}", "{'x':null}", "{'x':null}", 0)]
    [InlineData("{'x':'text'}", "{'x':null}", "{'x':null}", 0)]
    [InlineData("{'x':null}", "{'x':'a,b'}", "{'x':'a,b'}", 0)]
    public void A_patch_may_change_the_kind_of_an_entry(string before, string patch, string after, int warnings)
    {
        var tree = Tree(before);

        tree.Update(Tree(patch));

        Assert.Equal(after, Text(tree));
        Assert.Equal(warnings, app.Warnings.Count());
    }

    /// <summary>
    /// Each apostrophe becomes a double quote, so test data cannot contain an apostrophe of its
    /// own.
    /// </summary>
    private static PropertyTree Tree(string json) => Json.GetPropertyTreeFromJson(json.Replace('\'', '"'));

    private static string Text(PropertyTree tree) => Json.GetJsonFromPropertyTree(tree).Replace('"', '\'');
}
