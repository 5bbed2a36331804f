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
        using var host = new DesktopHost(Path.GetFullPath(options.DataDir ?? DataFolder.Default));
        using var terminate = QuitOn(PosixSignal.SIGTERM, host);
        using var interrupt = QuitOn(PosixSignal.SIGINT, host);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            host.Log(LogLevel.Error, $"Crashed: {crash.ExceptionObject}");

        GameContent.Start(host);
        string scene = options.Scene ?? "Startup";
        if (!Scene.IsDefined(scene))
            throw new CannotStartException($"No scene is called {scene}. There are: {string.Join(", ", Scene.Names)}.");

        // Drawing the icon while the window opens also gets the SVG reader compiled before the first scene needs it.
        var icon = Task.Run(() => Art.Named("Logo/icon").Rasterise(IconSize, IconSize));
        using var window = new GameWindow();
        using var surface = new GlSurface();
        using var speaker = new Speaker(Mixer.Main);
        window.SetIcon(icon.Result);
        Scene.Load(scene);
        new GameLoop(host, window, surface, speaker).Run();
        Runtime.Stop();
        Renderer.Release();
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
