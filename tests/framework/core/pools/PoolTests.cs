/*
 * Checks the object pools: the plain ObjectPool, the one for components and the ones for
 * templates. Elements go out with Get and come back with Release, and Counts compares how many a
 * pool knows, has handed out and holds idle. The shared TestApp supplies the templates and records
 * warnings and errors; where destruction is deferred, a step has to pass before its effect is
 * checked.
 */
namespace Vantor.Tests.Pools;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// The scale of 2 is what the test of parents and scaling computes with.
    /// </summary>
    private readonly TestApp app = new(new ResourceCatalog()
        .AddTemplate("Bullet", root => root.Add<Bullet>().Transform.LocalScale = new Vector3(2))
        .AddTemplate("Empty", _ => { }));

    public void Dispose() => app.Dispose();

    [Fact]
    public void Released_elements_are_reset_and_reused_up_to_the_cap()
    {
        var next = 0;
        var heard = new List<string>();
        var pool = new ObjectPool<int>(() => ++next, n => heard.Add($"destroy {n}"), n => heard.Add($"reset {n}"))
        {
            MaximumInactiveElements = 1,
        };
        var (first, second) = (pool.Get(), pool.Get());

        // With a cap of 1, element 1 is reset and kept, and element 2 is reset but then destroyed
        // because the place is taken. The second release of 1 only warns, since the element is no
        // longer handed out.
        pool.Release(first);
        pool.Release(second);
        pool.Release(first);

        Assert.Equal(["reset 1", "reset 2", "destroy 2"], heard);
        Assert.Equal(["Returned element does not belong to target object pool"], app.Warnings);
        Assert.Equal((1, 0, 1), Counts(pool));
        Assert.Equal(first, pool.Get());
    }

    [Fact]
    public void Clearing_spares_the_elements_that_are_handed_out()
    {
        var pool = new ComponentObjectPool<Bullet>();
        var taken = pool.Get();
        pool.Populate(3);
        // Populate fills up to a number of idle elements instead of adding that many: with three
        // idle already, the repeat makes none, which gives 3 idle + 1 taken = 4.
        pool.Populate(3);
        Assert.Equal((4, 1, 3), Counts(pool));

        // Only the three idle elements go. The taken one is still known to the pool and can be
        // released without trouble.
        pool.Clear();
        app.Step();
        pool.Release(taken);

        Assert.Equal([taken], pool.Root.Components);
        Assert.Equal((1, 0, 1), Counts(pool));
    }

    [Fact]
    public void Elements_destroyed_from_outside_are_never_handed_out_again()
    {
        var pool = new PrefabObjectPool("Bullet");
        var (idle, busy) = (pool.Get(), pool.Get());
        pool.Release(idle);
        idle.DestroyNow();
        busy.DestroyNow();

        // Releasing a destroyed element does not make it available again. Both old elements are
        // forgotten, so the Get below leaves a count of one.
        pool.Release(busy);

        Assert.True(pool.Get().IsAlive);
        Assert.Equal((1, 1, 0), Counts(pool));
    }

    /// <summary>
    /// With applyScale the template's 2 becomes the local scale. Without it the size in the world
    /// is kept: under a parent of scale 4 the local scale is 2 / 4 = 0.5.
    /// </summary>
    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 0.5f)]
    public void Instances_go_under_the_parent_and_their_components_to_the_callbacks(bool applyScale, float scale)
    {
        var parent = new SceneObject("parent") { Transform = { LocalScale = new Vector3(4) } };
        var heard = new List<string>();
        var pool = new PrefabObjectPool<Bullet>("Bullet", parent, applyScale)
        {
            ObjectCreated = _ => heard.Add("created"),
            ObjectTaken = _ => heard.Add("taken"),
            ObjectReturned = _ => heard.Add("returned"),
            WillDestroyObject = _ => heard.Add("destroyed"),
        };

        var bullet = pool.Get();
        Assert.Same(parent, bullet.Owner.Parent);
        Assert.Equal(scale, bullet.Transform.LocalScale.X, 4);
        pool.Release(bullet);
        pool.Clear();
        app.Step();

        Assert.Equal(["created", "taken", "returned", "destroyed"], heard);
        Assert.False(bullet.IsAlive);
    }

    [Theory]
    [InlineData("Nowhere", "The resource under Nowhere can't be found!")]
    [InlineData("Empty", "PrefabObjectPool<Bullet> requires component of Bullet type attached to prefab. Validate ")]
    public void An_unusable_template_is_reported(string path, string error)
    {
        // Constructing the pool is enough to report the error; no element has to be requested.
        _ = new PrefabObjectPool<Bullet>(path);

        Assert.EndsWith(error, Assert.Single(app.Errors));
    }

    [Fact]
    public void A_pool_without_a_creator_makes_new_elements_itself()
    {
        var pool = new ObjectPool<List<int>>();

        var (first, second) = (pool.Get(), pool.Get());

        Assert.NotNull(first);
        Assert.NotSame(first, second);
        Assert.Equal((2, 2, 0), Counts(pool));
    }

    private static (int, int, int) Counts<T>(IObjectPool<T> pool) => (pool.Count, pool.Active, pool.Inactive);

    private sealed class Bullet : Component;
}
