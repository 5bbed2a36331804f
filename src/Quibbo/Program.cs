/*
 * Starts the game and turns its outcome into an exit code: 0 after help or a normal end, 1 when it
 * cannot start. Main parses the options, and Play then sets up the host, content, window and sound
 * in that order. The first scene loads on another thread while the window opens on this one, and
 * the two meet before GameLoop runs.
 */
using System.Runtime;
using System.Runtime.InteropServices;
using Quibbo.Content;

namespace Quibbo.Desktop;

static class Program
{
    const int IconSize = 128;

    static int Main(string[] arguments)
    {
        Options options;
        try
        {
            options = Options.Parse(arguments);
        }
        catch (CannotStartException mistake)
        {
            DesktopHost.WriteError(mistake.Message);
            return 1;
        }
        if (options.Help)
        {
            Console.WriteLine(Options.Usage);
            return 0;
        }
        try
        {
            Play(options);
            return 0;
        }
        catch (CannotStartException reason)
        {
            DesktopHost.WriteError(reason.Message);
            // A game started from an icon has no terminal to show the line above, hence the box
            // too.
            GameWindow.Tell(reason.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        Allocator.MakeThrifty();
        string folder = Path.GetFullPath(options.DataDir ?? DataFolder.Default);
        // Declared first, so disposed last: the speaker, surface, window and signal handlers go
        // before it.
        using var host = new DesktopHost(folder);
        CompileAhead(folder);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        // A closed terminal asks as politely as SIGTERM does, and gets the same final save.
        using var hangUp = QuitOn(PosixSignal.SIGHUP, host);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            host.Log(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

        GameContent.Start(host);
        // Checked on this thread, since an exception from the loading task would come out of Wait
        // inside an AggregateException, which Main does not catch.
        string scene = options.Scene ?? "Startup";
        if (!Scene.IsDefined(scene))
            throw new CannotStartException($"No scene is called {scene}. There are: {string.Join(", ", Scene.Names)}.");

        var icon = Task.Run(() => Art.Named("Logo/icon").Rasterise(IconSize, IconSize));
        var loading = Task.Run(() => Enter(scene));
        using var window = new GameWindow();
        using var surface = new GlSurface();
        // Enter runs ticks on its own thread, so it must be done before the loop runs ticks on
        // this one.
        loading.Wait();
        DisplayLoss.Before(() =>
        {
            host.Log(LogLevel.Error, "The display went away, so Quibbo saves and ends.");
            Preferences.Flush();
            host.Dispose();
        });
        using var speaker = new Speaker(Mixer.Main);
        _ = icon.ContinueWith(_ => Runtime.Post(() => window.SetIcon(icon.Result)), TaskScheduler.Default);
        new GameLoop(host, window, surface, speaker).Run();
        // Both calls come before the window is disposed, while its OpenGL context still exists.
        Runtime.Stop();
        Renderer.Release();
    }

    /// <summary>Builds the first scene, and the one that it leads on to, while the window opens.</summary>
    static void Enter(string scene)
    {
        Scene.Load(scene);
        Runtime.Tick();
        Runtime.Tick();
    }

    /// <summary>Has another core compile, ahead of its use, the code that the last start needed.</summary>
    static void CompileAhead(string folder)
    {
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile("start.profile");
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal, IHost host) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Without this the signal's default action would end the process; instead the loop
                // sees the request and Play unwinds normally.
                context.Cancel = true;
                host.Quit();
            }
        );
}
