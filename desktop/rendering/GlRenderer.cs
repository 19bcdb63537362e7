using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Draws a frame with OpenGL: the shadows, the cameras that draw into textures, then the screen.</summary>
public sealed class GlRenderer : IRenderer
{
    private const uint WindowFramebuffer = 0;

    private readonly GameWindow window;
    private readonly GL gl;
    private readonly GpuAssets assets;
    private readonly ShadowMap shadows;
    private readonly ScenePass scenes;
    private readonly CanvasPass canvases;
    private readonly SceneBuffer screenScene;
    private readonly EdgeSmoothing smoothing;
    private readonly List<Camera> cameras = [];
    private readonly Queue<Action> sceneRehearsals;
    private readonly Queue<Action> canvasRehearsals;
    private bool hasDrawn;

    internal GlRenderer(GameWindow window)
    {
        this.window = window;
        gl = window.Gl;
        // Rows of pixels follow each other with no padding, whatever their width.
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        assets = new GpuAssets(gl);
        var view = new ViewUniforms(gl);
        shadows = new ShadowMap(gl, assets, view);
        scenes = new ScenePass(gl, assets, view, shadows);
        canvases = new CanvasPass(gl, assets);
        screenScene = new SceneBuffer(gl);
        smoothing = new EdgeSmoothing(gl);
        sceneRehearsals = new(scenes.Rehearsals());
        canvasRehearsals = new(canvases.Rehearsals());
    }

    /// <summary>
    /// How many meshes, textures and camera targets have OpenGL objects; no other objects come and go. Those of an
    /// asset are freed in the first frame after it has been collected as garbage.
    /// </summary>
    public int AssetCount => assets.Count;

    public void Draw()
    {
        assets.FreeUnused();
        if (hasDrawn)
            RehearseNext();
        hasDrawn = true;

        OrderCameras();
        UpdateShadows();
        foreach (var camera in cameras)
        {
            if (camera.Target is { } target)
                DrawInto(target, camera);
        }

        cameras.RemoveAll(static camera => camera.Target is not null);
        DrawScreen();
    }

    /// <summary>Draws the application as it stands and gives back the picture, at the window's resolution.</summary>
    public Texture Capture()
    {
        Draw();
        var (x, y, width, height) = window.Letterbox;
        var picture = new Texture(width, height);
        for (var row = 0; row < height; row++)
        {
            var pixels = picture.Pixels.AsSpan((height - 1 - row) * width * 4, width * 4);
            gl.ReadPixels(x, y + row, (uint)width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
            for (var alpha = 3; alpha < pixels.Length; alpha += 4)
                pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    /// <summary>
    /// Drivers compile a shader when it first draws. Having each draw once in the frames after the first, where the
    /// frame covers it, spares the start that wait and the first shot a hitch.
    /// </summary>
    private void RehearseNext()
    {
        if (canvasRehearsals.TryDequeue(out var rehearse))
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        else if (sceneRehearsals.TryDequeue(out rehearse))
            screenScene.Bind(window.Letterbox.Width, window.Letterbox.Height);
        rehearse?.Invoke();
    }

    private void OrderCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.All)
        {
            var index = cameras.Count;
            while (index > 0 && cameras[index - 1].Depth > camera.Depth)
                index--;
            cameras.Insert(index, camera);
        }
    }

    private void UpdateShadows()
    {
        var layerMask = 0;
        foreach (var camera in cameras)
            layerMask |= camera.Lighting is null ? camera.LayerMask : 0;
        shadows.Update(SceneLighting.Current, layerMask);
    }

    private void DrawInto(RenderTexture texture, Camera camera)
    {
        // The texture's size is logical; it gets as many pixels as it would cover in the window.
        var width = Math.Max((int)MathF.Round(texture.Width * Screen.PixelScale), 1);
        var height = Math.Max((int)MathF.Round(texture.Height * Screen.PixelScale), 1);
        var target = assets.Targets[texture];
        target.Picture.Bind(width, height);
        target.Scene.Bind(width, height);
        scenes.Draw(camera);
        smoothing.Draw(target.Scene, target.Picture.Framebuffer);
        canvases.Draw(camera);
    }

    /// <summary>
    /// Scenes are drawn into the scene buffer and smoothed into the window once the last is drawn; the canvases after
    /// it go straight into the window. A camera before the last scene that shows canvases has what is drawn so far
    /// smoothed first, so its canvases stay crisp, and the scenes after it are smoothed over them.
    /// </summary>
    private void DrawScreen()
    {
        var box = window.Letterbox;
        var lastScene = cameras.FindLastIndex(
            static camera => camera.Clear != CameraClear.DepthOnly || DrawQueue.HasAnythingFor(camera));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, WindowFramebuffer);
        gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        if (lastScene < 0 || (box.Width, box.Height) != window.PixelSize)
            ClearToBlack();
        if (lastScene >= 0)
        {
            screenScene.Bind(box.Width, box.Height);
            if (cameras[0].Clear == CameraClear.DepthOnly)
                ClearToBlack();
        }

        var isOverEarlierScenes = false;
        for (var i = 0; i < cameras.Count; i++)
        {
            if (i > lastScene)
            {
                canvases.Draw(cameras[i]);
                continue;
            }

            scenes.Draw(cameras[i]);
            var hasCanvases = canvases.Collect(cameras[i]);
            if (i < lastScene && !hasCanvases)
                continue;
            smoothing.Draw(screenScene, WindowFramebuffer, box.X, box.Y, over: isOverEarlierScenes);
            canvases.DrawCollected();
            if (i == lastScene)
                continue;
            screenScene.Bind(box.Width, box.Height);
            gl.ClearColor(0, 0, 0, 0);
            gl.Clear(ClearBufferMask.ColorBufferBit);
            isOverEarlierScenes = true;
        }

        canvases.Draw(camera: null);
    }

    private void ClearToBlack()
    {
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
