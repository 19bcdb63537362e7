namespace Tarnwick.Gameplay;

/// <summary>Shows the clip as a stack of cartridges; a spent one drops out of it.</summary>
/// <param name="ammoSpacing">x between columns and z between rows; y is the same for all.</param>
public sealed class AmmoBar(Transform ammoContainter, Vector3 ammoSpacing) : Component
{
    private const float SlideDistance = 0.3f;
    private const float SlideSeconds = 0.3f;

    private readonly List<SceneObject> ammo = [];
    private int previousAmmoCount;
    private int maxAmmoCount;

    public void Initialize(string prefabPath, int maxAmmoCount, int columnsAmount)
    {
        previousAmmoCount = this.maxAmmoCount = maxAmmoCount;
        var template = Templates.Load(prefabPath);
        for (var i = 0; template is not null && i < maxAmmoCount; i++)
        {
            var (row, column) = Math.DivRem(i, columnsAmount);
            var cartridge = template.Instantiate(ammoContainter);
            cartridge.Transform.LocalScale = Vector3.One;
            cartridge.Transform.LocalPosition = ammoSpacing * new Vector3(column, 1, row + column % 2 * 0.5f);
            ammo.Add(cartridge);
        }

        // It stays behind as the player walks, so that falling cartridges are not dragged along.
        Transform.SetParent(null);
    }

    public void ShowAnim()
    {
        ammoContainter.LocalPosition = new Vector3(-SlideDistance, 0, 0);
        ammoContainter.TweenLocalX(0, SlideSeconds);
    }

    public void Set(int amount)
    {
        if (amount == maxAmmoCount)
            ammo.ForEach(PutBack);
        if (previousAmmoCount == amount + 1 && ammo.ElementAtOrDefault(amount) is { } spent)
            SetFalling(spent, true);
        previousAmmoCount = amount;
    }

    public void Deinitialize()
    {
        ammoContainter.StopTweens();
        for (var i = ammo.Count - 1; i >= 0; i--)
            ammo[i].Destroy();
        ammo.Clear();
    }

    private static void PutBack(SceneObject cartridge)
    {
        SetFalling(cartridge, false);
        if (cartridge.Transform.Children is [var body, ..])
            body.LocalPosition = Vector3.Zero;
    }

    private static void SetFalling(SceneObject cartridge, bool falling)
    {
        var body = cartridge.GetInChildren<RigidBody>();
        body?.IsKinematic = !falling;
        body?.UsesGravity = falling;
    }
}
