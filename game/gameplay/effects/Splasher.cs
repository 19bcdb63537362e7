/*
 * Shows a splash at a splasher cross that was hit and turns it towards the main camera until its
 * time runs out. OnTargetDamaged picks out the splasher, and Splash places the effect. One scene
 * object serves repeated hits while it exists, and a new hit restarts the routine that hides it.
 */
using System.Collections;
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Gameplay.Effects;

/// <summary>Makes a splasher cross throw ink at the player.</summary>
public sealed class Splasher(LevelSchedule schedule) : IComponent
{
    public const string prefabPath = "Effects/Splash";

    private const float splashDuration = 4;

    private Target? cachedTarget;
    private Template? particlePrefab;
    private SceneObject? particleObject;
    private Routine? splashing;

    public void OnTargetDamaged(TargetShotData shot)
    {
        if (shot.target is not { IsWarningCross: true, CrossType: CrossType.Splasher })
            return;
        cachedTarget = shot.target;
        Splash();
    }

    public void Splash()
    {
        particlePrefab ??= Templates.Load(prefabPath);
        if (particlePrefab is null || !cachedTarget.Exists())
            return;
        if (!particleObject.Exists())
            particleObject = particlePrefab.Instantiate(cachedTarget.Transform);

        // The object may still hang under a target hit earlier, so it is moved to the current one.
        particleObject.Transform.Position = cachedTarget.Transform.Position;
        particleObject.Transform.LocalScale = Vector3.One;
        particleObject.Transform.EulerAngles = new Vector3(-180, 0, 0);
        particleObject.SetActive(true);
        // Otherwise the earlier countdown would hide the new splash too soon.
        splashing?.Stop();
        splashing = schedule.Start(FaceThePlayer(particleObject));
    }

    private static IEnumerator FaceThePlayer(SceneObject splash)
    {
        // With steady frames of 0.5 s this yields at 3.5, 3.0 and on down to 0.5, seven times, and
        // then the splash is hidden.
        for (var splashDelta = splashDuration - Time.Delta; splashDelta > 0; splashDelta -= Time.Delta)
        {
            yield return null;
            if (splash.IsAlive && Kessa.Camera.Main is { } camera)
                splash.Transform.LookAt(camera.Transform.Position, up: -Vector3.UnitY);
        }

        splash.SetActive(false);
    }
}
