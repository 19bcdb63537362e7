namespace Kessa;

/// <summary>Gives its scene's sun, sky and fog to everything that is drawn while it is in play.</summary>
public sealed class SceneLighting(Lighting lighting) : Component
{
    private static readonly List<SceneLighting> inPlay = [];

    static SceneLighting() => StaticState.OnReset(inPlay.Clear);

    /// <summary>The active scene's lighting; failing that, the one that came into play last, or the default.</summary>
    public static Lighting Current =>
        (inPlay.FindLast(static each => each.Owner.Scene == Scenes.Active) ?? inPlay.LastOrDefault())?.Lighting
        ?? Lighting.Default;

    public Lighting Lighting { get; set; } = lighting;

    protected override void OnEnable() => inPlay.Add(this);

    protected override void OnDisable() => inPlay.Remove(this);
}
