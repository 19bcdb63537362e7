using Tarnwick.Content;
using Tarnwick.Weapons;
using Vantor.Audio;
using Vantor.Data;
using Vantor.Kessa;

namespace Tarnwick.Tests.Content;

/// <summary>The shipped content and its sound, without the game running around it.</summary>
internal sealed class ArmouryApp(Mixer? mixer = null) : TestCore(
    config: "",
    [typeof(PulsorHostService), typeof(DataService), typeof(AudioService)],
    content: null,
    setup => setup with { Resources = GameContent.CreateCatalog(), Mixer = mixer })
{
    public static TheoryData<string> Weapons => ["Glock17", "Hornet", "Thumper"];

    /// <summary>A parameter's value at each upgrade level.</summary>
    public static float[] Track(WeaponData weapon, string parameter) =>
        [.. weapon.Get(parameter)!.levels.Select((_, level) => weapon.Get(parameter)!.GetValue(level))];
}
