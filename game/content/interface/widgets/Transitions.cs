using Vantor.Effects;
using Vantor.UI;

namespace Tarnwick.Content;

/// <summary>The ways in which the parts of a window come and go.</summary>
internal static class Transitions
{
    public const float Seconds = 0.2f;

    private static readonly Curve easeOut = new(new CurveKey(0, 0, 2, 2), new CurveKey(1, 1));

    extension(SceneObject self)
    {
        /// <summary>Makes this object a window that fades in and out.</summary>
        public T AddWindow<T>(T window) where T : Window
        {
            window.ShowTransitionTime = Seconds;
            window.SetKey(self.Name);
            self.Stretch().Add(window);
            Join(self, new AlphaEffectorData());
            return window;
        }

        /// <summary>Makes it grow into place as its window shows.</summary>
        public SceneObject PoppingIn() => Join(self, new ScaleEffectorData { UnifiedFrom = 0.7f });

        /// <summary>Makes it come in from above or below as its window shows.</summary>
        public SceneObject SlidingIn(float fromY) =>
            Join(self, new SlideEffectorData { Offset = new Vector3(0, fromY, 0) });
    }

    private static SceneObject Join(SceneObject part, EffectorData effector)
    {
        part.Add(Effect.Transition(effector)).Data.MainEffectCurve = easeOut;
        return part;
    }
}
