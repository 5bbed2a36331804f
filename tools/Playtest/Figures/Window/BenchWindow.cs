/*
 * Show pumps events, draws, presents and then calls glFinish, so timing it includes the device's
 * work.
 */
using Quibbo.Desktop;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibbo.Playtest;

/// <summary>The program's own window, which waits for the graphics device rather than for the display.</summary>
sealed unsafe class BenchWindow : IDisposable
{
    readonly GameWindow _window = new();
    readonly GlSurface _surface = new();
    readonly delegate* unmanaged<void> _finish = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFinish");

    /// <summary>
    /// Interval 0 keeps Present from waiting for the display's refresh, which would otherwise set
    /// the measured time.
    /// </summary>
    public BenchWindow() => SDL_GL_SetSwapInterval(0);

    public void Show(Action<SKCanvas> draw)
    {
        SDL_PumpEvents();
        draw(_surface.BeginFrame(Display.Size, Display.Quality.SoftEdges));
        _surface.EndFrame();
        _window.Present();
        _finish();
    }

    public void Dispose()
    {
        Renderer.Release();
        _surface.Dispose();
        _window.Dispose();
    }
}
