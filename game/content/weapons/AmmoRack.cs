using Tarnwick.Gameplay;

namespace Tarnwick.Content;

/// <summary>
/// Holds the ammo bar's cartridges at the lower left of the screen, and shrinks a stack that is too tall. The bar stays
/// behind as the player walks, so it has a camera of its own, to which a millimetre is a pixel.
/// </summary>
internal sealed class AmmoRack : Component
{
    private const float MetresPerPixel = 0.001f;

    /// <summary>How far above the lowest cartridge the highest may be.</summary>
    private const float Height = 606 * MetresPerPixel;

    private static readonly Vector2 firstCartridge = new Vector2(72, 172) * MetresPerPixel;
    private static readonly Vector3 spacing = new Vector3(84, 0, 43) * MetresPerPixel;

    private static readonly Lighting light = new()
    {
        SunDirection = new Vector3(0.15f, -0.7f, 0.7f),
        SunColor = new Color(0.45f, 0.43f, 0.38f),
        AmbientSky = new Color(0.8f, 0.8f, 0.8f),
        AmbientGround = new Color(0.6f, 0.5f, 0.45f),
    };

    public static AmmoBar AddBarTo(SceneObject player)
    {
        var bar = player.AddChild("AmmoBar");
        var screenCenter = new Vector2(Screen.Width, Screen.Height) / 2 * MetresPerPixel;

        var eye = bar.AddChild("Camera");
        eye.Transform.LocalPosition = new Vector3(screenCenter - firstCartridge, -1);
        eye.Add(new Camera
        {
            Depth = 1,
            Clear = CameraClear.DepthOnly,
            LayerMask = 1 << GameContent.AmmoLayer,
            Orthographic = true,
            OrthographicSize = screenCenter.Y,
            Far = 2,
            Lighting = light,
        });

        // The bar counts its rows along z.
        var rack = bar.AddChild("Rack").Add<AmmoRack>().Transform;
        rack.LocalEulerAngles = new Vector3(-90, 0, 0);
        return bar.Add(new AmmoBar(rack, spacing));
    }

    protected override void OnStart()
    {
        var top = Transform.Children.Select(cartridge => cartridge.LocalPosition.Z).Append(Height).Max();
        Transform.LocalScale = new Vector3(Height / top);
    }
}
