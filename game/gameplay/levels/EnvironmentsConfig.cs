using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Environments;

/// <summary>The places where levels are played.</summary>
public sealed class EnvironmentsConfig : ConfigNode
{
    public const string DefaultConfigKey = "EnvironmentsConfig";

    public List<EnvironmentData> environmentData = [];

    public override string Key => DefaultConfigKey;

    public EnvironmentData? Get(string name) => environmentData.Find(environment => environment.name == name);

    public EnvironmentData Of(LevelData level) =>
        environmentData.FindAll(environment => environment.name == level.environmentName) is [var only]
            ? only
            : throw new ContentException(
                $"Level {level.index} needs exactly one environment \"{level.environmentName}\" in {DefaultConfigKey}.");
}

/// <summary>One place: its scene, and the textures that targets wear there.</summary>
public sealed class EnvironmentData
{
    public string name = "";
    public string sceneName = "";
    public List<string> standardTextures = [];
    public List<string> bossTextures = [];

    /// <summary>The resource path of a texture drawn at random.</summary>
    public string GetTexture(TargetType type) =>
        (type == TargetType.Normal ? standardTextures : bossTextures) is { Count: > 0 } textures
            ? Rng.Pick(textures)
            : throw new ContentException($"Environment \"{name}\" has no texture for {type} targets.");
}
