namespace Tarnwick.Content;

/// <summary>
/// Fills the screen with the loading window's colour whenever no camera shows the world, as after a level has gone.
/// Until the first world is seen it also bears the logo.
/// </summary>
internal sealed class Backdrop(Camera camera, SceneObject logo) : Component, ILateUpdatable
{
    public void LateUpdate()
    {
        camera.SwitchedOn = Camera.Main is null;
        if (!camera.SwitchedOn && logo.IsActiveSelf)
            logo.SetActive(false);
    }

    [LoadHook]
    private static void Create()
    {
        var root = new SceneObject("Backdrop") { Layer = Layers.UI };
        root.KeepAcrossLoads();
        var camera = root.Add(new Camera
        {
            Depth = float.MinValue,
            Clear = CameraClear.Background,
            Background = LoadingLayout.Ground,
            LayerMask = Layers.MaskOf(Layers.UI),
        });
        var splash = root.AddChild("Splash");
        splash.Add(new Canvas { RenderMode = CanvasRenderMode.ScreenCamera, Camera = camera });
        LoadingLayout.AddLogo(splash);
        root.Add(new Backdrop(camera, splash));
    }
}
