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

    readonly TempFolder? _ownFolder;
    readonly string _folder;
    VirtualDisplay _display = new();
    readonly Random _dice;
    readonly Vector2 _upgradesButton,
        _buyButton;

    /// <param name="dataFolder">Where the save lies; a new temporary folder when none is given.</param>
    public KillTrial(int seed, string? dataFolder = null)
    {
        _folder = dataFolder ?? (_ownFolder = new()).Path;
        _dice = new(seed);
        var host = new HeadlessHost { Now = DateTime.Now.AddYears(1) };
        (_upgradesButton, _buyButton) = Rehearse(host);
        File.WriteAllBytes(In(SaveFile.Name), SaveFormat.Encode(host.Save.Values));
    }

    public int Purchases { get; private set; }

    /// <summary>The longest time between a purchase that was lost and the kill.</summary>
    public TimeSpan LongestLoss { get; private set; }

    public List<string> Troubles { get; } = [];

    public void KillWhileStarting()
    {
        using var program = RunningGame.Launch(_display.Name, "--data-dir", _folder);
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

    /// <summary>
    /// Buys one step, then has <paramref name="end"/> end the program, and expects the step in the save. Stderr goes
    /// to the file named, or nowhere for <see cref="ChildProcess.NoErrorStream"/>, rather than to the troubles.
    /// </summary>
    public void BuyThenEnd(Action<RunningGame> end, string? errors = null)
    {
        var before = StepsInSave();
        using (var game = Start(errors))
        {
            AwaitMenu(game);
            game.ClickUntil(_upgradesButton, () => Logged("Opening OverlayUpgrades") is [_, ..], "the upgrades");
            game.ClickUntil(_buyButton, () => Logged("Bought ") is [_, ..], "a purchase");
            end(game);
            if (!game.Process.HasExited)
                Troubles.Add("The program did not end.");
            Troubles.AddRange(game.Process.Errors);
        }
        var (bought, kept) = (Logged("Bought ").Count, StepsInSave() - before);
        Purchases += bought;
        if (kept != bought)
            Troubles.Add($"{bought} steps were bought, but the save gained {kept}.");
    }

    /// <summary>Ends the display under the program, as a closed remote session does, and gives the trial another.</summary>
    public void LoseDisplay()
    {
        _display.Dispose();
        _display = new();
    }

    public void Dispose()
    {
        _display.Dispose();
        _ownFolder?.Dispose();
    }

    string In(string name) => Path.Combine(_folder, name);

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

    RunningGame Start(string? errors = null)
    {
        File.WriteAllText(In(LogFile.Name), "");
        return errors is null ? new(_display, [], _folder) : RunningGame.WithErrorsIn(errors, _display, _folder);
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
            .. File.ReadLines(In(LogFile.Name))
                .Where(line => line.Contains(text))
                .Select(line =>
                    DateTime.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
                ),
        ];

    /// <summary>The steps of attack in the save, whose coins must match them.</summary>
    int StepsInSave()
    {
        var host = new HeadlessHost();
        using (var file = new SaveFile(_folder, Troubles.Add))
            host.Save.Values = file.Load();
        GameContent.Start(host);
        var (steps, spent) = (Upgrades.Attack.CurrStep, Fortune - Counters.Coins.Amount);
        Runtime.Stop();
        if (spent != Enumerable.Range(0, steps).Sum(step => Pace.Attack.First + step * Pace.Attack.Rise))
            Troubles.Add($"The save holds {steps} steps, for which {spent} coins were paid.");
        return steps;
    }
}
