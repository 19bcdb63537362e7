using System.Diagnostics.CodeAnalysis;

namespace Vantor.Effects;

/// <summary>Turns the progress of an effect into a change of the object it is on.</summary>
public abstract class Effector : Component
{
    private EffectorData? internalData;

    /// <returns>Whether the data suits this effector.</returns>
    public virtual bool AssignData([NotNullWhen(true)] EffectorData? newData)
    {
        internalData = newData;
        if (newData is null)
            Log.Error("The assigned data is null. Effector can't work properly w/o it. It won't be created.");
        return newData is not null;
    }

    /// <summary>Applies a segment's progress, mapped into this effector's span and through its curve.</summary>
    /// <param name="transition">Whether a UI element's transition drives the effect.</param>
    public virtual void Process(Curve defaultCurve, EffectBehaviour behaviour, bool transition)
    {
        if (internalData is not { } data)
            return;
        var withinSpan = Math.TransformedLerp(data.SpanStart, data.SpanEnd, 0, 1, behaviour.Progress, true);
        var value = (data.OverrideAnimationCurve ? data.AnimationCurve : defaultCurve).Evaluate(withinSpan);
        if (behaviour.Data.Behaviour == BehaviourType.Play)
            ProcessPlayForward(value, transition);
        else
            ProcessPlayReversed(value, transition);
    }

    public abstract void ProcessPlayForward(float t, bool transition);

    public abstract void ProcessPlayReversed(float t, bool transition);

    public abstract void Reset();

    /// <summary>The data as the view that an effector needs, or that view's defaults if it is another.</summary>
    protected static T ViewOf<T>(EffectorData data) where T : EffectorData, new()
    {
        if (data is T view)
            return view;
        Log.ErrorFormat("The assigned data can't be cast to {0}. Assuming defaults.", typeof(T).Name);
        return new T();
    }
}
