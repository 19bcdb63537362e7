/*
 * Turns an audio entry into a clip by its source and hands the clip, or null, to a callback.
 * Resources and bundle clips are found at once, while streaming assets are read in a coroutine.
 * Because the callback can run before Load returns, callers must have their own state ready first.
 * Bundle clips are only looked up here, so AssetBundleSoundLoader has to have loaded them.
 */
using System.Collections;

namespace Vantor.Audio;

/// <summary>Fetches an entry's clip from wherever the entry says it is.</summary>
internal sealed class ClipLoader(AssetBundleSoundLoader bundles, IPulsorHostService host)
{
    /// <summary>
    /// Answers inside the call, except for a streaming asset. Null means a failure that has been logged.
    /// </summary>
    public void Load(AudioData entry, Action<SoundClip?> onLoaded)
    {
        if (entry.soundSource != SoundSource.StreamingAssets)
            onLoaded(LoadNow(entry));
        else if (host.StartCoroutine(LoadFromStreamingAssets(entry.pathToAudioFile, onLoaded)) is null)
            onLoaded(Missing(entry));
    }

    private static IEnumerator LoadFromStreamingAssets(string fileName, Action<SoundClip?> onLoaded)
    {
        var path = Path.Combine(Application.Folders.StreamingAssets, fileName);
        var isPackaged = Platform.Current is Platform.Android or Platform.Amazon;
        var request = SoundClipRequest.FromFile(isPackaged ? path : $"file://{path}");
        yield return request;

        if (request.Error is { } error)
            Log.Error(error);
        // Called after an error too, so that the caller gets its answer and can let go of its
        // emitter.
        onLoaded(request.Clip);
    }

    private static SoundClip? Missing(AudioData entry)
    {
        Log.WarningFormat(
            "There is no audio with key: {0} at {1}/{2}", entry.key, entry.soundSource, entry.pathToAudioFile);
        return null;
    }

    private SoundClip? LoadNow(AudioData entry) => entry.soundSource switch
    {
        SoundSource.Resources => Resources.Load<SoundClip>(entry.pathToAudioFile) ?? Missing(entry),
        SoundSource.AssetBundle => FindInBundles(entry),
        _ => Missing(entry),
    };

    /// <summary>
    /// Looks up by key and not by path, so entries that share a key get the same clip.
    /// </summary>
    private SoundClip? FindInBundles(AudioData entry)
    {
        if (bundles.LoadedSounds.TryGetValue(entry.key, out var clip))
            return clip;

        if (bundles.LoadedSounds.Count == 0)
        {
            Log.ErrorFormat(
                "You try to load Audio from AssetBundle, but it appears that you forgot to load it first. "
                + "Requested asset: {0}",
                entry.pathToAudioFile);
            return null;
        }

        Log.WarningFormat(
            "You try to load Audio with the key {0} from AssetBundle, "
            + "but it appears that there is no audio with the given key",
            entry.key);
        return Missing(entry);
    }
}
