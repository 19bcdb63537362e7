using Tarnwick.Content.Scenery;

namespace Tarnwick.Content;

/// <summary>The scenes in which levels are played, and their icons on the stage road.</summary>
public static class Places
{
    private static readonly OrderedDictionary<string, (Lazy<Place> Place, Func<Sprite> Icon)> all = new()
    {
        ["Meadow"] = (new(Meadow.Create), StageIcons.Meadow),
        ["Canyon"] = (new(Canyon.Create), StageIcons.Canyon),
        ["Cove"] = (new(Cove.Create), StageIcons.Cove),
        ["Frost"] = (new(Frost.Create), StageIcons.Frost),
    };

    public static IReadOnlyList<string> Names => all.Keys;

    /// <summary>Where the menu's camera stands, whichever place is behind the menu.</summary>
    public static (Vector3 Position, Vector3 EulerAngles) MenuPose { get; } = (new(1.3f, 1.6f, 5.6f), new(2, 26.5f, 0));

    /// <summary>Makes a place's meshes ahead of its first load. Any thread may call it.</summary>
    public static void Prepare(string name) => _ = all[name].Place.Value;

    public static ResourceCatalog AddPlaces(this ResourceCatalog catalog)
    {
        foreach (var (name, (place, icon)) in all)
            catalog.AddScene(name, scene => place.Value.Build(scene)).Add($"UI/StageIcons/{name}", icon);
        return catalog;
    }
}
