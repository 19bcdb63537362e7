using Vantor;

namespace Tarnwick.Content;

/// <summary>Everything that the game loads by path or name.</summary>
public static class GameContent
{
    /// <summary>The layer of the targets' colliders, which the aiming ray is cast into.</summary>
    public const int TargetLayer = 8;

    /// <summary>The layer that only the menu's preview camera sees.</summary>
    public const int WeaponViewLayer = 9;

    /// <summary>The layer that only the ammo bar's camera sees.</summary>
    public const int AmmoLayer = 10;

    /// <summary>What a camera that looks at the world sees.</summary>
    public const int WorldMask = ~(1 << Layers.UI | 1 << WeaponViewLayer | 1 << AmmoLayer);

    public static ResourceCatalog CreateCatalog()
    {
        var catalog = new ResourceCatalog()
            .AddLayer("Targets", TargetLayer)
            .AddLayer("WeaponView", WeaponViewLayer)
            .AddLayer("Ammo", AmmoLayer);
        catalog.AddPublisherContent();
        catalog.AddBuildResources(typeof(GameContent).Assembly);
        catalog.AddPlaces();
        catalog.AddInterface();
        catalog.AddWeapons().AddSounds();
        catalog.AddTargets().AddStands().AddEffects();
        return catalog;
    }
}
