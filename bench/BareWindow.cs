/*
 * Measures the floor cost of a frame, clearing and swapping a plain OpenGL window, in wall-clock
 * milliseconds. WindowRun calls it before and after playing the game, and divides the game's
 * median frame by the median of both samples. Each call sets up video, window and context and
 * tears them down again, so that calls can follow one another.
 */
using System.Diagnostics;
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Tarnwick.Bench;

/// <summary>The least that a window of the game's size can do a frame: clear and show, without multisampling.</summary>
internal static unsafe class BareWindow
{
    public static List<double> TimeFrames(int width, int height, int frames)
    {
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11"u8);
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new InvalidOperationException($"No display: {SDL_GetError()}");
        // SDL uses these when it creates the window and context, so they must be set first.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLEBUFFERS, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_MULTISAMPLESAMPLES, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = SDL_CreateWindow("bare", width, height, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        // A null window makes this fail too, so one check covers both.
        var context = SDL_GL_CreateContext(window);
        try
        {
            if (context is null)
                throw new InvalidOperationException($"No OpenGL: {SDL_GetError()}");
            // With a swap interval the swap would wait for the display, and the times would show
            // its refresh rate.
            SDL_GL_SetSwapInterval(0);
            var gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
            var times = new List<double>(frames);
            for (var i = 0; i < frames; i++)
            {
                var started = Stopwatch.GetTimestamp();
                SDL_PumpEvents();
                gl.ClearColor(0.2f, 0.4f, 0.6f, 1);
                gl.Clear(ClearBufferMask.ColorBufferBit);
                SDL_GL_SwapWindow(window);
                times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            }

            return times;
        }
        finally
        {
            if (context is not null)
                SDL_GL_DestroyContext(context);
            SDL_DestroyWindow(window);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        }
    }
}
