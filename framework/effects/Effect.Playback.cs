using System.Collections;

namespace Vantor.Effects;

// The commands and the routine of an independent effect.
public sealed partial class Effect
{
    private IEnumerator? run;

    // The frame host that runs the routine, so that it is stopped where it was started.
    private IPulsorHostService? runHost;
    private bool wasPaused;
    private bool triggerLoop = true;

    private float AppliedTime => State == EffectState.Reverse ? 1 - Progress : Progress;

    /// <summary>Starts or resumes a forward run; a reversed one turns round where it is.</summary>
    public void Play()
    {
        if (TakesCommands())
            StartRun(EffectState.Forward);
    }

    /// <summary>Starts or resumes a reversed run; a forward one turns round where it is.</summary>
    public void PlayReverse()
    {
        if (TakesCommands())
            StartRun(EffectState.Reverse);
    }

    /// <summary>Starts over in the direction it was running, or forward when idle.</summary>
    public void Restart()
    {
        if (!TakesCommands())
            return;
        var direction = State == EffectState.Reverse ? EffectState.Reverse : EffectState.Forward;
        StopRun();
        StartRun(direction);
    }

    /// <summary>Ends the run without its finished event. The effectors stay as they are.</summary>
    public void Stop()
    {
        if (TakesCommands())
            StopRun();
    }

    public void Pause()
    {
        if (TakesCommands())
            Suspend();
    }

    /// <summary>Jumps to the end; a running effect finishes at its next step.</summary>
    public void Skip()
    {
        if (TakesCommands())
            JumpTo(1, resetEffectors: false);
    }

    public void ResetEffect()
    {
        if (TakesCommands())
            JumpTo(0, resetEffectors: true);
    }

    /// <summary>Makes the current pass the last.</summary>
    public void StopLoop()
    {
        if (TakesCommands())
            triggerLoop = false;
    }

    /// <inheritdoc cref="StopLoop"/>
    public void CancelLoop() => StopLoop();

    private bool TakesCommands()
    {
        if (!IsIndependent)
            Log.Warning(
                "Can't execute Effect command for independent effects, because it's a transition effect instance");
        return IsIndependent;
    }

    private void JumpTo(float time, bool resetEffectors)
    {
        Initialize();
        Progress = time;
        foreach (var segment in behaviours)
        {
            segment.Resolve(time);
            if (resetEffectors && segment.RunsEffectors)
                effectors.ForEach(effector => effector.Reset());
            RunEffectors(segment);
        }
    }

    private void StartRun(EffectState direction)
    {
        Initialize();
        if (State != direction)
            Progress = State == EffectState.Idle ? 0 : 1 - Progress;
        State = direction;
        triggerLoop = true;
        run ??= Run();
        Resume();
    }

    private IEnumerator Run()
    {
        SetProgress(AppliedTime);
        while (Progress < 1)
        {
            var duration = State == EffectState.Reverse ? ReverseDurationTime : DurationTime;
            Progress += duration > 0 ? DeltaTime / duration : 1;
            SetProgress(AppliedTime);
            yield return null;
        }

        var wasReversed = State == EffectState.Reverse;
        SetProgress(wasReversed ? 0 : 1);
        StopRun();
        (wasReversed ? PlayReverseFinished : PlayFinished)?.Invoke();
    }

    private void Resume()
    {
        wasPaused = false;
        if (IsPlaying || run is null)
            return;
        runHost = Core.Require<IPulsorHostService>();
        IsPlaying = true;
        runHost.StartCoroutine(run);
    }

    private void Suspend()
    {
        if (IsPlaying && run is not null)
            runHost?.StopCoroutine(run);
        IsPlaying = false;
    }

    private void StopRun()
    {
        Suspend();
        run = null;
        Progress = 0;
        State = EffectState.Idle;
        wasPaused = false;
        triggerLoop = true;
        behaviours.ForEach(segment => segment.Reset());
    }

    private void WatchExecutingObject()
    {
        var watcher = ExecutingObject.Add<PulsorWatcher>();
        watcher.Disabled += () =>
        {
            wasPaused |= IsPlaying;
            Suspend();
        };
        watcher.Enabled += () =>
        {
            if (wasPaused)
                Resume();
        };
        watcher.Destroyed += StopRun;
    }
}
