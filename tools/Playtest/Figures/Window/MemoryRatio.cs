using System.Diagnostics;
using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>Peak resident memory of a run through the five worlds, with window and sound, against a bare window's.</summary>
sealed class MemoryRatio : IFigure
{
    /// <summary>Drawing every tick would make this take as long as playing.</summary>
    const int TicksPerFrame = 60;

    public string Name => "memoryRatio";
    public bool NeedsDisplay => true;

    public double Measure()
    {
        using var bare = ChildProcess.Dotnet("BareWindow.dll", []);
        bare.Finish();
        var yardstick = long.Parse(bare.Output.Last());

        Allocator.MakeThrifty();
        using var window = new BenchWindow();
        Speaker? speaker = null;
        var game = Sittings.Tour();
        game.Started += () => speaker = new Speaker(Mixer.Main);
        game.Ticked += _ =>
        {
            if (Clock.Frame % TicksPerFrame == 0)
                window.Show(Renderer.Draw);
        };
        game.PlayToTheEnd();
        speaker?.Dispose();

        var peak = Process.GetCurrentProcess().PeakWorkingSet64;
        Console.WriteLine($"  peak memory: {peak >> 20} MB; bare: {yardstick >> 20} MB");
        return (double)peak / yardstick;
    }
}
