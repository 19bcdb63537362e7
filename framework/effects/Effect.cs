namespace Vantor.Effects;

/// <summary>Plays a timeline of effectors on an object, by its own commands or as part of a UI transition.</summary>
public sealed partial class Effect : Component
{
    private readonly List<Effector> effectors = [];
    private readonly List<EffectBehaviour> behaviours = [];
    private float durationTime = 1;
    private bool isInitialized;

    public event Action? PlayFinished;

    public event Action? PlayReverseFinished;

    /// <summary>A shared definition; while it holds one, it takes the place of the effect's own.</summary>
    public EffectDataContainer? Container { get; set; }

    public EffectData Data { get => Container?.Data ?? field; set; } = new();

    public ControlMode ControlMode { get; set; }

    /// <summary>The object that the effectors act on; the effect's own when none is given.</summary>
    public SceneObject? Target { get; set; }

    public bool PlayAutomatically { get; set; }

    /// <summary>Whether the effect keeps durations of its own, or reads and writes those of its definition.</summary>
    public bool OverrideDataTime { get; set; } = true;

    public bool ReverseDurationTimeEqual { get; set; } = true;

    public string EffectTag { get; set; } = "";

    public float DurationTime
    {
        get => OverrideDataTime ? durationTime : Data.DurationTime;
        set
        {
            if (OverrideDataTime)
                durationTime = value;
            else
                Data.DurationTime = value;
        }
    }

    public float ReverseDurationTime
    {
        get => OverrideDataTime
            ? ReverseDurationTimeEqual ? DurationTime : field
            : Data.ReverseDurationTimeEqual ? DurationTime : Data.ReverseDurationTime;
        init;
    } = 1;

    public bool IsPlaying { get; private set; }

    public EffectState State { get; private set; }

    /// <summary>How much of the run is done, from 0 to 1, whichever its direction.</summary>
    public float Progress { get; private set; }

    public float DeltaTime => Data.IgnoreTimeScale ? Time.UnscaledDelta : Time.Delta;

    public SceneObject ExecutingObject => Target ?? Owner;

    private bool IsIndependent => ControlMode == ControlMode.Independent;

    /// <summary>An effect that plays forward as the UI element above it shows, and backward as it hides.</summary>
    public static Effect Transition(params IEnumerable<EffectorData> effectors) =>
        new() { ControlMode = ControlMode.Transition, Data = new() { EffectorData = [.. effectors] } };

    public static Effect? GetEffectWithTag(SceneObject sceneObject, string tag) =>
        sceneObject.Components.OfType<Effect>().FirstOrDefault(effect => effect.EffectTag == tag);

    /// <summary>The first effector of exactly this class.</summary>
    public T? GetEffector<T>() where T : Effector
    {
        Initialize();
        return (T?)effectors.Find(effector => effector.GetType() == typeof(T));
    }

    /// <summary>Creates the effectors, once, and puts an independent effect in its start state.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        foreach (var data in Data.EffectorData)
            AddEffector(data.CreateView());
        List<BehaviourData> segments = IsIndependent ? Data.Behaviour : [new()];
        behaviours.AddRange(segments.Select(segment => new EffectBehaviour(segment)));
        if (!IsIndependent)
            return;

        WatchExecutingObject();
        if (behaviours.Count > 0)
            RunEffectors(behaviours[0]);
    }

    /// <summary>
    /// Applies a point of the timeline. Of the segments that it moves, only the first runs the effectors.
    /// </summary>
    public void SetProgress(float t)
    {
        Initialize();
        var hasProcessed = false;
        for (var i = 0; i < behaviours.Count; i++)
        {
            var segment = behaviours[State == EffectState.Reverse ? behaviours.Count - 1 - i : i];
            segment.Resolve(Maths.Clamp01(t));
            if (!hasProcessed && segment.ShouldProcess)
            {
                hasProcessed = true;
                RunEffectors(segment);
            }

            if (triggerLoop && segment.Data.Behaviour == BehaviourType.Loop && Progress >= 1 && segment.CompletePass())
                Progress = 0;
        }
    }

    protected override void OnStart()
    {
        Initialize();
        if (PlayAutomatically && IsIndependent)
            Play();
    }

    protected override void OnDestroy() => StopRun();

    private void AddEffector(EffectorData data)
    {
        if (data.InstanceType == typeof(Effector))
        {
            Log.Warning("Can't instantiate effector for data. The effector type is not supported.");
            return;
        }

        var effector = ExecutingObject.Add((Effector)Activator.CreateInstance(data.InstanceType)!);
        effector.AssignData(data);
        effectors.Add(effector);
    }

    private void RunEffectors(EffectBehaviour segment)
    {
        if (!segment.RunsEffectors)
            return;
        foreach (var effector in effectors)
        {
            if (effector.IsAlive)
                effector.Process(Data.MainEffectCurve, segment, transition: !IsIndependent);
        }
    }
}
