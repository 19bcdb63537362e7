/*
 * Answers a shot with an OnRecoil event of fixed power, whatever it hit, since results and count
 * are not read.
 */
using Tarnwick.GameSystem;
using Tarnwick.Targets;

namespace Tarnwick.Weapons.Gameplay;

/// <summary>Reports the recoil of every shot.</summary>
public sealed class WeaponRecoil : IComponent
{
    private const float recoilPower = 10;

    public Action<float>? OnRecoil;

    public void OnShot(TargetShotData[] results, int hitsCount) => StartRecoil();

    public void StartRecoil() => OnRecoil?.Invoke(recoilPower);
}
