using SkiaSharp;

namespace Quibbo.Playtest;

/// <summary>
/// The real program in a window on a virtual display. Places are shares of the window from its lower left corner.
/// </summary>
sealed class RunningGame : IDisposable
{
    readonly VirtualDisplay _display;
    readonly bool _ownsDisplay;
    string _window = "";

    public RunningGame(string dataFolder, params string[] arguments)
        : this(null, [], dataFolder, arguments)
    {
        DisposeOnFailure(UntilFirstPicture);
    }

    /// <summary>Waits for the window only, not for a picture in it.</summary>
    public RunningGame(
        VirtualDisplay? shared,
        (string, string?)[] environment,
        string dataFolder,
        params string[] arguments
    )
        : this(shared, environment, null, dataFolder, arguments) { }

    RunningGame(
        VirtualDisplay? shared,
        (string, string?)[] environment,
        string? errors,
        string dataFolder,
        string[] arguments
    )
    {
        (_display, _ownsDisplay) = (shared ?? new(), shared is null);
        Process = Launch(_display.Name, environment, ["--data-dir", dataFolder, .. arguments], errors);
        DisposeOnFailure(() =>
        {
            string[] found = [];
            Until(() => (found = _display.Do("search --onlyvisible --name ^Quibbo$")).Length > 0, "the window");
            _window = found[0];
            RepeatUntil($"windowmove {_window} 0 0 windowfocus {_window}", () => Area.Location == default, "the move");
        });
    }

    public ChildProcess Process { get; }

    /// <summary>
    /// Waits for the window only; stderr goes to the file named, or nowhere for <see cref="ChildProcess.NoErrorStream"/>.
    /// </summary>
    public static RunningGame WithErrorsIn(string errors, VirtualDisplay? shared, string dataFolder) =>
        new(shared, [], errors, dataFolder, []);

    public SKRectI Area =>
        _display.Do($"getwindowgeometry --shell {_window}").Select(line => int.Parse(line.Split('=')[1])).ToArray()
            is [_, var x, var y, var width, var height, ..]
            ? SKRectI.Create(x, y, width, height)
            : throw Failure("The window is gone.");

    /// <summary>Starts the program on the named display, or on none, without waiting for a window.</summary>
    public static ChildProcess Launch(string? display, params string[] arguments) => Launch(display, [], arguments);

    static ChildProcess Launch(
        string? display,
        (string, string?)[] environment,
        string[] arguments,
        string? errors = null
    )
    {
        (string, string?)[] variables =
        [
            ("DISPLAY", display),
            ("WAYLAND_DISPLAY", null),
            ("XDG_RUNTIME_DIR", Path.GetTempPath()),
            ("SDL_AUDIO_DRIVER", "dummy"),
            // On a busy machine, the drawing threads of Mesa 22 can unlock a freed fence and so corrupt the heap.
            ("LP_NUM_THREADS", "0"),
            ("SDL_VIDEO_X11_SCALING_FACTOR", "1"),
            .. environment,
        ];
        return errors is null
            ? ChildProcess.Dotnet("Quibbo.dll", arguments, variables)
            : ChildProcess.WithErrorsIn(
                errors,
                "dotnet",
                [Path.Combine(AppContext.BaseDirectory, "Quibbo.dll"), .. arguments],
                variables
            );
    }

    public void Click(Vector2 place) => _display.Do($"{MoveTo(place)} click 1");

    /// <summary>For a button that may not take clicks yet.</summary>
    public void ClickUntil(Vector2 place, Func<bool> condition, string what) =>
        RepeatUntil($"{MoveTo(place)} click 1", condition, what);

    /// <summary>Clicks twenty times a second until the result is disposed.</summary>
    public IDisposable KeepClicking(Vector2 place) =>
        _display.Begin($"{MoveTo(place)} click --repeat 100000 --delay 50 1");

    public void Drag(Vector2 from, Vector2 to) => _display.Do($"{MoveTo(from)} mousedown 1 {MoveTo(to)} mouseup 1");

    /// <summary>Presses and releases a key by its X name, such as "space".</summary>
    public void Press(string key) => _display.Do($"key {key}");

    public void Hold(string key) => _display.Do($"keydown {key}");

    /// <summary>Holds the mouse button down until <see cref="LetGo"/>: unlike a held key, it does not repeat.</summary>
    public void Hold(Vector2 place) => _display.Do($"{MoveTo(place)} mousedown 1");

    public void LetGo() => _display.Do("mouseup 1");

    public void Resize(int width, int height) =>
        RepeatUntil(
            $"windowsize {_window} {width} {height}",
            () => Area.Size == new SKSizeI(width, height),
            "the new size"
        );

    /// <summary>Takes the window off the screen, as minimising it does; the display has no window manager to ask.</summary>
    public void PutAway() => _display.Do($"windowunmap --sync {_window}");

    public void BringBack() => _display.Do($"windowmap --sync {_window}");

    public SKBitmap Screenshot() => _display.Capture(Area);

    public void UntilFirstPicture() =>
        UntilPicture(picture => picture.Pixels.Distinct().Skip(100).Any(), "the first picture");

    /// <summary>Waits for a picture that passes; the last one that did not is left in the temporary folder.</summary>
    public void UntilPicture(Func<SKBitmap, bool> passes, string what)
    {
        SKBitmap? last = null;
        try
        {
            Until(
                () =>
                {
                    last?.Dispose();
                    return passes(last = Screenshot());
                },
                what
            );
        }
        catch when (last is not null)
        {
            File.WriteAllBytes(
                Path.Combine(Path.GetTempPath(), $"quibbo - {what}.png"),
                last.Encode(SKEncodedImageFormat.Png, 100).ToArray()
            );
            throw;
        }
    }

    /// <summary>Waits, and fails at once should the program end meanwhile.</summary>
    public void Until(Func<bool> condition, string what) =>
        Patience.Until(
            () =>
            {
                if (Process.HasExited)
                    throw Failure($"The program ended with code {Process.Finish()} before {what}.");
                Thread.Sleep(50);
                return condition();
            },
            what
        );

    /// <summary>Closes the window, and expects a clean exit with no error on the way.</summary>
    public void Quit()
    {
        _display.AskToClose(nint.Parse(_window));
        if (Process.Finish() is var code && (code != 0 || !Process.Errors.IsEmpty))
            throw Failure($"The program quit with code {code}.");
    }

    public void Dispose()
    {
        Process.Dispose();
        if (_ownsDisplay)
            _display.Dispose();
    }

    /// <summary>A program that is still starting may miss a command, or undo it.</summary>
    void RepeatUntil(string command, Func<bool> condition, string what) =>
        Until(
            () =>
            {
                _display.Do(command);
                return condition();
            },
            what
        );

    void DisposeOnFailure(Action starting)
    {
        try
        {
            starting();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    InvalidOperationException Failure(string what) => new($"{what}\n{string.Join('\n', Process.Errors)}");

    string MoveTo(Vector2 place)
    {
        var area = Area;
        return $"mousemove {area.Left + (int)(place.X * area.Width)} {area.Bottom - (int)(place.Y * area.Height)}";
    }
}
