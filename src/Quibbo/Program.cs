using System.Runtime;
using System.Runtime.InteropServices;
using Quibbo.Content;

namespace Quibbo.Desktop;

static class Program
{
    const int IconSize = 128;

    static int Main(string[] arguments)
    {
        try
        {
            var options = Options.Parse(arguments);
            if (options.Help)
                Console.WriteLine(Options.Usage);
            else
                Play(options);
            return 0;
        }
        catch (CannotStartException reason)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
    }

    static void Play(Options options)
    {
        Allocator.MakeThrifty();
        string folder = Path.GetFullPath(options.DataDir ?? DataFolder.Default);
        using var host = new DesktopHost(folder);
        CompileAhead(folder);
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            host.Log(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

        GameContent.Start(host);
        string scene = options.Scene ?? "Startup";
        if (!Scene.IsDefined(scene))
            throw new CannotStartException($"No scene is called {scene}. There are: {string.Join(", ", Scene.Names)}.");

        var icon = Task.Run(() => Art.Named("Logo/icon").Rasterise(IconSize, IconSize));
        var loading = Task.Run(() => Enter(scene));
        using var window = new GameWindow();
        using var surface = new GlSurface();
        loading.Wait();
        using var speaker = new Speaker(Mixer.Main);
        _ = icon.ContinueWith(_ => Runtime.Post(() => window.SetIcon(icon.Result)), TaskScheduler.Default);
        new GameLoop(host, window, surface, speaker).Run();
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
                context.Cancel = true;
                host.Quit();
            }
        );
}
