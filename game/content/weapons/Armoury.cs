namespace Tarnwick.Content;

/// <summary>The templates of the player, the weapons and their cartridges.</summary>
internal static class Armoury
{
    private static readonly Dictionary<string, Func<WeaponDesign>> designs = new()
    {
        ["Glock17"] = () => Pistol.Design,
        ["Hornet"] = () => Hornet.Design,
        ["Thumper"] = () => Thumper.Design,
    };

    public static ResourceCatalog AddWeapons(this ResourceCatalog catalog)
    {
        foreach (var (name, design) in designs)
        {
            catalog.AddTemplate("Weapons/" + name, root => design().Build(root));
            catalog.AddTemplate("Cartridges/" + name, root => Cartridges.Build(root, design().Cartridge.Value));
        }

        return catalog.AddTemplate("Player", PlayerRig.Build);
    }

    /// <summary>Makes every mesh now, so that none holds up the frame that first shows it. Any thread may.</summary>
    public static void Prepare()
    {
        foreach (var design in designs.Values.Select(design => design()))
        {
            _ = design.Cartridge.Value;
            foreach (var part in design.Parts)
                _ = part.Mesh;
        }
    }
}
