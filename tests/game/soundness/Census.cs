/*
 * Counts the live objects and subscriptions of the engine at one moment; as a record it compares
 * by value, so two counts taken at different times can be checked for equality directly.
 */
using System.Reflection;
using Vantor;

namespace Tarnwick.Tests.Soundness;

/// <summary>How many there are of everything that a level could leave behind.</summary>
internal sealed record Census(
    int Objects, int Routines, int Tweens, int Bodies, int Colliders, int SoundSources, int FrameHostSubscriptions)
{
    public static Census Take() => new(
        Scenes.AllObjects.Count(),
        Kessa.Routines.Count,
        Kessa.Tweens.Count,
        Physics.BodyCount,
        Physics.ColliderCount,
        Sounds.EmitterCount,
        HandlersOf(FieldsOf(Core.PulsorHost!).OfType<Component>().Single()));

    /// <summary>
    /// Adds up the single handlers, so one field with three subscribers counts as three; null
    /// fields drop out in OfType.
    /// </summary>
    private static int HandlersOf(object publisher) =>
        FieldsOf(publisher).OfType<Delegate>().Sum(handlers => handlers.GetInvocationList().Length);

    private static IEnumerable<object?> FieldsOf(object owner) =>
        owner.GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic).Select(field => field.GetValue(owner));
}
