using System.Runtime.InteropServices;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibbo.Desktop;

/// <summary>The window's pixels as a Skia canvas, drawn through a multisampled buffer when that is asked for.</summary>
sealed unsafe class GlSurface : IDisposable
{
    public const int StencilBits = 8;
    const uint GlRgba8 = 0x8058,
        GlRenderer = 0x1F01;
    const int SmoothSamples = 4;

    /// <summary>What Skia may keep of textures and buffers that it is done with; left alone, it keeps 256 MB.</summary>
    const long ScratchBytes = 8 << 20;

    static readonly string[] _softwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    readonly GRContext _context;
    readonly bool _canSmooth;
    SKSurface? _screen,
        _multisampled;
    (Vector2 Size, bool Smooth) _madeFor;

    public GlSurface()
    {
        // Under X11 the loader hands out EGL entry points that crash when called.
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        _context =
            (functions is null ? null : GRContext.CreateGl(functions))
            ?? throw new CannotStartException("Quibbo cannot draw with this OpenGL driver.");
        _context.SetResourceCacheLimit(ScratchBytes);

        // Without a graphics card, multisampling would cost most of the frame rate.
        var getString = (delegate* unmanaged<uint, nint>)SDL_GL_GetProcAddress("glGetString");
        string renderer = Marshal.PtrToStringUTF8(getString(GlRenderer)) ?? "";
        _canSmooth = !_softwareRenderers.Any(renderer.Contains);
    }

    public SKCanvas BeginFrame(Vector2 size, bool antiAliased)
    {
        if (_madeFor != (size, antiAliased))
        {
            _madeFor = (size, antiAliased);
            MakeSurfaces((int)size.X, (int)size.Y, antiAliased && _canSmooth);
        }
        return (_multisampled ?? _screen!).Canvas;
    }

    public void EndFrame()
    {
        _multisampled?.Draw(_screen!.Canvas, 0, 0, null);
        _context.Flush();
    }

    public void Dispose()
    {
        DropSurfaces();
        _context.AbandonContext(releaseResources: true);
        _context.Dispose();
    }

    void MakeSurfaces(int width, int height, bool smooth)
    {
        DropSurfaces();
        using var target = new GRBackendRenderTarget(
            width,
            height,
            0,
            StencilBits,
            new GRGlFramebufferInfo(0, GlRgba8)
        );
        _screen = SKSurface.Create(_context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        _multisampled = smooth
            ? SKSurface.Create(
                _context,
                budgeted: false,
                new SKImageInfo(width, height, SKColorType.Rgba8888),
                SmoothSamples
            )
            : null;
    }

    void DropSurfaces()
    {
        _multisampled?.Dispose();
        _screen?.Dispose();
    }
}
