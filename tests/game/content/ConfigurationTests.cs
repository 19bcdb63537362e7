/*
 * Cross-checks the shipped configuration with the resources and rules it refers to, in a game
 * opened at level 1. One test resolves prefab paths, scenes, textures, sounds and the aiming
 * layer; the other checks the numbering of the levels, their limits and the stand each round
 * receives. xUnit creates an instance for each test, so each has its own game, which Dispose
 * closes.
 */
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Player;
using Tarnwick.Stands;
using Tarnwick.Targets;
using Tarnwick.Weapons.Gameplay;
using Vantor;

namespace Tarnwick.Tests.Content;

public sealed class ConfigurationTests : IDisposable
{
    private readonly TestGame game = TestGame.AtLevel(1);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_path_and_key_leads_somewhere()
    {
        var weapons = GameConfig.Weapons.weaponsData;
        var environments = GameConfig.Environments.environmentData;

        AllLoad<PlayerObject>([GameConfig.Player.prefabPath]);
        AllLoad<Stand>(GameConfig.Stands.standsData.Select(stand => stand.prefabPath));
        AllLoad<Target>(GameConfig.Targets.targetsData.Select(target => target.prefabPath));
        AllLoad<Weapon>(weapons.Select(weapon => weapon.prefabPath));
        AllLoad<WeaponSight>(weapons.Select(weapon => weapon.sightPrefabPath));
        Assert.All(weapons, weapon => Assert.NotNull(Resources.LoadTemplate(weapon.ammoPrefabPath)));
        Assert.All(environments, environment => Assert.NotNull(Scenes.Load(environment.sceneName)));
        Assert.All(
            environments.SelectMany(environment => environment.standardTextures.Concat(environment.bossTextures)),
            path => Assert.NotNull(Resources.Load<Texture>(path)));
        // Parameter icons are found by a path built from the parameter's name, taken from the
        // first weapon's list, while stages carry the whole path of theirs.
        Assert.All(
            weapons[0].weaponParameters.Select(parameter => "UI/ParameterIcons/" + parameter.name)
                .Concat(GameConfig.Stages.stageData.Select(stage => stage.icon)),
            path => Assert.NotNull(Resources.Load<Sprite>(path)));
        Assert.All(
            weapons.SelectMany(weapon => new[]
            {
                weapon.shotSoundName, weapon.shellSoundName, weapon.magInSoundName, weapon.magOutSoundName,
                weapon.slideBackSoundName, weapon.slidePullSoundName, "timer", "click",
            }),
            key => Assert.True(Core.Audio!.Play(key) is { Clip: not null, Pitch: 1 }));
        Assert.NotEqual(-1, Layers.NumberOf(GameConfig.Aiming.raycastLayerName));

        // Asks for the template by component type as well as by path, so finding some prefab at
        // the path is not enough.
        static void AllLoad<T>(IEnumerable<string> paths) where T : class =>
            Assert.All(paths, path => Assert.NotNull(Resources.LoadTemplate<T>(path)));
    }

    [Fact]
    public void Every_level_can_be_laid_out_and_keeps_the_limits_of_the_rules()
    {
        var (levels, stands) = (GameConfig.Levels.levelsData, GameConfig.Stands);
        // An upgrade level past the end of the track gives its last value, so int.MaxValue asks
        // for the damage of a fully upgraded weapon, however long its track is.
        var hardestHit = GameConfig.Weapons.weaponsData.Max(weapon => weapon.Get("Damage")!.GetValue(int.MaxValue));
        var frailestCross = GameConfig.Targets.GetEnabled().Where(kind => kind.type == TargetType.Cross).Min(kind => kind.health);

        // A level's index must equal its position in the list.
        Assert.Equal(Enumerable.Range(0, levels.Count), levels.Select(level => level.index));
        // Joined together, the stages must name each level once and in order; a gap, a repeat or a
        // swap fails.
        Assert.Equal(Enumerable.Range(0, levels.Count), GameConfig.Stages.stageData.SelectMany(stage => stage.levelIndexes));
        Assert.All(levels, level =>
        {
            Assert.InRange(level.levelTime, 1, 59);
            // Even the weakest cross has to survive one hit of the strongest weapon. The fraction
            // is cut off before comparing: health 50 times 1.25 gives 62, so a hit of 62 would
            // already fail.
            Assert.True((int)(level.healthMultiplier * frailestCross) > hardestHit);
            Assert.NotNull(GameConfig.Environments.Get(level.environmentName));
            Assert.All(StandsOf(level), name => Assert.NotNull(stands.Get(name)));
            // Rounds count from 0, so the fifth and last must get a boss stand and the four before
            // it must not.
            Assert.All(Enumerable.Range(0, 5), round => Assert.Equal(
                round == 4,
                stands.Get(Core.Require<LevelLoader>().CreateTestRound(default, round, default, level.index).StandName)!.bossLevel));
        });
        // Whatever remains is a stand that no level mentions.
        Assert.Empty(stands.standsData.Select(stand => stand.name).Except(levels.SelectMany(StandsOf)));

        // Excluded stands are included so that a misspelt name among them fails the lookup too.
        static IEnumerable<string> StandsOf(Tarnwick.Levels.LevelData level) =>
            level.availableStands.Concat(level.customStands).Concat(level.excludedStands).Where(name => name != "");
    }
}
