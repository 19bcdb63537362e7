using MyNamespace;
using Tarnwick;
using Tarnwick.Data;
using Tarnwick.Environments;
using Tarnwick.Gameplay;
using Tarnwick.Gameplay.Aiming;
using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Effects;
using Tarnwick.Gameplay.Input;
using Tarnwick.Gameplay.Player;
using Tarnwick.Gameplay.Sight;
using Tarnwick.Gameplay.Tutorial;
using Tarnwick.Gameplay.UI;
using Tarnwick.GameSystem;
using Tarnwick.Levels;
using Tarnwick.Menu;
using Tarnwick.Menu.UI;
using Tarnwick.Rounds;
using Tarnwick.StageRoad;
using Tarnwick.Stages;
using Tarnwick.Stands;
using Tarnwick.Stands.Animators;
using Tarnwick.States;
using Tarnwick.Targets;
using Tarnwick.Weapons;
using Tarnwick.Weapons.Gameplay;
using Vantor;
using Vantor.Audio;
using Vantor.Data;
using Vantor.States;
using Vantor.UI;
using Vantor.UI.PredefinedWindows;

namespace Tarnwick.Gameplay.Effects;

/// <summary>Makes a smoker cross fog the stand for the rest of the round.</summary>
public sealed class Smoker : IComponent
{
    public const string prefabPath = "Effects/Smoke";

    private Target? cachedTarget;
    private Template? particlePrefab;

    public void OnTargetDamaged(TargetShotData shot)
    {
        if (shot.target is not { IsWarningCross: true, CrossType: CrossType.Smoker })
            return;
        cachedTarget = shot.target;
        Smoke();
    }

    public void Smoke()
    {
        particlePrefab ??= Templates.Load(prefabPath);
        if (particlePrefab is null || !cachedTarget.Exists())
            return;

        var particleObject = particlePrefab.Instantiate(cachedTarget.Transform);
        particleObject.Transform.LocalPosition = Vector3.Zero;
        particleObject.Transform.LocalScale = Vector3.One;
        particleObject.Transform.LocalRotation = Quaternion.Identity;
        particleObject.SetActive(true);
    }
}
