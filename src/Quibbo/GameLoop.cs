using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quibbo.Desktop;

/// <summary>Runs the started game in a window until it is time to quit.</summary>
sealed unsafe class GameLoop(DesktopHost host, GameWindow window, GlSurface surface, Speaker speaker)
{
    const int MinimisedWaitMilliseconds = 250;

    /// <summary>By then the first scene is on the screen, and no longer needs every core.</summary>
    const int HousekeepingFrame = 5;

    readonly InputTranslator _input = new(window);
    readonly Pacer _pacer = new();
    string? _sceneShown;
    long _frames;

    public void Run()
    {
        long before = Stopwatch.GetTimestamp();
        while (!host.ShouldQuit)
        {
            HandleEvents();
            if (window.IsMinimised)
            {
                RestWhileMinimised();
                before = Stopwatch.GetTimestamp();
            }

            long now = Stopwatch.GetTimestamp();
            int ticks = _pacer.Advance(Stopwatch.GetElapsedTime(before, now));
            before = now;
            if (ticks > 0)
                RunFrame(ticks);
            else
                SDL_DelayNS((ulong)_pacer.UntilNextTick.TotalNanoseconds);
        }
    }

    void RunFrame(int ticks)
    {
        (Display.Size, Display.Dpi) = (window.PixelSize, window.DotsPerInch);
        for (; ticks > 0 && !host.ShouldQuit; ticks--)
        {
            Display.ShowsThisTick = ticks == 1;
            Runtime.Tick();
        }
        // The autosave counts ticks, which take too long on a machine that cannot keep the pace.
        if (_pacer.IsFallingBehind)
            Preferences.Flush();
        Renderer.Draw(surface.BeginFrame(Display.Size, Display.Quality.SoftEdges));
        surface.EndFrame();
        window.Present();
        if (++_frames == HousekeepingFrame)
            Housekeeping.Begin();
        if (_sceneShown != Scene.Name)
            Logger.Info($"Showing {_sceneShown = Scene.Name}");
    }

    /// <summary>
    /// As a phone does with a game in the background, no tick runs until the window is back, so that every clock but
    /// the date stands still, and the game goes on from where it was.
    /// </summary>
    void RestWhileMinimised()
    {
        SetPaused(true);
        Preferences.Flush();
        Logger.Info($"Minimised at frame {Clock.Frame}: the game stands still");
        while (window.IsMinimised && !host.ShouldQuit)
        {
            SDL_WaitEventTimeout(null, MinimisedWaitMilliseconds);
            HandleEvents();
        }
        Logger.Info($"Back at frame {Clock.Frame}");
        SetPaused(false);
    }

    void SetPaused(bool paused)
    {
        speaker.SetPaused(paused);
        Runtime.NotifyPause(paused);
    }

    void HandleEvents()
    {
        for (SDL_Event e; SDL_PollEvent(&e); )
        {
            _input.Feed(e);
            if (e.Type is SDL_EventType.SDL_EVENT_QUIT)
                host.Quit();
            else if (e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)
                Runtime.NotifyFocus(e.Type is SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
        }
    }
}
