namespace Kessa;

/// <summary>Looks along its object's z axis. The z of a screen or viewport point is its depth along that.</summary>
public sealed class Camera : Component
{
    static Camera() => StaticState.OnReset(All.Clear);

    /// <summary>The cameras in play.</summary>
    public static Roster<Camera> All { get; } = new();

    /// <summary>The topmost camera in play that is marked <see cref="IsMain"/>.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in All)
            {
                if (camera.IsMain && (main is null || camera.Depth >= main.Depth))
                    main = camera;
            }

            return main;
        }
    }

    public bool IsMain { get; set; }

    /// <summary>Cameras draw in ascending depth.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.All;

    public CameraClear Clear { get; set; } = CameraClear.Sky;

    public Color Background { get; set; } = Color.Clear;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 300;

    /// <summary>Where it draws instead of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>The light that it sees things in instead of the scene's, with no shadows, as in a showcase.</summary>
    public Lighting? Lighting { get; set; }

    public int PixelWidth => Target?.Width ?? Screen.Width;

    public int PixelHeight => Target?.Height ?? Screen.Height;

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>From the world to the camera's space; its scale plays no part.</summary>
    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Transform.Position, Transform.Forward, Transform.Up);

    /// <summary>From the camera's space to clip space, with depth from 0 at the near plane to 1 at the far.</summary>
    public Matrix4x4 Projection => Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Aspect, 2 * OrthographicSize, Near, Far)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), Aspect, Near, Far);

    private Vector2 PixelSize => new(PixelWidth, PixelHeight);

    /// <summary>The width and height of the view at a distance.</summary>
    public Vector2 ViewSizeAt(float distance) => new Vector2(Aspect, 1) * 2
        * (Orthographic ? OrthographicSize : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    public Vector2 ScreenToViewportPoint(Vector2 screen) => screen / PixelSize;

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var local = new Vector3((viewport.XY - new Vector2(0.5f)) * ViewSizeAt(viewport.Z), viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world, View);
        var size = ViewSizeAt(local.Z);
        return new Vector3(new Vector2(0.5f) + (size.Y == 0 ? Vector2.Zero : local.XY / size), local.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => WorldToViewportPoint(world) * new Vector3(PixelSize, 1);

    /// <summary>The ray through a screen point, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 screen)
    {
        var viewport = ScreenToViewportPoint(screen);
        var origin = ViewportToWorldPoint(new Vector3(viewport, Near));
        return new Ray(origin, (ViewportToWorldPoint(new Vector3(viewport, Near + 1)) - origin).Normalized);
    }

    protected override void OnEnable() => All.Add(this);

    protected override void OnDisable() => All.Remove(this);
}
