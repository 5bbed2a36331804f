/*
 * Drives one sitting tick by tick and measures it. Begin starts the game, prepares the save and
 * loads the first scene; PlayUntil then gives the bot turns, and Report sums up. Bots and modes
 * advance time through Tick and Wait, which also keep the host's clock, the state hash, the
 * censuses and the pictures going. The tick count limits the sitting, while the stopwatch only
 * measures speed.
 */
using System.Diagnostics;

namespace Quibbo.Playtest;

/// <param name="Stalls">Minutes in which nobody was hurt and nothing else moved the game on.</param>
/// <param name="Timeouts">Segments given up after a long fight that neither side won.</param>
sealed record PlayReport(
    int Ticks,
    double RealTimeFactor,
    int Errors,
    int Stalls,
    int Timeouts,
    int Runs,
    int SegmentsCleared,
    int BossesBeaten,
    int Deaths,
    int BestScore,
    double MedianSegmentSeconds,
    int PeakObjects,
    string StateHash
);

/// <summary>One sitting at the game, from a fresh save or the given host's. All its ticks go through here, so that they are watched.</summary>
sealed class Playthrough(PlayOptions options, HeadlessHost? host = null)
{
    const float StallTime = 60,
        LongestFight = 150;

    readonly HeadlessHost _host = host ?? new() { Seed = options.Seed };
    readonly Stopwatch _stopwatch = new();
    readonly List<string> _complaints = [];
    int _ticks;
    int _stalls;
    /// <summary>
    /// The frame in which the mode's own scene last loaded.
    /// </summary>
    int _modeEntered;
    int _peakObjects;
    /// <summary>
    /// Changed once per second of play by TakeStock; sittings that went the same way end with the
    /// same value.
    /// </summary>
    ulong _hash = 14695981039346656037;

    public PlayOptions Options => options;
    public PlayMode Mode => options.Mode;
    public HeadlessHost Host => _host;
    public Tally Tally { get; } = new();

    /// <summary>The bot's own dice, which leave the game's alone.</summary>
    public Random Dice { get; } = new(options.Seed);

    /// <summary>Taken as a scene begins, so that they compare.</summary>
    public List<Census> Censuses { get; } = [];

    public IEnumerable<string> Troubles => _host.Errors.Concat(_complaints);

    /// <summary>The game is running, with no scene yet.</summary>
    public event Action? Started;

    /// <summary>Tells how long each tick took, without the bot's thinking.</summary>
    public event Action<TimeSpan>? Ticked;

    /// <summary>
    /// With a census every 2 minutes, the first is due from 120 s and the second from 240 s, each
    /// held back until the mode's scene next loads. Without the option the comparison is with null,
    /// which is false.
    /// </summary>
    bool IsCensusDue =>
        Clock.RealTime >= (Censuses.Count + 1) * options.CensusEvery * 60 && Clock.Frame == _modeEntered;

    public PlayReport Play()
    {
        Begin();
        PlayUntil(() => Mode.IsFinished);
        Runtime.Stop();
        return Report();
    }

    /// <summary>
    /// Call once, before PlayUntil. The order matters: content has to be running before the save is
    /// touched, and the save and the mode's handlers have to be ready before the first scene loads.
    /// </summary>
    public void Begin()
    {
        GameContent.Start(_host);
        Started?.Invoke();
        Display.Size = options.Size;
        Scene.Loaded += _ => Tally.WatchScene();
        Scene.Loaded += name => _modeEntered = name == Mode.SceneName ? Clock.Frame : _modeEntered;
        PrepareSave();
        Mode.Prepare(this);
        Scene.Load(options.Bot.FirstScene(Mode));
        Tick();
    }

    /// <summary>Gives a bot turns until the condition holds between two of them; false if the sitting's time ran out first.</summary>
    public bool PlayUntil(Func<bool> condition, Bot? standIn = null)
    {
        var bot = standIn ?? options.Bot;
        _stopwatch.Start();
        // Counts all ticks since the sitting began, not since this call, so successive calls share
        // the same minutes. The limit is checked only between turns, and a long turn can overrun
        // it.
        while (_ticks < options.Minutes * 60 * Clock.TicksPerSecond && !condition())
        {
            bot.TakeTurn(this);
            // Bots that watch for stalls themselves are left alone here; CountStall lets a stall
            // be counted without a reload.
            if (!bot.FindsItsOwnStalls)
                RescueIfStuck();
        }
        _stopwatch.Stop();
        return condition();
    }

    /// <summary>
    /// Each call uses up one throw of the bot's dice, so an added or dropped call changes all later
    /// throws for the same seed.
    /// </summary>
    public float Between(float min, float max) => Maths.Lerp(min, max, Dice.NextSingle());

    /// <summary>Runs at least one tick.</summary>
    public void Wait(float seconds)
    {
        // The minimum of one keeps a loop that waits for 0 seconds from standing still.
        for (var left = Math.Max(Maths.Round(seconds * Clock.TicksPerSecond), 1); left > 0; left--)
            Tick();
    }

    public void Tick(params ReadOnlySpan<InputEvent> events)
    {
        var before = Stopwatch.GetTimestamp();
        Hands.Do(events);
        Ticked?.Invoke(Stopwatch.GetElapsedTime(before));
        // Counts first, so stock is taken at the end of each full second and not at tick 0.
        if (++_ticks % Clock.TicksPerSecond == 0)
            TakeStock();
        if (IsCensusDue)
            TakeCensus();
        if (options.Shots is { } folder && _ticks % Maths.Round(options.Every * Clock.TicksPerSecond) == 0)
            Photograph(folder);
    }

    public void CountStall(string where)
    {
        _complaints.Add($"Stall at {Clock.RealTime:F0} s in {where}");
        _stalls++;
    }

    void PrepareSave()
    {
        if (options.Controls is { } id)
            ControlTypes.Choices.SetActiveControlType(
                ControlTypes.Choices.GetControlTypeById(id)
                    ?? throw new UsageException("The controls are swipe and tap.")
            );
        // Zero still unlocks the punch, only without steps; leaving the option out changes
        // nothing.
        if (options.Punch is not null)
            Upgrades.PowerPunch.Available = true;
        Raise(Upgrades.PowerPunch, options.Punch ?? 0);
        Raise(Upgrades.Attack, options.Attack);
        Raise(Upgrades.Defence, options.Defence);

        static void Raise(UpgradeIntEndless upgrade, int steps)
        {
            // Zero is skipped rather than written, so steps in a given host's save survive.
            if (steps > 0)
                upgrade.CurrStep = steps;
        }
    }

    void RescueIfStuck()
    {
        // A stall is 60 s without progress. A timeout is a segment that lasts 150 s although
        // something keeps happening. If both hold, it counts as a stall.
        var isStalled = Tally.SecondsWithoutProgress >= StallTime;
        if (!isStalled && Tally.SecondsInSegment < LongestFight)
            return;

        var creatures = Creature
            .livingCreatures.Where(it => !it.HasDied())
            .Select(it => $"{it.Owner.Name} {it.Position:F0}");
        _complaints.Add(
            $"{(isStalled ? "Stall" : "Timeout")} at {Clock.RealTime:F0} s in {Scene.Name} {Tally.SegmentName}: {string.Join(", ", creatures)}"
        );
        if (isStalled)
            _stalls++;
        else
            Tally.CountTimeout();
        // Both cases start the mode's scene afresh, so one stuck fight does not use up the
        // remaining minutes.
        Scene.Load(Mode.SceneName);
        Tick();
    }

    void TakeStock()
    {
        // The host's clock moves with the ticks and not with the machine's time, so a fast sitting
        // still sees its full length pass.
        _host.Now += TimeSpan.FromSeconds(1);
        _peakObjects = Math.Max(_peakObjects, Scene.AllObjects().Count());
        foreach (var creature in Creature.livingCreatures)
        {
            Mix(creature.Position.X);
            Mix(creature.Position.Y);
        }
        Mix(Counters.Coins.Amount);

        // Takes the exact bits, and each step builds on the last, so the slightest difference in a
        // position, or another order of creatures, changes the hash. The product is expected to
        // wrap around.
        void Mix(float value) => _hash = (_hash ^ BitConverter.SingleToUInt32Bits(value)) * 1099511628211;
    }

    void TakeCensus()
    {
        // Stopped so that the census does not count against the speed; Photograph does the same.
        _stopwatch.Stop();
        Censuses.Add(Census.Take());
        _stopwatch.Start();
    }

    void Photograph(string folder)
    {
        _stopwatch.Stop();
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, $"{_ticks:D6}.png"), Renderer.Snapshot().ToPng());
        _stopwatch.Start();
    }

    PlayReport Report() =>
        new(
            _ticks,
            RealTimeFactor: Math.Round(_ticks * Clock.TickLength / Math.Max(_stopwatch.Elapsed.TotalSeconds, 1e-6), 1),
            _host.Errors.Count,
            _stalls,
            Tally.Total.Timeouts,
            Tally.Runs,
            Tally.Total.Seconds.Count,
            Tally.BossesBeaten,
            Tally.Total.Deaths,
            Tally.BestScore,
            Math.Round(Tally.Total.MedianSeconds, 1),
            _peakObjects,
            StateHash: $"{_hash:x16}"
        );
}
