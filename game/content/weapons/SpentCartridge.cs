namespace Tarnwick.Content;

/// <summary>Flicks a cartridge away when the ammo bar lets go of it, and rests it once out of sight.</summary>
internal sealed class SpentCartridge(RigidBody body, Transform model) : Component, IUpdatable
{
    private const float DegreesPerSecond = 700;
    private const float OutOfSight = 1.2f;

    private bool isFlying;

    public void Update()
    {
        if (isFlying == body.IsKinematic)
            Switch();
        if (!isFlying)
            return;

        model.LocalRotation *= Quaternion.Euler(0, -DegreesPerSecond * Time.Delta, 0);
        if (Transform.Parent!.Position.Y - Transform.Position.Y > OutOfSight)
            body.IsKinematic = true;
    }

    private void Switch()
    {
        isFlying = !isFlying;
        model.LocalRotation = Quaternion.Identity;

        // The bar lies on its back: its y points at the camera, so the cartridge passes in front of the others.
        if (isFlying)
            body.Velocity = Transform.Right * Rng.Range(0.3f, 0.5f) + Transform.Up * 0.4f + Vector3.UnitY * 1.1f;
    }
}
