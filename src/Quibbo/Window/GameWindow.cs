using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quibbo.Desktop;

/// <summary>The native window with its OpenGL context.</summary>
sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Quibbo";
    const int FirstWidth = 1280,
        FirstHeight = 720,
        LeastWidth = 480,
        LeastHeight = 270;
    const float StandardDotsPerInch = 96;

    readonly SDL_Window* _window;
    readonly SDL_GLContextState* _context;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, App.Version, "quibbo");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        // The engine lets the mouse and the first finger stand in for each other by itself.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new CannotStartException($"Quibbo found no display: {SDL_GetError()}");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlSurface.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var (width, height) = FirstSize();
        _window = SDL_CreateWindow(
            Title,
            width,
            height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL
                | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
                | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
        );
        _context = _window is null ? null : SDL_GL_CreateContext(_window);
        if (_context is null)
        {
            var reason = new CannotStartException($"Quibbo needs OpenGL 3.3: {SDL_GetError()}");
            SDL_DestroyWindow(_window);
            SDL_Quit();
            throw reason;
        }

        SDL_SetWindowMinimumSize(_window, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Shows why the game cannot start to a player who started it from an icon, where there is a display.</summary>
    public static void Tell(string reason)
    {
        ChooseVideoDriver();
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            $"{Title} cannot start",
            Wrapped(reason),
            null
        );
    }

    /// <summary>Some boxes keep a line as long as it comes, wider than the screen.</summary>
    static string Wrapped(string text)
    {
        const int LineLength = 64;
        var lines = new List<string>();
        foreach (string paragraph in text.Split('\n'))
        {
            string line = "";
            foreach (string word in paragraph.Split(' '))
            {
                if (line != "" && line.Length + 1 + word.Length > LineLength)
                {
                    lines.Add(line);
                    line = "";
                }
                line = line == "" ? word : $"{line} {word}";
            }
            lines.Add(line);
        }
        return string.Join('\n', lines);
    }

    /// <summary>Left to choose, SDL would fall back on a window that nobody can see.</summary>
    static void ChooseVideoDriver()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland"u8);
    }

    /// <summary>The usual size, made smaller where the screen is, so that no part of the game starts out of sight.</summary>
    static (int Width, int Height) FirstSize()
    {
        var display = SDL_GetPrimaryDisplay();
        SDL_Rect usable;
        if (display == 0 || !SDL_GetDisplayUsableBounds(display, &usable))
            return (FirstWidth, FirstHeight);
        return (Math.Clamp(usable.w, LeastWidth, FirstWidth), Math.Clamp(usable.h, LeastHeight, FirstHeight));
    }

    public Vector2 PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>Pixels per unit of the coordinates that mouse events come in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window) is > 0 and var density ? density : 1;

    public float DotsPerInch => StandardDotsPerInch * Math.Max(1, SDL_GetWindowDisplayScale(_window));

    /// <summary>Also while put away in another manner, such as on another workspace.</summary>
    public bool IsMinimised =>
        (SDL_GetWindowFlags(_window) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public bool HasKeyboardFocus => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    public void Present() => SDL_GL_SwapWindow(_window);

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var surface = SDL_CreateSurfaceFrom(
            pixels.Width,
            pixels.Height,
            SDL_PIXELFORMAT_RGBA32,
            pixels.GetPixels(),
            pixels.RowBytes
        );
        SDL_SetWindowIcon(_window, surface);
        SDL_DestroySurface(surface);
    }

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }
}
