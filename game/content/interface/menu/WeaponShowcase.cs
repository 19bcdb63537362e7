/*
 * Films the menu's weapon with a camera of its own and shows the picture inside a window. Build
 * sets up the pivot, the camera rig and the WeaponView; MenuLayout then passes a rectangle to
 * ShowIn, which draws the texture there and sends its touches to the view.
 */
using Tarnwick.Gameplay.Input;
using Tarnwick.Menu.UI;

namespace Tarnwick.Content;

/// <summary>The place out of the world's sight where the menu's weapon is filmed.</summary>
internal sealed record WeaponShowcase(WeaponView View, RenderTexture Picture)
{
    private static readonly Lighting studioLight = new()
    {
        SunDirection = new Vector3(-0.3f, -0.85f, 0.35f),
        SunColor = new Color(0.42f, 0.40f, 0.34f),
        AmbientSky = new Color(0.9f, 0.92f, 0.98f),
        AmbientGround = new Color(0.72f, 0.72f, 0.78f),
        ShadowStrength = 0,
    };

    /// <summary>
    /// Static, so showcases share one texture; two at once would draw over each other.
    /// </summary>
    private static readonly RenderTexture picture = new(760, 600);

    public static WeaponShowcase Build(SceneObject root)
    {
        root.Layer = GameContent.WeaponViewLayer;
        var orbit = root.AddChild("Orbit").Transform;
        orbit.Rotate(Vector3.UnitY, -110);
        // Hangs below the orbit, so turning the orbit swings the camera round the upright axis
        // while its pitch of 12 degrees holds.
        var tilt = orbit.Owner.AddChild("Tilt");
        tilt.Transform.Rotate(Vector3.UnitX, 12);
        // Sees only the weapon's layer, and nothing farther than 5 units away.
        var camera = tilt.AddChild("Camera").Add(new Camera
        {
            Target = picture,
            Depth = -1,
            Clear = CameraClear.Background,
            LayerMask = Layers.MaskOf(GameContent.WeaponViewLayer),
            Lighting = studioLight,
            FieldOfView = 28,
            Far = 5,
        });
        var view = root.Add(new WeaponView(root.AddChild("Pivot").Transform, rotationSpeed: 30, orbit, camera));
        return new WeaponShowcase(view, picture);
    }

    /// <summary>Shows the weapon in a rectangle of a window, where a drag turns it.</summary>
    public void ShowIn(SceneObject area)
    {
        area.Add(new UITexture { Texture = Picture });
        var touch = area.Add<InputReceiver>();
        touch.OnTouchDown += View.OnPointerDownEvent;
        touch.OnTouchUp += View.OnPointerUpEvent;
        touch.OnTouchDrag += View.OnDragEvent;
    }
}
