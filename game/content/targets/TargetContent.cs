/*
 * Ties names to target recipes and face paintings, and registers them in the catalog under
 * "Targets/" and "Faces/". Registration only hands over delegates; textures and meshes are made
 * when a Lazy is first read, either by a user of the catalog or by Prepare. Both tables are
 * static, so all callers share the same models and textures.
 */
using Tarnwick.Targets;

namespace Tarnwick.Content;

/// <summary>The targets' templates, and the faces that they wear in each place.</summary>
internal static class TargetContent
{
    /// <summary>
    /// Normal targets and bosses pass no face of their own, while walls and crosses do. A repeated
    /// key here would silently replace the earlier entry.
    /// </summary>
    private static readonly Dictionary<string, TargetModel> models = new()
    {
        ["Disc"] = new(TargetType.Normal, Cutouts.Disc),
        ["Star"] = new(TargetType.Normal, Cutouts.Star),
        ["Heart"] = new(TargetType.Normal, Cutouts.Heart),
        ["Apple"] = new(TargetType.Normal, Cutouts.Apple),
        ["Bottle"] = new(TargetType.Normal, Cutouts.Bottle),
        ["Duck"] = new(TargetType.Normal, Cutouts.Duck),
        ["Fish"] = new(TargetType.Normal, Cutouts.Fish),
        ["CrownedBoss"] = new(TargetType.Boss, Cutouts.CrownedBoss),
        ["HornedBoss"] = new(TargetType.Boss, Cutouts.HornedBoss),
        ["DapperBoss"] = new(TargetType.Boss, Cutouts.DapperBoss),
        ["Planks"] = new(TargetType.Wall, () => Cutouts.Wall(border: 0x8A5630), WallFaces.Planks),
        ["Bricks"] = new(TargetType.Wall, () => Cutouts.Wall(border: 0xB9AFA6), WallFaces.Bricks),
        ["Steel"] = new(TargetType.Wall, () => Cutouts.Wall(border: 0x66748A), WallFaces.Steel),
        ["Cross"] = new(TargetType.Cross, Cutouts.Cross, HazardFaces.Skull),
        ["FlashCross"] = new(TargetType.Cross, Cutouts.Cross, HazardFaces.Bolt),
        ["InkCross"] = new(TargetType.Cross, Cutouts.Cross, HazardFaces.Drop),
        ["SmokeCross"] = new(TargetType.Cross, Cutouts.Cross, HazardFaces.Cloud),
    };

    /// <summary>
    /// Names must be unique across both sources, since this constructor throws on a duplicate key.
    /// Bosses get 512 pixels because their scale in metres is about twice that of normal targets.
    /// </summary>
    private static readonly Dictionary<string, Lazy<Texture>> faces = new(
    [
        .. TargetFaces.All.Select(face => Painted(face.Key, 256, face.Value)),
        .. BossFaces.All.Select(face => Painted(face.Key, 512, face.Value)),
    ]);

    public static ResourceCatalog AddTargets(this ResourceCatalog catalog)
    {
        foreach (var (name, model) in models)
            catalog.AddTemplate("Targets/" + name, model.Build);
        foreach (var (name, face) in faces)
            catalog.Add("Faces/" + name, () => face.Value);
        return catalog;
    }

    /// <summary>Makes the meshes and textures ahead of their first use. Any thread.</summary>
    public static void Prepare()
    {
        foreach (var model in models.Values)
            model.Prepare();
        foreach (var face in faces.Values)
            _ = face.Value;
    }

    /// <summary>
    /// The default Lazy lets one thread paint while others wait, so Prepare can overlap with a
    /// first use.
    /// </summary>
    private static KeyValuePair<string, Lazy<Texture>> Painted(string name, int pixels, Action<Easel> picture) =>
        new(name, new Lazy<Texture>(() => Cutout.PaintFace(pixels, picture)));
}
