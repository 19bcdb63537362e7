/*
 * Checks the shipped weapons, their upgrade tables, reload animations and ammo bars against the
 * real game content. Each test starts its own ArmouryApp, which must exist before GameConfig or
 * Resources is used, and looks weapons up by name. The tests then read the data directly, or
 * instantiate the templates it points to and run them for some simulated time.
 */
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Player;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Tests.Content;

public class ArmouryTests
{
    [Fact]
    public void The_weapons_come_Glock17_first_and_offer_the_same_upgrades()
    {
        using var app = new ArmouryApp();
        var weapons = GameConfig.Weapons.weaponsData;

        Assert.Equal(["Glock17", "Hornet", "Thumper"], weapons.Select(weapon => weapon.name));
        Assert.All(weapons, weapon => Assert.Equal(
            weapons[0].GetEnabledParameters().Select(parameter => parameter.name),
            weapon.GetEnabledParameters().Select(parameter => parameter.name)));
    }

    [Theory]
    [MemberData(nameof(ArmouryApp.Weapons), MemberType = typeof(ArmouryApp))]
    public void Every_upgrade_has_a_price_and_improves_what_the_player_gets(string name)
    {
        using var app = new ArmouryApp();
        var weapon = GameConfig.Weapons.Require(name);

        Assert.Equal(4, weapon.GetEnabledParameters().Length);
        Assert.All(weapon.weaponParameters, parameter => Assert.Equal(parameter.levels.Count, parameter.prices.Count));
        // Damage and clip size are cut to whole numbers before comparing, so an upgrade from 10.2
        // to 10.8 would count as no improvement. Reload time is negated because shorter is better:
        // 2 and 1.5 become -2 and -1.5, which rises.
        AssertRises(DefinedStrings.Damage, MathF.Truncate);
        AssertRises(DefinedStrings.ClipSize, MathF.Truncate);
        AssertRises(DefinedStrings.FireRate, rate => rate);
        AssertRises(DefinedStrings.ReloadTime, seconds => -seconds);

        void AssertRises(string parameter, Func<float, float> worth)
        {
            var track = ArmouryApp.Track(weapon, parameter).Select(worth).ToArray();
            // Sorting and removing duplicates leaves the track unchanged only if each level is
            // strictly better than the one before.
            Assert.Equal(track.Distinct().Order(), track);
        }
    }

    [Theory]
    [MemberData(nameof(ArmouryApp.Weapons), MemberType = typeof(ArmouryApp))]
    public void The_reload_animation_goes_through_its_four_steps_within_the_shortest_reload(string name)
    {
        using var app = new ArmouryApp();
        var data = GameConfig.Weapons.Require(name);
        var weapon = Resources.LoadTemplate<Weapon>(data.prefabPath)!.Instantiate();
        List<string> steps = [];
        weapon.WeaponAnimationHandler.OnMagOut += () => steps.Add("out");
        weapon.WeaponAnimationHandler.OnMagIn += () => steps.Add("in");
        weapon.WeaponAnimationHandler.OnSlidePull += () => steps.Add("pull");
        weapon.WeaponAnimationHandler.OnSlideBack += () => steps.Add("back");
        weapon.WeaponAnimator.SetFloat(DefinedStrings.AnimationReloadSpeed, data.reloadAnimationSpeed);

        // The reload is triggered one frame after a shot, so it must also start while the shot
        // animation may still be playing.
        weapon.WeaponAnimator.SetTrigger(DefinedStrings.AnimationShot);
        app.Step();
        weapon.WeaponAnimator.SetTrigger(DefinedStrings.AnimationReload);
        // The last level has the shortest reload time, and all four steps must fit into it. No
        // current state afterwards means that the animation has also finished.
        app.Run(ArmouryApp.Track(data, DefinedStrings.ReloadTime)[^1]);

        Assert.Equal(["out", "in", "pull", "back"], steps);
        Assert.Null(weapon.WeaponAnimator.CurrentState);
    }

    [Fact]
    public void Cartridges_fill_each_row_column_by_column_and_every_odd_column_sits_half_a_row_further_back()
    {
        using var app = new ArmouryApp();
        var holder = new SceneObject("Bar");
        var container = holder.AddChild("Cartridges").Transform;
        var bar = holder.Add(new AmmoBar(container, new Vector3(1, 2, 4)));

        bar.Initialize(GameConfig.Weapons.weaponsData[0].ammoPrefabPath, 5, 2);

        // With 2 columns, cartridge 3 is in row 1, column 1: x is 1 and z is 1 * 4 plus half a
        // row, 6. Cartridge 4 starts row 2 at x 0 and z 8.
        Assert.Equal(
            [new(0, 2, 0), new(1, 2, 2), new(0, 2, 4), new(1, 2, 6), new Vector3(0, 2, 8)],
            container.Children.Select(cartridge => cartridge.LocalPosition));
    }

    [Theory]
    [InlineData("Glock17", 12)]
    [InlineData("Hornet", 90)]
    [InlineData("Thumper", 20)]
    public void The_ammo_bar_keeps_to_the_lower_left_and_takes_back_the_cartridges_that_fell_out(string name, int clip)
    {
        using var app = new ArmouryApp();
        var data = GameConfig.Weapons.Require(name);
        var player = Resources.LoadTemplate<PlayerObject>(GameConfig.Player.prefabPath)!.Instantiate();
        var bar = player.AmmoBar;
        bar.Initialize(data.ammoPrefabPath, clip, data.ammoBarColumnCount);
        // Moving the player away from the origin shows that the bar keeps its place on the screen
        // wherever the player stands.
        player.Transform.Position = new Vector3(4, 1, 7);
        app.Step();
        var full = Corners();
        Assert.All(full, corner => Assert.True(corner is { X: > 30 and < 200, Y: > 150 and < 800 }, $"{corner}"));

        bar.Set(clip - 1);
        app.Run(2);
        // The last cartridge has dropped below the screen but is still a child of the bar, so
        // Corners still lists it. It must not leave a physics body behind.
        Assert.True(Corners()[^1].Y < 0);
        Assert.Equal(0, Physics.BodyCount);

        bar.Set(clip);
        app.Step();
        // Refilling has to put the fallen cartridge back exactly where it was, since the corners
        // are compared one by one.
        Assert.Equal(full, Corners());

        // Gives two opposite corners of each cartridge's bounds in screen coordinates, in child
        // order, so the final entry belongs to the last cartridge.
        Vector2[] Corners() =>
        [
            .. bar.Owner.GetAllInChildren<MeshRenderer>()
                .SelectMany(cartridge => new[] { cartridge.Bounds.Min, cartridge.Bounds.Max })
                .Select(corner => bar.Owner.GetInChildren<Camera>()!.WorldToScreenPoint(corner).XY),
        ];
    }
}
