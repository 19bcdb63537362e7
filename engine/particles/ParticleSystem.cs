using System.Buffers;

namespace Kessa;

/// <summary>
/// Emits particles on scaled time. Playing, stopping and clearing also reach the systems below it, so that an effect
/// can be made of several. An idle system holds no buffer and is not visited.
/// </summary>
public sealed class ParticleSystem(ParticleStyle style) : Component
{
    private Particle[] particles = [];
    private bool isEmitting;
    private bool isBurstDue;
    private float runTime;
    private float owed;

    static ParticleSystem() => StaticState.OnReset(Visible.Clear);

    /// <summary>The systems that are playing.</summary>
    public static Roster<ParticleSystem> Visible { get; } = new();

    public ParticleStyle Style => style;

    /// <summary>Whether it plays each time it comes into play.</summary>
    public bool PlaysOnWake { get; init; } = true;

    /// <summary>Whether its object is destroyed when it and the systems below it have run out.</summary>
    public bool DestroysWhenFinished { get; init; }

    /// <summary>Whether it is emitting or has live particles.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>The number of live particles.</summary>
    public int Count { get; private set; }

    public ParticleQuad QuadAt(int index)
    {
        var quad = particles[index].ToQuad(style);
        return style.FollowsSystem
            ? quad with { Center = Transform.Position + Vector3.Transform(quad.Center, Transform.Rotation) }
            : quad;
    }

    /// <summary>Begins a run, wherever the object stands later in this frame. Live particles live on.</summary>
    public void Play() => ForBranch(Transform, static system => system.Begin());

    /// <summary>Ends the emission. Live particles live on.</summary>
    public void Stop() => ForBranch(Transform, static system => system.isEmitting = false);

    /// <summary>Removes the live particles.</summary>
    public void Clear() => ForBranch(Transform, static system => system.Count = 0);

    protected override void OnEnable()
    {
        if (PlaysOnWake)
            Begin();
    }

    protected override void OnDisable() => Rest();

    internal static void StepAll()
    {
        foreach (var system in Visible)
            Guard.Run(static each => each.Step(Time.Delta), system);
    }

    private static void ForBranch(Transform root, Action<ParticleSystem> action)
    {
        for (var i = 0; i < root.Owner.Components.Count; i++)
        {
            if (root.Owner.Components[i] is ParticleSystem system)
                action(system);
        }

        for (var i = 0; i < root.Children.Count; i++)
            ForBranch(root.Children[i], action);
    }

    private void Begin()
    {
        if (!IsInPlay)
            return;
        isEmitting = isBurstDue = true;
        runTime = owed = 0;
        if (!IsPlaying)
            Visible.Add(this);
        IsPlaying = true;
    }

    private void Rest()
    {
        if (!IsPlaying)
            return;
        IsPlaying = isEmitting = false;
        Count = 0;
        Visible.Remove(this);
        SwapBuffer([]);
    }

    private void Step(float seconds)
    {
        Move(seconds);
        if (isEmitting)
            Emit(seconds);
        if (isEmitting || Count > 0 || (DestroysWhenFinished && IsAnyPlayingBelow()))
            return;
        Rest();
        if (DestroysWhenFinished)
            Owner.Destroy();
    }

    private void Move(float seconds)
    {
        var gained = -Vector3.UnitY * (style.Gravity * seconds);
        if (style.FollowsSystem)
            gained = Vector3.Transform(gained, Quaternion.Conjugate(Transform.Rotation));
        var kept = 1 / (1 + style.Drag * seconds);

        // Survivors keep their order, or overlapping ones would flicker.
        var survivors = 0;
        foreach (ref var particle in particles.AsSpan(0, Count))
        {
            if (particle.Advance(seconds, gained, kept))
                particles[survivors++] = particle;
        }

        Count = survivors;
    }

    private void Emit(float seconds)
    {
        owed += style.Rate * Math.Min(seconds, style.Loops ? seconds : style.Duration - runTime);
        Spawn((int)owed + (isBurstDue ? style.Burst : 0));
        owed %= 1;
        runTime += seconds;
        isBurstDue = runTime >= style.Duration;
        if (!isBurstDue)
            return;
        isEmitting = style.Loops;
        runTime -= style.Duration;
    }

    private void Spawn(int count)
    {
        if (Count + count > particles.Length)
            SwapBuffer(ArrayPool<Particle>.Shared.Rent(Count + count));
        var (origin, facing) = style.FollowsSystem
            ? (Vector3.Zero, Quaternion.Identity)
            : (Transform.Position, Transform.Rotation);
        for (var i = 0; i < count; i++)
            particles[Count++] = new Particle(style, origin, facing);
    }

    private void SwapBuffer(Particle[] buffer)
    {
        particles.AsSpan(0, Count).CopyTo(buffer);
        ArrayPool<Particle>.Shared.Return(particles);
        particles = buffer;
    }

    private bool IsAnyPlayingBelow()
    {
        foreach (var other in Visible)
        {
            if ((other.isEmitting || other.Count > 0) && other.Transform.IsWithin(Transform))
                return true;
        }

        return false;
    }
}
