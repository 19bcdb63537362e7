/*
 * Shows one weapon at a time on a pivot, with the camera set back according to the weapon's size.
 * ShowWeapon destroys the weapon shown before, keeps the new one and has SetupWeapon centre it,
 * place the camera and set the layer of its parts. Update turns the camera's carrier while no
 * pointer is down; a drag turns the same carrier around the same axis.
 */
namespace Tarnwick.Menu.UI;

/// <summary>The menu's turning preview of a weapon. It is the camera that circles; a drag takes it over.</summary>
/// <param name="rotationSpeed">Degrees a second.</param>
/// <param name="cameraTransform">Sits on the pivot and carries the camera.</param>
public sealed class WeaponView(
    Transform weaponPivot, float rotationSpeed, Transform cameraTransform, Camera weaponCamera) : Component, IUpdatable
{
    public const string LayerName = "WeaponView";

    private const float DistanceThreshold = 0.6f;

    /// <summary>Degrees for each pixel of a drag.</summary>
    private const float touchRotationMultiplier = 0.5f;

    private SceneObject? currentWeapon;
    private bool touchDown;

    /// <summary>
    /// A weapon with no children or no mesh renderers gets a fixed box, so the camera still has a
    /// size to work with and Aggregate, which throws on an empty sequence, does not run on one.
    /// </summary>
    public static Bounds CalculateWeaponBounds(SceneObject weapon) =>
        weapon.Transform.Children.Count > 0 && weapon.GetAllInChildren<MeshRenderer>() is { Length: > 0 } renderers
            ? renderers.Select(renderer => renderer.Bounds).Aggregate((all, next) => all.Including(next))
            : new Bounds(new Vector3(-0.5f), new Vector3(0.5f));

    public void ShowWeapon(SceneObject weapon)
    {
        currentWeapon?.DestroyNow();
        currentWeapon = weapon;
        SetupWeapon(weapon);
    }

    public void SetupWeapon(SceneObject weapon)
    {
        // Parent and rotation come before the measurement, because the bounds and the conversion
        // of their centre depend on how the weapon stands.
        weapon.Transform.SetParent(weaponPivot);
        weapon.Transform.Rotation = Quaternion.Identity;
        var bounds = CalculateWeaponBounds(weapon);
        weapon.Transform.LocalPosition = -weapon.Transform.InverseTransformPoint(bounds.Center);
        AlignCameraToWeapon(bounds);

        var layer = Layers.NumberOf(LayerName);
        foreach (var part in weapon.SelfAndDescendants())
            part.Layer = layer;
    }

    public void AlignCameraToWeapon(Bounds bounds)
    {
        // Half the depth plus half the width is never less than half the horizontal diagonal, so
        // the circling camera stays outside the box at every angle. A weapon 0.4 deep and 2 wide
        // gives 0.2 + 1 + 0.6 = 1.8.
        var distance = bounds.Size.Z / 2 + bounds.Size.X / 2 + DistanceThreshold;
        weaponCamera.Transform.LocalPosition = weaponCamera.Transform.LocalPosition with { Z = -distance };
    }

    public void OnPointerDownEvent(PointerEvent pointer) => touchDown = true;

    public void OnPointerUpEvent(PointerEvent pointer) => touchDown = false;

    public void OnDragEvent(PointerEvent pointer) =>
        cameraTransform.Rotate(Vector3.UnitY, touchRotationMultiplier * pointer.Delta.X);

    public void Update()
    {
        if (!touchDown)
            cameraTransform.Rotate(Vector3.UnitY, rotationSpeed * Time.Delta);
    }
}
