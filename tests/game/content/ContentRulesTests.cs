/*
 * Pins down the lookups of the configuration lists: upgrade values, the order of stages, filters
 * by kind and name, prices and the choice of texture. Each test builds a small configuration in
 * memory and starts no game, so changes to the shipped balance do not affect the values expected
 * here.
 */
using Tarnwick.Environments;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Targets;
using Tarnwick.Weapons;

namespace Tarnwick.Tests.Content;

/// <summary>How the lists of the configuration answer the game's questions.</summary>
public class ContentRulesTests
{
    /// <summary>
    /// Track levels are percentages of the way from minValue to maxValue: level 1 gives 10 + (30 -
    /// 10) * 50 / 100 = 20. Level -1 is held at the first entry and level 7 at the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(0, 10)]
    [InlineData(1, 20)]
    [InlineData(2, 30)]
    [InlineData(7, 30)]
    public void An_upgrade_level_gives_its_share_of_the_way_and_levels_outside_the_track_give_its_ends(
        int level, float value)
    {
        var track = new WeaponParameter { name = "Damage", minValue = 10, maxValue = 30, levels = [0, 50, 100] };

        Assert.Equal(value, track.GetValue(level));
    }

    [Fact]
    public void Each_stage_is_followed_by_the_next_and_the_last_by_itself()
    {
        // Level 1 appears in two stages on purpose, to show that the first stage that lists it
        // wins.
        StageData[] stages = [new() { levelIndexes = [0, 1] }, new() { levelIndexes = [2, 1] }, new() { levelIndexes = [3] }];
        var config = new StagesConfig { stageData = [.. stages] };

        // Level 4 belongs to no stage and gives null.
        Assert.Equal([stages[0], stages[0], stages[1], stages[2], null], [.. new[] { 0, 1, 2, 3, 4 }.Select(config.GetCurrentStageData)]);
        // The appended stage is not in the list, and the answer for such a stage is the first one.
        Assert.Equal([stages[1], stages[2], stages[2], stages[0]], [.. stages.Append(new()).Select(config.GetNext)]);
    }

    [Fact]
    public void Stands_split_into_normal_and_boss_ones_and_only_known_names_pass_the_filters()
    {
        var config = new StandConfig
        {
            standsData =
            [
                new() { name = "Shelf" }, new() { name = "King", bossLevel = true }, new() { name = "Wheel" },
                new() { name = "Guard", bossLevel = true },
            ],
        };
        // Names match in their exact letter case only.
        string[] names = ["Guard", "Nowhere", "Wheel", "wheel", "King", "SHELF", "Shelf"];

        Assert.Equal(["Shelf", "Wheel"], config.GetNormal());
        Assert.Equal(["King", "Guard"], config.GetBoss());
        // The filters keep the order of the names passed in, whereas GetNormal and GetBoss keep
        // that of the configuration. That is why King and Guard change places between the two boss
        // results.
        Assert.Equal(["Wheel", "Shelf"], config.FilterNormalStands(names));
        Assert.Equal(["Guard", "King"], config.FilterBossStands(names));
    }

    [Fact]
    public void Only_enabled_targets_and_parameters_are_offered_and_a_missing_parameter_has_no_price()
    {
        var targets = new TargetConfig
        {
            targetsData = [new() { name = "Duck", enabled = true }, new() { name = "Old" }, new() { name = "Cross", enabled = true }],
        };
        var weapon = new WeaponData
        {
            name = "Glock17",
            weaponParameters =
            [
                new() { name = "Damage", prices = [0, 5], enabled = true }, new() { name = "ReloadTime" },
                new() { name = "ClipSize", enabled = true },
            ],
        };
        var weapons = new WeaponsConfig { weaponsData = [weapon] };

        // Entries that do not set enabled, such as Old and ReloadTime, are off by default and drop
        // out; the rest keep their order.
        Assert.Equal(["Duck", "Cross"], targets.GetEnabled().Select(kind => kind.name));
        Assert.Equal(["Damage", "ClipSize"], weapon.GetEnabledParameters().Select(parameter => parameter.name));
        // Index 1 of the prices [0, 5] gives 5. The weapon has no FireRate, which is answered with
        // -1 and not with an exception.
        Assert.Equal((5, -1), (weapons.GetPrice("Glock17", "Damage", 1), weapons.GetPrice("Glock17", "FireRate", 1)));
        // Letter case counts for weapons and parameters alike, so glock17 finds nothing and damage
        // has no price.
        Assert.Equal((null, -1), (weapons.Get("glock17"), weapons.GetPrice("Glock17", "damage", 1)));
    }

    /// <summary>
    /// The Cross case shows that the choice is between normal and everything else, not between boss
    /// and everything else.
    /// </summary>
    [Theory]
    [InlineData(TargetType.Normal, "plain")]
    [InlineData(TargetType.Boss, "boss")]
    [InlineData(TargetType.Cross, "boss")]
    public void Normal_targets_wear_the_standard_textures_and_every_other_kind_the_boss_ones(TargetType type, string texture)
    {
        // With one texture in each list the answer is certain, however an entry is picked.
        var place = new EnvironmentData { standardTextures = ["plain"], bossTextures = ["boss"] };

        Assert.Equal(texture, place.GetTexture(type));
    }
}
