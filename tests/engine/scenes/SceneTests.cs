/*
 * Exercises additive and single scene loads, unloads and cancelled loads through the static Scenes
 * API, against an app whose catalog holds two scenes of one object each. Requests are queued by
 * Load and Unload and take effect in a later app.Step, so the tests check state between the
 * request and the step as well as after it. The app is built before the test body runs and
 * supplies the scene called Main that the expectations mention.
 */
namespace Kessa.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp app = new(new ResourceCatalog()
        .AddScene("Desert", scene => scene.Add("Cactus"))
        .AddScene("Forest", scene => scene.Add("Pine")));

    /// <summary>
    /// The query is lazy and runs again at each use, so it reflects the objects alive when the
    /// assertion reads it.
    /// </summary>
    private static IEnumerable<string> ObjectNames => Scenes.AllObjects.Select(each => each.Name);

    public void Dispose() => app.Dispose();

    [Fact]
    public void Scenes_load_additively_in_request_order_from_the_next_frame_on()
    {
        var forest = Scenes.Load("Forest")!;
        Scenes.Load("Desert");
        // Forest is still listed after the first step and its Pine is gone after the second, so an
        // unload asked for by a completion waits for its own frame.
        forest.Completed += () => Scenes.Unload(forest.Scene);
        Assert.Equal((false, 0), (forest.IsDone, forest.Progress));

        app.Step();
        Assert.Equal(["Main", "Forest", "Desert"], Scenes.Loaded.Select(scene => scene.Name));
        Assert.Equal((true, 1, "Main"), (forest.IsDone, forest.Progress, Scenes.Active.Name));

        app.Step();
        Assert.Equal(["Cactus"], ObjectNames);
    }

    [Fact]
    public void Unloading_takes_what_was_created_in_the_scene_or_parented_into_it()
    {
        var adopted = new SceneObject("Adopted");
        var belowAdopted = adopted.AddChild("Below");
        var level = Scenes.Active = Scenes.Create("Level");
        // "New" is created while Level is the active scene and so belongs to it. Parenting under
        // it moves Adopted, made earlier in Main, and its child Below along with it.
        adopted.Transform.SetParent(new SceneObject("New").Transform);
        new SceneObject("Kept").KeepAcrossLoads();
        Assert.Same(level, belowAdopted.Scene);

        Scenes.Unload(level);
        app.Step();

        Assert.False(belowAdopted.IsAlive);
        Assert.Equal(["Kept"], ObjectNames);
        Assert.Equal("Main", Scenes.Active.Name);
    }

    [Fact]
    public void A_single_load_replaces_all_but_the_objects_kept_across_loads()
    {
        Scenes.Load("Desert");
        new SceneObject("Kept").KeepAcrossLoads();

        Scenes.Load("Forest", LoadMode.Single);
        app.Step();

        // Desert's Cactus is absent although Desert was requested first: the single load clears
        // what the earlier request brought in.
        Assert.Equal(["Pine", "Kept"], ObjectNames);
        Assert.Equal("Forest", Scenes.Active.Name);
    }

    [Fact]
    public void Two_requests_to_unload_a_scene_both_end_and_announce_it_once()
    {
        var level = Scenes.Create("Level");
        var announced = new List<Scene>();
        Scenes.SceneUnloaded += announced.Add;

        SceneOperation[] requests = [Scenes.Unload(level)!, Scenes.Unload(level)!];
        app.Step();

        Assert.All(requests, request => Assert.True(request.IsDone));
        Assert.Equal([level], announced);
    }

    [Fact]
    public void A_load_withdrawn_before_its_frame_ends_at_once_and_loads_nothing()
    {
        var (forest, desert) = (Scenes.Load("Forest")!, Scenes.Load("Desert")!);
        var ends = 0;
        forest.Completed += () => ends++;

        Assert.True(forest.Cancel());
        Assert.True(forest is { IsDone: true, Progress: 1, Scene: null });
        app.Step();

        Assert.Equal(["Main", "Desert"], Scenes.Loaded.Select(scene => scene.Name));
        // Both calls must return false, since || reaches the second only when the first did. One
        // load is already cancelled, the other already finished.
        Assert.False(forest.Cancel() || desert.Cancel());
        Assert.Equal(1, ends);
    }

    [Fact]
    public void Requests_for_scenes_that_are_not_there_are_refused_with_an_error()
    {
        Assert.Null(Scenes.Load("Moon"));
        Assert.Null(Scenes.Load(2));
        // Desert is in the catalog but not loaded, so there is nothing to unload.
        Assert.Null(Scenes.Unload(Scenes.Get("Desert")));
        Assert.Equal(3, app.Errors.Count());
    }
}
