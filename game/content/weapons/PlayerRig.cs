using Tarnwick.Gameplay.Camera;
using Tarnwick.Gameplay.Player;
using Tarnwick.Weapons.Gameplay;

namespace Tarnwick.Content;

/// <summary>The recipe of the player: an eye at the root, a hand at the lower right and the ammo bar.</summary>
internal static class PlayerRig
{
    /// <summary>The point that a weapon turns about to follow the sight, seen from the eye.</summary>
    private static readonly Vector3 hand = new(0.205f, -0.315f, 0.93f);

    /// <summary>Degrees that a weapon is turned inwards, to show its flank.</summary>
    private const float ToeIn = 10;

    /// <summary>How far behind the hand the wrist is: enough to swing a lowered weapon out of sight.</summary>
    private const float Forearm = 0.38f;

    public static void Build(SceneObject player) =>
        player.Add(new PlayerObject(AddHand(player), AddEye(player), AmmoRack.AddBarTo(player)));

    private static GameplayCamera AddEye(SceneObject player)
    {
        var eye = player.AddChild("Camera");
        eye.Add<SoundListener>();
        var camera = new Camera { IsMain = true, FieldOfView = 60, Near = 0.03f, LayerMask = GameContent.WorldMask };
        return eye.Add(new GameplayCamera(eye.Add(camera)));
    }

    private static WeaponSlot AddHand(SceneObject player)
    {
        var slot = player.AddChild("WeaponSlot");
        slot.Transform.LocalPosition = hand;

        // A weapon is mounted in line with the slot, and the wrist straightens when it is raised. So the weapon keeps
        // the opposite of the turn that the wrist starts with.
        var wrist = slot.AddChild("Wrist").Transform;
        wrist.LocalPosition = new Vector3(0, WeaponAnimator.showPosY, -Forearm);
        wrist.LocalEulerAngles = Vector3.UnitY * ToeIn;
        return slot.Add(new WeaponSlot(wrist));
    }
}
