/*
 * Opens the SDL window with its OpenGL context and converts between window coordinates and the
 * logical screen. The constructor depends on its order: hints, video, OpenGL attributes, window,
 * context, and only then the swap interval and the function table. Letterbox is worked out from
 * the current pixel size at each read, so the conversions follow a resize. Dispose takes things
 * down in reverse and also serves a constructor that failed halfway.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>The native window and its OpenGL context; every OpenGL object goes when it does.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL
        | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
        | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>Room on the screen for a title bar and a border.</summary>
    private const int FrameHeight = 48;

    private readonly SDL_GLContextState* context;

    /// <exception cref="DisplayException">There is no display or no OpenGL.</exception>
    public GameWindow(WindowOptions options)
    {
        Options = options;
        StartVideo();
        RequestOpenGl();
        var height = FittingHeight(options.Height);
        // The width follows from the height in the proportions of the logical screen. It
        // multiplies before it divides, since integer division the other way round would lose the
        // ratio.
        Handle = SDL_CreateWindow("Tarnwick", height * Screen.Width / Screen.Height, height, Flags);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
        {
            // Read before Dispose, whose SDL calls could replace the message. Either pointer may
            // still be null there.
            var reason = SDL_GetError();
            Dispose();
            throw new DisplayException($"Tarnwick needs OpenGL 3.3, which this system does not offer ({reason}).");
        }

        SDL_SetWindowMinimumSize(Handle, Screen.Width / 6, Screen.Height / 6);
        // Both this and the function lookup below need a current context, which
        // SDL_GL_CreateContext has just made. An interval of 1 waits for the display's refresh, 0
        // does not wait.
        SDL_GL_SetSwapInterval(options.Uncapped ? 0 : 1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public WindowOptions Options { get; }

    public GL Gl { get; }

    public Letterbox Letterbox => Letterbox.Fit(PixelSize.Width, PixelSize.Height);

    internal SDL_Window* Handle { get; }

    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Shows what has been drawn.</summary>
    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (Handle is not null)
            SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>From the window system's coordinates, which run from the top left, to the logical screen.</summary>
    internal Vector2 ToScreen(float x, float y)
    {
        // SDL reports window units, and the letterbox counts pixels from the bottom. With a
        // density of 2 and 1600 pixels of height, y = 100 becomes 1600 - 200 = 1400. A point on
        // the bars beside the picture comes out beyond the logical screen.
        var density = SDL_GetWindowPixelDensity(Handle);
        return Letterbox.ToScreen(new Vector2(x * density, PixelSize.Height - y * density));
    }

    /// <summary>The reverse of <see cref="ToScreen"/>.</summary>
    internal Vector2 FromScreen(Vector2 screen)
    {
        var pixel = Letterbox.ToPixel(screen);
        return new Vector2(pixel.X, PixelSize.Height - pixel.Y) / SDL_GetWindowPixelDensity(Handle);
    }

    internal void SetIcon(Texture icon)
    {
        // Window systems take straight alpha.
        var pixels = icon.Pixels.ToArray();
        for (var i = 0; i < pixels.Length; i++)
        {
            // Divides the colour by its alpha; i | 3 is the index of the alpha byte of the same
            // pixel, for example 7 for bytes 4 to 6. A colour of 64 under an alpha of 128 becomes
            // 127. Alpha bytes stay as they are, and pixels with an alpha of 0 are skipped, which
            // also avoids dividing by zero.
            if (i % 4 != 3 && pixels[i | 3] is > 0 and var alpha)
                pixels[i] = (byte)Math.Min(pixels[i] * 255 / alpha, 255);
        }

        // The surface uses this memory without copying it, so the array must stay pinned until the
        // surface is destroyed.
        fixed (byte* first = pixels)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PIXELFORMAT_RGBA32, (nint)first, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>Left to choose, SDL settles for a driver that shows nothing. The environment can still name any.</summary>
    internal static void ChooseVideoDriver()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, "Tarnwick"u8);
        if (OperatingSystem.IsLinux())
        {
            // With a Wayland session, X11 remains as the second choice; without one, only X11 is
            // tried.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11"u8 : "x11"u8);
        }
    }

    private static void StartVideo()
    {
        ChooseVideoDriver();
        // Hints are set before the video starts. This one leaves signals such as Ctrl+C to the
        // process instead of turning them into quit events; the next lets the click that focuses
        // the window count as a click in the game.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new DisplayException($"Tarnwick found no display to open its window on ({SDL_GetError()}).");
    }

    private static void RequestOpenGl()
    {
        // Attributes apply only to windows and contexts created after them.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);

        // Scenes are drawn off screen, so the window needs neither depth nor samples.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    private static int FittingHeight(int wanted)
    {
        var display = SDL_GetPrimaryDisplay();
        // The wanted height grows with the display's scale, but a scale below 1, or the 0 of a
        // failed query, does not shrink it.
        var scaled = (int)(wanted * Math.Max(SDL_GetDisplayContentScale(display), 1));
        SDL_Rect usable;
        // Takes the smallest of the scaled height, the usable height less the frame, and the
        // height at which the window would fill the usable width. If the bounds are unknown, the
        // scaled height stands.
        return SDL_GetDisplayUsableBounds(display, &usable)
            ? Math.Min(scaled, Math.Min(usable.h - FrameHeight, usable.w * Screen.Height / Screen.Width))
            : scaled;
    }
}
