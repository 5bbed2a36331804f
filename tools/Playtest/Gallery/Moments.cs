/*
 * Pairs names of game screens with the steps that lead to them, and wraps each pair as an exhibit.
 * Building the list plays nothing; the steps run when an exhibit is shown, by entering a scene,
 * earning, pressing or knocking out, and letting the game run on. They act on the one running
 * game, so each step relies on the state the steps before it left.
 */
using static Quibbo.Playtest.Poses;
using static Quibbo.Playtest.Stage;

namespace Quibbo.Playtest;

/// <summary>Screens as a player meets them: over their scene, and filled by a real save.</summary>
static class Moments
{
    public const string Folder = "Moment/";
    const int TutorialSteps = 8;

    public static IEnumerable<Exhibit> All() =>
        from moment in (IEnumerable<(string Name, Action Reach)>)
            [.. Menu(), .. Rewards(), .. Runs(), .. Bosses(), .. Modes()]
        select new Exhibit(
            Folder + moment.Name,
            seconds =>
            {
                // The steps include their own running time, so the seconds asked for come on top
                // of it.
                moment.Reach();
                Run(seconds ?? 0);
            }
        );

    static IEnumerable<(string, Action)> Menu()
    {
        yield return ("Menu/Fresh", EnterMenu);
        // Each pass of a foreach has its own variable, so every action keeps the world it was made
        // for, though it runs much later.
        foreach (var world in Enumerable.Range(1, Themes.All.Count))
            yield return ($"Menu/World{world}", () => VeteranMenu(world));
        foreach (var button in new[] { "Upgrades", "Fighters", "Shop", "Belts", "Highscores", "Settings", "Assassin" })
            yield return ($"Menu/{button}", Steps(() => VeteranMenu(), () => Press(button)));
        yield return ("Menu/Price", Steps(() => VeteranMenu(), () => Press("Shop"), () => Press("Price")));
        yield return (
            "Menu/ShopHearts",
            Steps(() => VeteranMenu(), () => Boosters.Hearts.Give(2), () => Press("Shop"))
        );
        yield return ("Menu/Help", Steps(EnterMenu, () => Press("Upgrades"), PressHelp));
        yield return (
            "Menu/Tip",
            Steps(
                () => VeteranMenu(),
                () => Await(() => Scene.Find<Notification>() is not null, "a tip"),
                () => Run(1.5f)
            )
        );
        yield return ("Menu/FirstUpgrades", Steps(EnterMenu, () => Press("Upgrades")));
        yield return ("Menu/Offline", Steps(EnterMenu, WatchVideoOffline));
    }

    static IEnumerable<(string, Action)> Rewards() =>
        [
            ("Reward/LevelUp", () => Due(() => Progression.Experience.GiveXP(60), RewardScreens.LevelUp, 1.2f)),
            .. new[] { 3, 4, 5, 6, 7, 10 }.Select(level => ($"Reward/Level{level}", (Action)(() => Gain(level)))),
            ("Reward/Mission", () => Due(() => Stats.EnemiesKilled.Add(20), RewardScreens.MissionComplete, 4)),
            ("Reward/Fighter", () => Due(() => Skins.Fox.Collect(), RewardScreens.NewCharacter, 2)),
            ("Reward/Away", () => Due(StayAway, RewardScreens.OfflineCoins, 2)),
            ("Reward/Gift", () => Due(StayAway, RewardScreens.TimeReward, 2)),
            ("Reward/Chest", Steps(() => Enter("Island", 4), () => Open(RewardScreens.Boss, 3))),
        ];

    /// <summary>
    /// The last three lose the same kind of run, and differ in the piece of screen that Lose
    /// presses on to and the seconds that follow.
    /// </summary>
    static IEnumerable<(string, Action)> Runs() =>
        [
            ("Run/Start", () => Enter("Island", 1.2f)),
            ("Run/Fight", VeteranRun),
            ("Run/Pause", Steps(VeteranRun, () => Press(Scene.FindAll<PauseButton>().First(IsReachable)))),
            ("Run/Fall", Steps(VeteranRun, () => Fighter.Die(), () => Run(2))),
            ("Run/Heart", Steps(VeteranRun, () => Boosters.Hearts.Give(1), () => Fighter.Die(), () => Run(0.7f))),
            ("Run/Death", () => Lose("OverlayDeathScreen(Clone)", 1.5f)),
            ("Run/Coins", () => Lose("OverlayGameOver(Clone)", 2)),
            ("Run/Score", () => Lose("Restart", 3)),
        ];

    /// <summary>
    /// The seconds pick the point of the meeting: 2.4 for the introductions, 5.5 for the fight, and
    /// 9 before the steps that knock the boss out.
    /// </summary>
    static IEnumerable<(string, Action)> Bosses()
    {
        foreach (var world in Enumerable.Range(1, Themes.All.Count))
            yield return ($"Boss/Intro{world}", () => MeetBoss(world, 2.4f));
        yield return ("Boss/Fight", () => MeetBoss(world: 1, 5.5f));
        yield return ("Boss/Treasure", Steps(() => MeetBoss(world: 1, 9), KnockOutEnemies, () => Run(1)));
        yield return ("Boss/Retry", Steps(VeteranRun, () => Open(Island.BossRetry)));
        yield return ("Boss/Skip", Steps(() => VeteranMenu(), () => Open(Dialogs.SkipWorld)));
        yield return ("Boss/NewWorld", Steps(() => MeetBoss(world: 1, 9), LeaveWorld));
    }

    static IEnumerable<(string, Action)> Modes()
    {
        foreach (var step in Enumerable.Range(1, TutorialSteps))
            yield return ($"Tutorial/Step{step}", () => Lesson("TutorialSwipe", step));
        yield return ("Tutorial/Tap", () => Lesson("TutorialTap", 1));
        yield return ("Mode/Training", () => Enter("Training", 5));
        // IsGameOver is bound to the rules object when this step runs, after Enter. Taken outside
        // the lambda, it would be bound while the list is being built.
        yield return (
            "Mode/TrainingScore",
            Steps(() => Enter("Training"), () => Await(GameRules.script!.IsGameOver, "the end"), () => Run(4))
        );
        yield return ("Mode/Versus", StartMatch);
        yield return ("Mode/VersusWinner", Steps(StartMatch, WinMatch));
        yield return ("Mode/Assassin", StartJob);
        yield return ("Mode/AssassinWon", Steps(StartJob, KnockOutEnemies, () => Run(5)));
        yield return ("Mode/AssassinLost", Steps(StartJob, () => Fighter.Die(), () => Run(4)));
    }

    /// <summary>
    /// Runs nothing itself; the steps run in order when the result is called, so a later one can
    /// look up what an earlier one brought about, as Run/Pause does with its button.
    /// </summary>
    static Action Steps(params Action[] steps) => () => Array.ForEach(steps, step => step());

    static bool IsReachable(UIButton button) => Screens.PixelOf(button) is not null;

    static void VeteranMenu(int world = 1)
    {
        Veteran(world);
        EnterMenu();
    }

    static void PressHelp() => Press(Screens.Buttons().First(button => button is ButtonOpenHelpOverlay));

    static void WatchVideoOffline()
    {
        ((HeadlessHost)Runtime.Host).Reachability = Reachability.None;
        // The host is set offline before the request, so that the request meets that state and its
        // status reaches the failure message.
        TamrikAdManager.Instance.ShowVideo(status => TamrikUtils.ShowVideoFailure(status), new("gallery"));
        Run(0.8f);
    }

    static void StayAway()
    {
        // The reset has to come before the clock moves, so that five hours lie between them. The
        // host's clock is pushed ahead, and nothing waits.
        Gifts.TimedCoins.Reset();
        ((HeadlessHost)Runtime.Host).Now += TimeSpan.FromHours(5);
    }

    static void Due(Action earn, Overlay screen, float seconds)
    {
        EnterMenu();
        earn();
        Open(screen, seconds);
    }

    /// <summary>The first of the level's gifts.</summary>
    static void Gain(int level) =>
        Due(
            () =>
            {
                Progression.Experience.GiveXP(Pace.ExperienceFor(level));
                // For level 7 this is 5. It is set after the experience is given, so that this
                // value stands when the screen opens.
                Progression.Ladder.OldIndex = level - 2;
            },
            RewardScreens.LevelUp,
            3.2f
        );

    static void VeteranRun()
    {
        Veteran(world: 2);
        Enter("Island", 3);
        for (var island = 0; island < 3; island++)
        {
            KnockOutEnemies();
            // The last stretch is half a second shorter, which fixes the moment at which the steps
            // that build on this run take over.
            Run(island < 2 ? 3 : 2.5f);
        }
    }

    static void MeetBoss(int world, float seconds)
    {
        Veteran(world);
        Enter("Island", 3);
        // The condition also drives the game: each check that finds no boss knocks out the enemies
        // and answers false, so the run goes on to the next. Once a boss is there, || stops before
        // the knock-out, and he is left standing.
        Await(() => Scene.Find<AITemplateBoss>() is not null || KnockOutAndGoOn(), "the boss");
        // Clears away the enemies knocked out on the way, so that they are not in the picture.
        Scene.FindAll<AITemplate>().FindAll(enemy => enemy.HasDied()).ForEach(enemy => enemy.Owner.Destroy());
        Run(seconds);

        static bool KnockOutAndGoOn()
        {
            KnockOutEnemies();
            return false;
        }
    }

    static void LeaveWorld()
    {
        KnockOutEnemies();
        Await(() => Scene.Find<AIChest>() is not null, "the chest");
        Run(2);
        // Works like the wait for the boss: until the reward is open, each check sets the fighter
        // 2.5 to the left of the chest, sends it right at speed 15 and runs half a second.
        Await(() => Scene.Find<OverlayBossReward>() is not null || RamChest(), "the treasure");
        Press("Decline");
        Run(1);

        static bool RamChest()
        {
            Fighter.Position = Scene.Find<AIChest>()!.Position + new Vector2(-2.5f, 0.5f);
            Fighter.Require<RigidBody>().Velocity = new(15, 0);
            Run(0.5f);
            return false;
        }
    }

    static void Lose(string piece, float seconds)
    {
        VeteranRun();
        Fighter.Die();
        PressOnTo(piece);
        Run(seconds);
    }

    static void Lesson(string scene, int step)
    {
        Enter(scene, 1.2f);
        var rules = (RulesHowToPlay)GameRules.script!;
        // Steps count from 1, so step 3 is reached when _steps[2] is current. Fights are ended by
        // knock-outs, timed steps are left to run out, and others are told that they are complete.
        // Waiting for a change each time keeps a step from being completed twice.
        while (rules.CurrentStep != rules._steps[step - 1])
        {
            var done = rules.CurrentStep;
            if (done is HowToPlayFightStep)
                KnockOutEnemies();
            else if (done is not HowToPlayTimed)
                done?.StepCompleted();
            Await(() => rules.CurrentStep != done, "the next step");
        }
        Run(1.5f);
    }

    static void StartMatch()
    {
        Key[] keys = [Key.Q, Key.P, Key.Z, Key.M];
        Enter("Versus");
        Array.ForEach(keys, Hands.Hold);
        Run(2);
        Array.ForEach(keys, Hands.Release);
        Run(3);
    }

    static void WinMatch()
    {
        // The rules decide when the match is over; as long as they do not, each check knocks out
        // the rivals again.
        Await(() => GameRules.script!.IsGameOver() || SinkRivals(), "a winner");
        Run(4);

        static bool SinkRivals()
        {
            // Skip(1) spares the first player, who is left to win. ToList makes a copy, so that a
            // death that alters the list of players cannot disturb the loop.
            foreach (var rival in PlayerController.script!.GetPlayers().Skip(1).Where(it => !it.HasDied()).ToList())
                rival.Die();
            return false;
        }
    }

    static void StartJob()
    {
        Enter("Assassin5");
        Hands.Click(Display.Size / 2);
        Run(1);
    }
}
