namespace Vantor.Audio;

/// <summary>The places that a clip can come from.</summary>
public static class SoundSource
{
    public const string Resources = "Resources";
    public const string StreamingAssets = "StreamingAssets";
    public const string AssetBundle = "AssetBundle";

    public static string[] GetAllSources() => [Resources, StreamingAssets, AssetBundle];
}
