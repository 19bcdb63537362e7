/*
 * Loads the clips that audio entries name from an asset bundle and holds them by key until they
 * are unloaded. Load and LoadAsync share their first and last steps: PrepareAudioAssetsToLoad
 * picks the entries and refuses keys already held, and Keep stores the clips once it has seen that
 * none is missing. Asynchronous loads take turns through isLoading. ClipLoader reads the result
 * from LoadedSounds, so a bundle must be loaded before its sounds are requested.
 */
using System.Collections;

namespace Vantor.Audio;

/// <summary>Keeps the clips of asset bundles by key. A load brings in all of a bundle's clips, or none.</summary>
public sealed class AssetBundleSoundLoader(IPulsorHostService host)
{
    private readonly Dictionary<string, SoundClip> loadedSounds = [];
    private bool isLoading;

    public IReadOnlyDictionary<string, SoundClip> LoadedSounds => loadedSounds;

    public static string GetPathInAssetBundle(string path) => $"assets/{path}";

    /// <returns>The loaded keys; null on failure.</returns>
    public List<string>? Load(IEnumerable<AudioData> entries, AssetBundle bundle) =>
        PrepareAudioAssetsToLoad(entries, bundle) is { } selected
            ? Keep(selected, selected.ConvertAll(entry => bundle.LoadClip(GetPathInAssetBundle(entry.pathToAudioFile))))
            : null;

    /// <summary>Loads once every earlier such load is over.</summary>
    public void LoadAsync(IEnumerable<AudioData> entries, AssetBundle bundle, Action<List<string>?>? callback) =>
        host.StartCoroutine(Loading(entries, bundle, callback));

    public void Unload(List<string>? keys)
    {
        if (keys is null)
        {
            Log.Warning("Lst of audio keys to unload is empty.");
            return;
        }

        // An empty list also ends up here. When just some keys are unknown there is no warning,
        // and the loop passes over them.
        if (!keys.Exists(loadedSounds.ContainsKey))
            Log.Warning("Nothing to unload!");
        foreach (var key in keys)
        {
            if (loadedSounds.Remove(key, out var clip))
                clip.Unload();
        }
    }

    private IEnumerator Loading(IEnumerable<AudioData> entries, AssetBundle bundle, Action<List<string>?>? callback)
    {
        // No yield lies between the end of this wait and setting the flag, so two waiting loads
        // cannot both go ahead. Entries are picked after the wait, so keys kept by the earlier
        // load count as duplicates.
        while (isLoading)
            yield return Wait.EndOfFrame;

        List<string>? keys = null;
        isLoading = true;
        try
        {
            if (PrepareAudioAssetsToLoad(entries, bundle) is { } selected)
            {
                List<SoundClip?> clips = [];
                foreach (var entry in selected)
                {
                    var request = bundle.LoadClipAsync(GetPathInAssetBundle(entry.pathToAudioFile));
                    yield return request;
                    clips.Add(request.Clip);
                }

                keys = Keep(selected, clips);
            }
        }
        finally
        {
            // Cleared even when a step throws, or later loads would wait forever. It also comes
            // before the callback, which can thus start another load without waiting for this one.
            isLoading = false;
        }

        callback?.Invoke(keys);
    }

    /// <summary>The first entry of each key whose file the bundle holds; null when any is loaded already.</summary>
    private List<AudioData>? PrepareAudioAssetsToLoad(IEnumerable<AudioData> entries, AssetBundle bundle)
    {
        // Entry paths are lowercased to match the bundle's names: Sfx/Hit.ogg is looked up as
        // assets/sfx/hit.ogg. A lookup gives an empty group for a name that no entry uses, and
        // allows several keys for one file.
        var candidates = entries
            .Where(entry => entry.soundSource == SoundSource.AssetBundle)
            .ToLookup(entry => GetPathInAssetBundle(entry.pathToAudioFile).ToLowerInvariant());
        var selected = bundle.AssetNames
            .Where(name => KessaAudioType.AudioExtensions.Contains(Path.GetExtension(name)))
            .SelectMany(name => candidates[name])
            .DistinctBy(entry => entry.key)
            .ToList();

        var duplicates = selected.Select(entry => entry.key).Where(loadedSounds.ContainsKey).ToList();
        // When no entry matches, the result is an empty list, which counts as success and not as
        // null.
        if (duplicates.Count == 0)
            return selected;
        Log.ErrorFormat(
            "You are trying to load sound(s) with which are already loaded. "
            + "Please check your configuration. Duplicated keys: {0}",
            string.Join(", ", duplicates));
        return null;
    }

    private List<string>? Keep(List<AudioData> entries, List<SoundClip?> clips)
    {
        // Both lists run in parallel, so the index of the first null clip also finds its entry.
        // Checking before the first write is what makes a load keep all clips or none.
        if (clips.IndexOf(null) is >= 0 and var missing)
        {
            Log.WarningFormat("The asset bundle has no readable clip at {0}.", entries[missing].pathToAudioFile);
            return null;
        }

        foreach (var (entry, clip) in entries.Zip(clips))
            loadedSounds[entry.key] = clip!;
        return entries.ConvertAll(entry => entry.key);
    }
}
