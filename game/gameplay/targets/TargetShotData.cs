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

namespace Tarnwick.Targets;

/// <summary>A target in the sight, and where the aiming ray meets it. Instances are reused from frame to frame.</summary>
public sealed class TargetShotData
{
    public Target target = null!;
    public RaycastHit raycastHit;

    /// <summary>Walls alone are no reason to fire.</summary>
    public static bool AnyShootable(ReadOnlySpan<TargetShotData> results)
    {
        foreach (var result in results)
        {
            if (result.target.TargetType != TargetType.Wall)
                return true;
        }

        return false;
    }
}
