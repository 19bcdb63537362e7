namespace Tarnwick.Content;

/// <summary>The templates of the player, the weapons and their cartridges.</summary>
internal static class Armoury
{
    public static ResourceCatalog AddWeapons(this ResourceCatalog catalog) => catalog
        .AddTemplate("Player", PlayerRig.Build)
        .AddWeapon("Glock17", () => Pistol.Design)
        .AddWeapon("Hornet", () => Hornet.Design)
        .AddWeapon("Thumper", () => Thumper.Design);

    /// <summary>Makes every mesh now, so that none holds up the frame that first shows it. Any thread may.</summary>
    public static void Prepare()
    {
        foreach (var design in new[] { Pistol.Design, Hornet.Design, Thumper.Design })
        {
            _ = design.Cartridge.Value;
            foreach (var part in design.Parts)
                _ = part.Mesh;
        }
    }

    private static ResourceCatalog AddWeapon(this ResourceCatalog catalog, string name, Func<WeaponDesign> design) =>
        catalog
            .AddTemplate("Weapons/" + name, root => design().Build(root))
            .AddTemplate("Cartridges/" + name, root => Cartridges.Build(root, design().Cartridge.Value));
}
