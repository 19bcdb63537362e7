/*
 * Checks the collection, random and scene-search extension methods against small literal inputs.
 * Sorting cases are written as letters, where each pair in the needs text means that the first
 * letter depends on the second. The random cases draw often enough to meet every outcome, or
 * compare against a generator with the same seed.
 */
namespace Vantor.Tests.Collections;

public sealed class ExtensionMethodsTests
{
    [Theory]
    [InlineData("ab", "ba", "ab")]
    [InlineData("ba", "ba", "ab")]
    [InlineData("ae", "ac ab cd bd", "dcbae")]
    [InlineData("a", "ab ba", "ba")]
    public void Sorting_puts_dependencies_first_and_keeps_the_order_otherwise(string items, string needs, string sorted)
    {
        // For "ac ab cd bd", item a yields c and b in that order. The sort goes down a, c, d, so
        // it emits d, c, then b, whose d is already out, then a, and e last: "dcbae". The pairs
        // "ab ba" form a cycle, which without throwOnCycle just ends the descent and gives "ba".
        var result = items.TopologicalSort(item => needs.Split(' ').Where(n => n[0] == item).Select(n => n[1]));

        Assert.Equal(sorted, string.Concat(result));
    }

    [Fact]
    public void A_cycle_is_thrown_when_asked_for_but_a_shared_dependency_is_none()
    {
        var error = Assert.Throws<InvalidOperationException>(
            () => "a".TopologicalSort(item => item == 'a' ? "b" : "a", throwOnCycle: true));

        Assert.Equal("Cyclic dependency found on item 'a'", error.Message);
        // Both a and b need c, so c is met twice but emitted once, which must not count as a
        // cycle.
        Assert.Equal("cab", string.Concat("ab".TopologicalSort(item => item == 'c' ? "" : "c", throwOnCycle: true)));
    }

    [Fact]
    public void Shuffling_reaches_every_order()
    {
        var random = new Random(1);

        var orders = Enumerable.Range(0, 200).Select(_ =>
        {
            List<int> list = [1, 2, 3];
            list.Shuffle(random);
            return string.Concat(list);
        });

        Assert.Equal(["123", "132", "213", "231", "312", "321"], orders.Distinct().Order());
    }

    [Fact]
    public void A_random_pick_reaches_every_element_and_follows_the_given_generator()
    {
        using var app = new TestApp();
        List<string> list = ["a", "b", "c"];

        Assert.Equal(list, Enumerable.Range(0, 200).Select(_ => list.PickRandom()).Distinct().Order());
        // Two generators with one seed give the same first number, so the pick has to be exactly
        // the element at Next(3).
        Assert.All(
            Enumerable.Range(0, 50),
            seed => Assert.Equal(list[new Random(seed).Next(3)], list.PickRandom(new Random(seed))));
        Assert.Equal("c", list.Last());
    }

    [Fact]
    public void Empty_lists_and_stray_indexes_are_harmless()
    {
        List<string> list = ["a", "b"];

        // Index -1 and index 2, which equals the count, are tried on both sides.
        list.Swap(-1, 0);
        list.Swap(0, 2);
        list.Swap(2, 0);

        Assert.Equal(["a", "b"], list);
        Assert.Null(new List<string>().Last());
        Assert.Null(new List<string>().PickRandom());
        Assert.Null(new List<string>().PickRandom(new Random(1)));
    }

    [Fact]
    public void The_search_for_first_components_does_not_look_below_a_match()
    {
        using var app = new TestApp();
        var root = new SceneObject("root").Add<Marker>();
        var deep = root.Owner.AddChild("plain").AddChild("deep").Add<Marker>();
        var near = root.Owner.AddChild("near").Add<Marker>();
        near.Owner.AddChild("hidden").Add<Marker>();

        // The root's own marker is left out, and "hidden" is skipped because its parent "near"
        // already matched.
        Assert.Equal([deep, near], root.GetFirstComponents<Marker>());
    }

    private sealed class Marker : Component;
}
