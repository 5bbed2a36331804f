using System.Globalization;
using Quibbo.Desktop;

namespace Quibbo.Playtest;

/// <summary>
/// Kills the real program again and again on one data folder: mostly while upgrades are bought as fast as a button can
/// be clicked, and now and then while it starts. The log tells when each purchase was made, and the save which were kept.
/// </summary>
sealed class KillTrial : IDisposable
{
    const int Fortune = 2_000_000_000,
        LongestLifeMilliseconds = 2000;

    readonly TempFolder _data = new();
    readonly VirtualDisplay _display = new();
    readonly Random _dice;
    readonly Vector2 _upgradesButton,
        _buyButton;

    public KillTrial(int seed)
    {
        _dice = new(seed);
        var host = new HeadlessHost { Now = DateTime.Now.AddYears(1) };
        (_upgradesButton, _buyButton) = Rehearse(host);
        File.WriteAllBytes(_data[SaveFile.Name], SaveFormat.Encode(host.Save.Values));
    }

    public int Purchases { get; private set; }

    /// <summary>The longest time between a purchase that was lost and the kill.</summary>
    public TimeSpan LongestLoss { get; private set; }

    public List<string> Troubles { get; } = [];

    public void KillWhileStarting()
    {
        using var program = RunningGame.Launch(_display.Name, "--data-dir", _data.Path);
        Thread.Sleep(_dice.Next(LongestLifeMilliseconds));
        NoteTroubles(program);
    }

    public void KillWhileBuying()
    {
        var before = StepsInSave();
        var killed = BuyUntilKilled();
        var (bought, kept) = (Logged("Bought "), StepsInSave() - before);
        Purchases += bought.Count;
        if (kept < 0 || kept > bought.Count)
            Troubles.Add($"{bought.Count} steps were bought, but the save gained {kept}.");
        else if (kept < bought.Count && killed - bought[kept] > LongestLoss)
            LongestLoss = killed - bought[kept];
    }

    /// <summary>Shows that the last kill too has left a game that starts.</summary>
    public void StartAndQuit()
    {
        using var game = Start();
        AwaitMenu(game);
        game.Quit();
    }

    public void Dispose()
    {
        _display.Dispose();
        _data.Dispose();
    }

    /// <summary>
    /// Leaves a rich save whose menu has nothing to announce, as its timers lie in the future, and finds the buttons.
    /// </summary>
    static (Vector2 Upgrades, Vector2 Buy) Rehearse(HeadlessHost host)
    {
        var (game, tourist) = (new Playthrough(PlayOptions.Parse(), host), new TouristBot());
        GameContent.Start(host);
        Products.StarterPack.Buy(giveForFree: true);
        Counters.Coins.Amount = Fortune;
        Scene.Load("Startup");
        tourist.ReachMenu(game);

        var upgrades = Screens.PixelOf(Screens.Named("Upgrades")!)!.Value;
        game.Tap(upgrades);
        game.Wait(1);
        var buy = Scene.FindAll<UpgradeSection>().Single(row => row.quibboUpgrade == Upgrades.Attack).purchaseButton;
        var places = (upgrades / Display.Size, Screens.PixelOf(buy)!.Value / Display.Size);
        Counters.Coins.Amount = Fortune;
        Runtime.Stop();
        return places;
    }

    RunningGame Start()
    {
        File.WriteAllText(_data[LogFile.Name], "");
        return new(_display, [], _data.Path);
    }

    /// <summary>A small window is cheap to draw without a graphics card.</summary>
    void AwaitMenu(RunningGame game)
    {
        game.Until(() => Logged("Showing ") is [_, ..], "the first frame");
        game.Resize(480, 270);
        game.Until(() => Logged($"Showing {Startup.FirstScene}") is [_, ..], "the menu");
    }

    DateTime BuyUntilKilled()
    {
        using var game = Start();
        AwaitMenu(game);
        game.ClickUntil(_upgradesButton, () => Logged("Opening OverlayUpgrades") is [_, ..], "the upgrades");
        game.ClickUntil(_buyButton, () => Logged("Bought ") is [_, ..], "a purchase");
        using var clicking = game.KeepClicking(_buyButton);
        Thread.Sleep(_dice.Next(LongestLifeMilliseconds));
        NoteTroubles(game.Process);
        return DateTime.UtcNow;
    }

    void NoteTroubles(ChildProcess program)
    {
        if (program.HasExited)
            Troubles.Add($"The program ended by itself, with code {program.Finish()}.");
        Troubles.AddRange(program.Errors);
    }

    List<DateTime> Logged(string text) =>
        [
            .. File.ReadLines(_data[LogFile.Name])
                .Where(line => line.Contains(text))
                .Select(line =>
                    DateTime.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
                ),
        ];

    /// <summary>The steps of attack in the save, whose coins must match them.</summary>
    int StepsInSave()
    {
        var host = new HeadlessHost();
        using (var file = new SaveFile(_data.Path, Troubles.Add))
            host.Save.Values = file.Load();
        GameContent.Start(host);
        var (steps, spent) = (Upgrades.Attack.CurrStep, Fortune - Counters.Coins.Amount);
        Runtime.Stop();
        if (spent != Enumerable.Range(0, steps).Sum(step => Pace.Attack.First + step * Pace.Attack.Rise))
            Troubles.Add($"The save holds {steps} steps, for which {spent} coins were paid.");
        return steps;
    }
}
