namespace Tarnwick.Targets;

/// <summary>Something that takes shots and breaks into its parts. Its collider is on the same object.</summary>
public sealed class Target : Component
{
    public const string ConfettiPath = "Effects/Confetti";

    private const float MaxPartShift = 0.001f;
    private const float ScaleInSeconds = 0.25f;

    public TargetData TargetData { get; set; } = null!;

    public int HitsCount { get; set; }

    /// <summary>It has been shot to pieces; its parts may still be flying.</summary>
    public bool IsDestroyed { get; set; }

    public required RigidBody[] Parts { get; init; }

    public required TargetType TargetType { get; init; }

    public CrossType CrossType { get; set; }

    public int Health
    {
        get;
        set
        {
            if (value < field)
                RepositionParts();
            field = value;
        }
    }

    /// <summary>A cross that has just taken its first hit and still stands: the moment for its warning.</summary>
    public bool IsWarningCross => TargetType == TargetType.Cross && Health > 0 && HitsCount == 1;

    /// <summary>Knocks the parts a little out of line, so that cracks open with the damage.</summary>
    public void RepositionParts()
    {
        foreach (var part in Parts)
            part.Transform.LocalPosition += new Vector3(Rng.Range(0, MaxPartShift));
    }

    public void ScaleIn()
    {
        var fullScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        Transform.TweenScale(fullScale, ScaleInSeconds);
    }

    /// <summary>Hides confetti in every part, ready for <see cref="LaunchConfetti"/>.</summary>
    public void InitEffect()
    {
        if (Templates.Load(ConfettiPath) is not { } template)
            return;
        foreach (var part in Parts)
        {
            var confetti = template.Instantiate(part.Transform);
            confetti.Transform.LocalPosition = Vector3.Zero;
            confetti.SetActive(false);
        }
    }

    public void LaunchConfetti()
    {
        foreach (var part in Parts)
            part.Owner.GetInChildren<ParticleSystem>()?.Owner.SetActive(true);
    }

    public void SetTexture(Texture texture)
    {
        foreach (var part in Parts)
            part.Owner.Get<MeshRenderer>()?.MainTexture = texture;
    }
}
