/*
 * Checks that templates build complete objects and that the catalog hands out assets by path and
 * type. A Witness component notes its own life cycle calls, which shows when an instance wakes.
 */
namespace Kessa.Tests;

public class TemplateTests
{
    private readonly List<string> notes = [];

    [Fact]
    public void Loading_gives_a_dormant_instance_and_instantiating_builds_a_new_one()
    {
        using var app = new TestApp(
            new ResourceCatalog().AddTemplate("Targets/Plate", root => root.Add(new Witness(notes))));

        var template = Resources.LoadTemplate<Witness>("Targets/Plate")!;
        app.Step();
        // The dormant instance has been built, yet it neither wakes nor appears among the scenes'
        // objects, even after a frame.
        Assert.Empty(notes);
        Assert.Empty(Scenes.AllObjects);

        Assert.NotSame(template.Dormant, template.Instantiate());
        Assert.Equal(["Plate awake", "Plate enable"], notes);
        Assert.Null(Resources.LoadTemplate<Camera>("Targets/Plate"));
        Assert.Null(Resources.LoadTemplate("Targets/Cup"));
    }

    [Fact]
    public void An_instance_is_complete_and_in_place_when_it_wakes()
    {
        using var app = new TestApp();
        var template = new Template("Stand", root =>
        {
            // The callback is set before the children are added, so it finds the slot only if
            // waking waits until the whole build is done and the position is set.
            root.Add(new Witness([])).On["awake"] =
                () => notes.Add($"{root.FindChild("Arm/Slot")?.IsActive} at {root.Transform.Position.Z}");
            root.AddChild("Arm").AddChild("Slot");
        });

        template.Instantiate(new Vector3(0, 0, 7), Quaternion.Identity);

        Assert.Equal(["True at 7"], notes);
    }

    [Fact]
    public void An_asset_is_made_once_and_only_loads_as_its_own_kind()
    {
        using var app = new TestApp(new ResourceCatalog().Add("Wood", () => new Texture(1, 1)));

        Assert.Same(Assert.IsType<Texture>(Resources.Load<Texture>("Wood")), Resources.Load<Texture>("Wood"));
        // A load as the wrong type gives null and does not throw.
        Assert.Null(Resources.Load<string>("Wood"));
    }
}
