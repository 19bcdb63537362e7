using System.Collections;
using Vantor.UI;

namespace Vantor.Effects;

/// <summary>Drives the transition effects of one UI element together, in real time, as it shows and hides.</summary>
/// <param name="root">The element. The effects are found below it, and the transition runs on it.</param>
public sealed class EffectGroup(Component root)
{
    private const float LongestStep = 0.1f;

    private readonly List<Effect> effects = [];
    private float progress;
    private EffectState currentTransitionMode;
    private Action? successCallback;
    private Action? failCallback;
    private Routine? routine;

    public float ShowTransitionTime { get; set; }

    public float HideTransitionTime { get; set; }

    private bool IsHiding => currentTransitionMode == EffectState.Reverse;

    /// <summary>The components on and below a root, without the branches that carry the obscuring type.</summary>
    public static List<T> GetComponentsNotObscuredBy<T>(Component? root, Type obscuringType) where T : class
    {
        if (!root.Exists())
            return [];
        var active = root.Owner.GetAllInChildren<Component>().Where(each => each.Owner.IsActive).ToList();
        return [.. (active.Count(obscuringType.IsInstanceOfType) == 1 ? active : Unobscured(root.Owner)).OfType<T>()];

        IEnumerable<Component> Unobscured(SceneObject branch) => branch.Components.Concat(branch.Transform.Children
            .Select(child => child.Owner)
            .Where(child => !child.Components.Any(obscuringType.IsInstanceOfType))
            .SelectMany(Unobscured));
    }

    /// <summary>Starts showing. A running hide fails, and the effects turn round where they are.</summary>
    public void PlayShowTransition(Action? success, Action? fail) => Play(EffectState.Forward, success, fail);

    /// <summary>Starts hiding. A running show fails, and the effects turn round where they are.</summary>
    public void PlayHideTransition(Action? success, Action? fail) => Play(EffectState.Reverse, success, fail);

    /// <summary>Jumps to the shown state. A running show succeeds; a running hide fails first.</summary>
    public void PlayImmediateShowTransition() => PlayImmediately(EffectState.Forward);

    /// <summary>Jumps to the hidden state. A running hide succeeds; a running show fails first.</summary>
    public void PlayImmediateHideTransition() => PlayImmediately(EffectState.Reverse);

    /// <summary>Leaves the effects where they are and reports success.</summary>
    public void StopTransition()
    {
        if (routine is not null && !root.IsAlive)
            WarnOfLostRoot();
        Finish();
    }

    public void RecacheEffects()
    {
        foreach (var effect in GetComponentsNotObscuredBy<Effect>(root, typeof(IUIElement)))
        {
            if (effect.ControlMode == ControlMode.Independent)
                continue;
            if (effects.Contains(effect))
                break;
            effects.Add(effect);
            effect.Initialize();
        }
    }

    private static void WarnOfLostRoot() => Log.Warning(
        "The target Pulsor of Effect group is null, which means it has been destroyed outside normal Effect " +
        "lifetime. Make sure this is intended.");

    private void Play(EffectState direction, Action? success, Action? fail)
    {
        if (currentTransitionMode == EffectState.Idle)
            progress = 0;
        Head(direction);
        (successCallback, failCallback) = (success, fail);
        if (routine is { IsRunning: true })
            return;

        if (root.IsAlive && root.Owner.IsActive)
        {
            // A run that ends in its first step may have started the next one already.
            if (root.StartRoutine(Run()) is { IsRunning: true } started)
                routine = started;
            return;
        }

        if (!root.IsAlive)
            WarnOfLostRoot();
        BecomeIdle();
        fail?.Invoke();
    }

    private void PlayImmediately(EffectState direction)
    {
        Head(direction);
        Apply(1);
        Finish();
    }

    /// <summary>Takes a direction, failing a transition that runs the other way.</summary>
    private void Head(EffectState direction)
    {
        if (currentTransitionMode != EffectState.Idle && currentTransitionMode != direction)
        {
            var interrupted = failCallback;
            successCallback = failCallback = null;
            progress = 1 - Maths.Clamp01(progress);
            interrupted?.Invoke();
        }

        currentTransitionMode = direction;
        RecacheEffects();
        foreach (var effect in effects)
        {
            if (effect.IsAlive && !TakesPart(effect))
                effect.SetProgress(1);
        }
    }

    private IEnumerator Run()
    {
        while (progress < 1)
        {
            var duration = IsHiding ? HideTransitionTime : ShowTransitionTime;
            Apply(duration > 0 ? progress + Math.Min(Time.UnscaledDelta, LongestStep) / duration : 1);
            yield return null;
        }

        Apply(1);
        Finish();
    }

    private void Apply(float newProgress)
    {
        progress = Maths.Clamp01(newProgress);
        foreach (var effect in effects)
        {
            if (effect.IsAlive && TakesPart(effect))
                effect.SetProgress(IsHiding ? 1 - progress : progress);
        }
    }

    private bool TakesPart(Effect effect) => effect.ControlMode == ControlMode.Transition
        || effect.ControlMode == (IsHiding ? ControlMode.TransitionHide : ControlMode.TransitionShow);

    private void Finish()
    {
        var success = successCallback;
        BecomeIdle();
        success?.Invoke();
    }

    private void BecomeIdle()
    {
        routine?.Stop();
        routine = null;
        currentTransitionMode = EffectState.Idle;
        successCallback = failCallback = null;
    }
}
