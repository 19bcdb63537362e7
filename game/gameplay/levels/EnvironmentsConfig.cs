/*
 * Maps a level's environmentName to the scene and the target textures of its place. LevelLoader
 * asks Of for the scene to load, while Get is the lenient lookup that gives the first match or
 * null. GetTexture draws from the list that fits the target type.
 */
using Tarnwick.Levels;
using Tarnwick.Targets;
using Vantor;

namespace Tarnwick.Environments;

/// <summary>The places where levels are played.</summary>
public sealed class EnvironmentsConfig : ConfigNode
{
    public const string DefaultConfigKey = "EnvironmentsConfig";

    public List<EnvironmentData> environmentData = [];

    public override string Key => DefaultConfigKey;

    public EnvironmentData? Get(string name) => environmentData.Find(environment => environment.name == name);

    /// <summary>
    /// FindAll instead of Find lets a second environment of the same name be noticed: two matches
    /// throw just as none does.
    /// </summary>
    public EnvironmentData Of(LevelData level) =>
        environmentData.FindAll(environment => environment.name == level.environmentName) is [var only]
            ? only
            : throw new ContentException(
                $"Level {level.index} needs exactly one environment \"{level.environmentName}\" in {Key}.");
}

/// <summary>One place: its scene, and the textures that targets wear there.</summary>
public sealed class EnvironmentData
{
    public string name = "";
    public string sceneName = "";
    public List<string> standardTextures = [];
    /// <summary>
    /// Serves each target type but Normal, Cross included.
    /// </summary>
    public List<string> bossTextures = [];

    /// <summary>The resource path of a texture drawn at random.</summary>
    public string GetTexture(TargetType type) =>
        (type == TargetType.Normal ? standardTextures : bossTextures) is { Count: > 0 } textures
            ? Rng.Pick(textures)
            : throw new ContentException($"Environment \"{name}\" has no texture for {type} targets.");
}
