namespace Quibbo.Playtest;

/// <summary>Bytes allocated in the typical tick of the island scene, with the fighter and its first enemy at rest.</summary>
sealed class IslandIdleTickBytes : IFigure
{
    const int Ticks = 600;

    public string Name => "islandIdleTickBytes";

    public double Measure()
    {
        GameContent.Start(new HeadlessHost());
        Scene.Load("Island");
        Runtime.Tick();
        Creature.Active = false;
        Run();
        return Run().Order().ElementAt(Ticks / 2);
    }

    static long[] Run()
    {
        var bytes = new long[Ticks];
        for (var tick = 0; tick < Ticks; tick++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Runtime.Tick();
            bytes[tick] = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        return bytes;
    }
}
