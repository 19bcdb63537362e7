using Vantor.Serialization.Json;
using Vantor.Utility;

namespace Vantor;

/// <summary>Loads the configuration that the build shipped, and applies patches to it.</summary>
public static class ConfigTools
{
    public const string RelativeConfigPath = "Core/config.json";
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";
    public const TargetDirectory ConfigTargetDirectory = TargetDirectory.PersistentDataPath;
    public const string LastPatchIdKey = "Core_LastPatchId";
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";

    static ConfigTools() => StaticState.OnReset(() => IsConfigFileUnchanged = false);

    /// <summary>Whether the text last loaded is the one that the build was made with.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    /// <inheritdoc cref="IsConfigFileUnchanged"/>
    public static bool IsHashValid => IsConfigFileUnchanged;

    /// <summary>The digest that the build took of its configuration; empty when it took none.</summary>
    public static string GetConfigHash() => Resources.Load<string>(BuildResources.ConfigHashPath) ?? "";

    public static string GetChecksum(string data) => CryptographyUtility.MD5(data);

    public static bool ValidateHash(string text) => GetChecksum(text) == GetConfigHash();

    /// <param name="checkStreamingAssets">Lets a file beside the program stand in for the built-in text.</param>
    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets
            && FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.StreamingAssets) is { } overriding)
            return overriding;

        if (Resources.Load<string>(BuildResources.ConfigPath) is not { Length: > 0 } text)
        {
            Log.Warning("Local config not found");
            return null;
        }

        IsConfigFileUnchanged = ValidateHash(text);
        return text;
    }

    /// <summary>Parses a text, or else the built-in one, and applies the patch that is stored for this build.</summary>
    /// <exception cref="InvalidJsonFormatException">The text is not JSON.</exception>
    public static Config LoadConfig(string? configText = null)
    {
        if ((string.IsNullOrEmpty(configText) ? LoadConfigText() : configText) is not { } text)
            return new Config();

        var config = Parse(text);
        if (StoredPatch.IsInForce)
            config.Update(ParsePatch(StoredPatch.Text));
        else if (StoredPatch.Exists)
            StoredPatch.Forget();
        return config;
    }

    /// <summary>Patches the running configuration, undoing what only the stored patch had set.</summary>
    /// <param name="permanent">Stores the patch, so that it holds until the shipped configuration changes.</param>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (StoredPatch.IsSameAs(patchText))
        {
            Log.Info("New patch is identical to currently applied one");
            return;
        }

        if (ParsePatch(patchText) is not { } patch || LoadCounterPatch() is not { } counterPatch)
            return;
        if (permanent)
            StoredPatch.Store(patchText, Json.GetJsonFromPropertyTree(ThreeWayMerge(patch, counterPatch, Core.Config)));
        Overlay(counterPatch, patch);
        Core.Config.Update(counterPatch);
    }

    /// <summary>
    /// A tree with the keys of <paramref name="source"/> and the values of the first of the others that has them, or
    /// null where neither has.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var merged = new PropertyTree();
        foreach (var (key, subtree) in source.PropertyTrees)
        {
            var first = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            var second = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            // A null in the first tree says that the subtree in the second came with an earlier patch.
            if (firstCheck?.Properties.ContainsKey(key) == true || (first ?? second) is null)
                AddValue(key);
            else
                merged.AddPropertyTree(key, ThreeWayMerge(subtree, first, second));
        }

        foreach (var key in source.Properties.Keys)
            AddValue(key);
        return merged;

        void AddValue(string key) => merged.AddProperty(
            key,
            firstCheck?.Properties.GetValueOrDefault(key)
            ?? secondCheck?.Properties.GetValueOrDefault(key)
            ?? new JsonProperty("null", JsonObjectType.Null));
    }

    /// <summary>Unlike a tree's own update, this takes over the patch's values whole, with their JSON kinds.</summary>
    private static void Overlay(PropertyTree target, PropertyTree patch)
    {
        foreach (var (key, subtree) in patch.PropertyTrees)
        {
            target.Properties.Remove(key);
            if (!target.PropertyTrees.TryAdd(key, subtree))
                Overlay(target.PropertyTrees[key], subtree);
        }

        foreach (var (key, value) in patch.Properties)
        {
            target.PropertyTrees.Remove(key);
            target.Properties[key] = value;
        }
    }

    private static Config Parse(string text)
    {
        try
        {
            return new Config(Json.GetPropertyTreeFromJson(text));
        }
        catch (InvalidJsonFormatException)
        {
            Log.Error("Corrupted config file. Check config.json.");
            throw;
        }
    }

    private static PropertyTree? ParsePatch(string text)
    {
        try
        {
            // A patch that gives a key twice says two things at once, and is refused whole.
            return JsonParser.ParseRefusingRepeatedKeys(text);
        }
        catch (InvalidJsonFormatException exception)
        {
            Log.ErrorFormat("Unable to apply patch. Invalid json format. Details in exception:\n{0}", exception);
            return null;
        }
    }

    /// <summary>
    /// What undoes the stored patch: an empty tree when there is none, null when that cannot be told.
    /// </summary>
    private static PropertyTree? LoadCounterPatch()
    {
        if (!StoredPatch.IsInForce)
            return new PropertyTree();
        if (StoredPatch.CounterText is { Length: > 0 } text)
            return ParsePatch(text);
        Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
        return null;
    }
}
