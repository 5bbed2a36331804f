/*
 * Brings a running game to a chosen state, by writing progress directly or by playing through its
 * screens. Time advances through Stage.Run, Runtime.Tick and the ticks inside Hands, so each step
 * returns with the game already moved on. Buttons are found by name through Screens and clicked at
 * their pixel.
 */
namespace Quibbo.Playtest;

/// <summary>The steps by which a <see cref="Moments">moment</see> is reached.</summary>
static class Poses
{
    /// <summary>
    /// Patience counts screens in EnterMenu and PressOnTo, but seconds of Clock.RealTime in Await.
    /// Inside this class the name hides the Patience class.
    /// </summary>
    const float Settle = 1.2f,
        Patience = 60;

    public static Player Fighter => PlayerController.script!.GetPlayers()[0];

    /// <summary>The save of someone who is well into the game and has seen every screen that was due.</summary>
    public static void Veteran(int world = 1)
    {
        const int level = 17;
        // Halfway between the thresholds of levels 17 and 18, so the level is certain and its bar
        // half full.
        Progression.Experience.GiveXP((Pace.ExperienceFor(level) + Pace.ExperienceFor(level + 1)) / 2);
        XPBar.LastTimeShowedXP = Progression.Experience.GetXP();
        Progression.Ladder.OldIndex = level - 1;
        (Counters.Coins.Amount, Counters.Belt.Amount, Counters.Hearts.Amount) = (
            12_840,
            Pace.BeltLevels.Count(at => at <= level) - 1,
            0
        );
        (Upgrades.Attack.CurrStep, Upgrades.Defence.CurrStep, Upgrades.PowerPunch.Available) = (11, 8, true);
        foreach (var skin in new[] { Skins.Bunny, Skins.Fox, Skins.Panda, Skins.Ninja })
        {
            skin.Collect();
            skin.WasShown = true;
        }
        IslandMode.EnterWorld(world);
        foreach (var puzzle in new[] { 1, 2, 4 })
            Preferences.SetInt(Assassin.SolvedKey(puzzle), 1);

        // Missions have one to three objectives.
        for (var day = 1; day < (world == 5 ? 14 : world); day++)
            MissionManager.script.OpenUpNewMission();
        // By now the loop has opened world - 1 missions: none for world 1, two for world 3, but 13
        // for world 5.
        MissionManager.script.ForceInstanceCreation();
        Stats.EnemiesKilled.Add(13);
        Stats.TotalCoins.Add(30);
    }

    public static void Enter(string scene, float seconds = 2)
    {
        Scene.Load(scene);
        Stage.Run(seconds);
    }

    /// <summary>Closes the intro and whatever else is due.</summary>
    public static void EnterMenu()
    {
        Enter("Menu", Settle);
        // Closing one screen can bring up another, so the search starts afresh each time. After 60
        // screens it stops without an error.
        for (var screens = 0; screens < Patience && Scene.Find<Overlay>() is { } screen; screens++)
        {
            screen.Close();
            Stage.Run(Settle);
        }
        Stage.Run(Settle);
    }

    public static void Open(Overlay screen, float seconds = 2)
    {
        OverlayManager.script.AddOverlay(screen.Copy());
        Stage.Run(seconds);
    }

    public static void Press(string button)
    {
        Await(() => Screens.Named(button) is not null, button);
        Stage.Run(Settle);
        // Looked up again, since the screen may have changed while it settled.
        Press(Screens.Named(button)!);
    }

    public static void Press(UIButton button)
    {
        Hands.Click(Screens.PixelOf(button)!.Value);
        Stage.Run(Settle);
    }

    /// <summary>Refuses each offer and presses on, until the piece of that name is shown.</summary>
    public static void PressOnTo(string piece)
    {
        for (var screens = 0; Scene.FindNamed(piece) is not { IsActive: true }; screens++)
        {
            // Rounds that find no button count too, so it throws after 61 rounds without the
            // piece.
            if (screens > Patience)
                throw new InvalidOperationException($"{Screens.Describe()} does not lead to {piece}.");
            // The order matters: where a screen has both Decline and Claim, Decline is clicked.
            if (
                (
                    Screens.Named("Decline")
                    ?? Screens.Named("ClaimButtonContinue")
                    ?? Screens.Named("Claim")
                    ?? Screens.Named("Close")
                ) is
                { } button
            )
                Hands.Click(Screens.PixelOf(button)!.Value);
            Stage.Run(0.7f);
        }
    }

    public static void Await(Func<bool> isReached, string goal)
    {
        // The condition is tested before the first tick, so a goal already reached costs no time.
        for (var end = Clock.RealTime + Patience; !isReached(); Runtime.Tick())
            if (Clock.RealTime > end)
                throw new InvalidOperationException($"{Screens.Describe()} does not lead to {goal}.");
    }

    public static void KnockOutEnemies()
    {
        // The list is a snapshot, as a death may change livingCreatures during the loop.
        foreach (var enemy in Creature.livingCreatures.Where(it => it is not Player && it.IsRunning).ToList())
            enemy.Die();
    }
}
