using System.Collections;

namespace Tarnwick.Desktop;

/// <summary>Puts off a stand-in's answer, as a service that has to ask a server would.</summary>
internal sealed class Later : Component
{
    public static Later Create(string name) => Scenes.Persistent.Add(name).Add<Later>();

    public void NextFrame(Action answer) => StartRoutine(After(null, answer));

    public void InRealSeconds(float seconds, Action answer) => StartRoutine(After(Wait.RealSeconds(seconds), answer));

    private static IEnumerator After(Wait? wait, Action answer)
    {
        yield return wait;
        answer();
    }
}
