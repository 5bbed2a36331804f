/*
 * Puts together the scene of the main mode and the saved data behind it. Build makes one
 * RulesIsland, has GameScene build the scene and its HUD around it, and then passes that same
 * object to the score, banners, tracking, jingles and results, so that they follow one run.
 * Progress and Sessions go both to the rules and to the pieces that work beside them. BossRetry is
 * the dialog that the rules are given as a prefab.
 */
namespace Quibbo.Content;

/// <summary>The main mode's scene, and what it keeps between runs. The ids are save keys.</summary>
public static class Island
{
    /// <summary>
    /// The rules and the tracking are both given this, and the world progress panels take it from
    /// the rules. A new id would leave a player's saved progress behind.
    /// </summary>
    public static VenueProgressData Progress =>
        Catalog.Asset<VenueProgressData>("IslandProgress", progress => progress.id = "island");

    public static GameData Sessions => Catalog.Asset<GameData>("IslandSessions", sessions => sessions.id = "island");

    public static OverlayRetryBoss BossRetry =>
        Overlays.Dialog<OverlayRetryBoss>(
            "OverlayRetryBoss",
            "RetryBoss/Title",
            840,
            700,
            (overlay, panel) =>
            {
                overlay.minDismissTime = 0.5f;

                // Or the boss follows the fallen fighter into the abyss while the player makes up their mind.
                var freeze = Pausing.Freeze();
                overlay.With(freeze);
                // Single throws if the animation has no clip of this name, or two, so a renamed
                // clip fails while the dialog is being built. The calls sit at time 0: the fight
                // halts as the dialog begins to open, and runs again as it begins to close.
                overlay._anim!.Clips.Single(clip => clip.Name == OverlayAnimated.ScaleInClip).At(0, freeze.Pause);
                overlay._anim.Clips.Single(clip => clip.Name == OverlayAnimated.ScaleOutClip).At(0, freeze.Resume);
                panel.With(
                    Kit.Picture(Art.Named("Banners/skull-crest"))
                        .Set(it => it.KeepsAspect = true)
                        .Sized(420, 250)
                        .At(0, 140),
                    Kit.Text("RetryBoss/Body", 44).Wrapped().Sized(700, 130).At(0, -60),
                    new ButtonMethodCallerWhenAdWatched { placementId = "boss_retry", onClick = overlay.AdWatched }
                        .Captioned(Looks.Coral, "RetryBoss/Retry", 520, 140, Icons.Video)
                        .Named("Retry")
                        .Anchored(Anchor.Bottom, 0, 56)
                        .Pulsing()
                );
            }
        );

    [Scene("Island")]
    static void Build(SceneObject scene)
    {
        var rules = Rules();
        var hud = new GameScene(rules) { Randomizer = new LevelRandomizerIslandMode { gameData = Sessions } }.Build(
            scene
        );
        hud.With(
            Hud.Score(rules),
            Hud.ComboMeter(),
            Hud.CoinPill(),
            Hud.RunCoins(),
            Hud.BoosterRow(),
            Hud.Hint(rules),
            Hud.PunchReminder(rules),
            WorldProgressPanel.Of(rules),
            Highscores.Celebration(rules)
        );
        // Arguments are evaluated in order, so WorldName must stay ahead of NewWorld, which needs
        // the owner of the banner it hands out. The paused progress row goes here and not on the
        // HUD because it is a canvas of its own, ordered above the pause menu.
        scene.With(
            Node("LevelStats", new LevelStats { _statsToResetUponStart = Stats.PerRun }),
            Progression.Keeper(),
            MissionPanel.Banners(),
            WorldProgressPanel.WhilePaused(rules),
            Tracking(rules),
            Node("AdCacher", new AdCacherSingleplayer { rules = rules }),
            StartEffects.Gong(rules),
            Jingles(rules),
            Banners.WorldName(rules).As(out var worldName),
            Banners.NewWorld(rules, worldName.Owner),
            Banners.BossWarning(rules),
            Endings.Celebration(rules),
            Endings.Zoom(rules, scene),
            Banners.WorldWheel().OnlyAfterTheGame(),
            Aftermath(rules)
        );
    }

    /// <summary>
    /// The spreads add each reward and each piece of advice to the list as an entry of its own,
    /// after the single screens.
    /// </summary>
    static SceneObject Aftermath(RulesIsland rules) =>
        Results.After(
            rules,
            Results.ScoreCard(rules, MissionPanel.Daily(820, 256), Results.UpgradesButton()),
            Results.Carousel(
                Results.Ladder(rules),
                Results.Tally(
                    (Stats.EnemiesKilled, Icons.Fist, "Results/Knockouts"),
                    (Stats.SegmentsCleared, Icons.Flag, "Results/Islands"),
                    (Stats.Moves, Icons.Swipe, "Results/Launches")
                )
            ),
            [
                Results.DeathScreen.Once(),
                Results.GameOver.Once(),
                Results.LevelUpAhead(),
                .. Results.RewardsDue(),
                .. Dialogs.Advice(),
            ]
        );

    /// <summary>
    /// Build calls this once and shares the result. A second call would make rules that the HUD and
    /// the banners do not follow.
    /// </summary>
    static RulesIsland Rules() =>
        new()
        {
            _worlds = Worlds.All,
            _levelBeforeBoss = Worlds.FightsPerWorld,
            _progressData = Progress,
            _gameData = Sessions,
            _diffculty = Worlds.Difficulty,
            _leaderboard = Boards.AllTime,
            _leaderboardDaily = Boards.Daily,
            _enemyLevel = Counters.EnemyLevel,
            upgrades = Upgrades.Tree,
            currency = Counters.Coins,
            _upgradeResurrect = Boosters.Hearts,
            _overlayBossRetryPrefab = BossRetry,
            _score = Stats.Score,
            _statExperience = Stats.Experience,
            _xpAmount = Pace.AnimalExperience,
            _statLevelsCleared = Stats.SegmentsCleared,
            _fastestLevel = Stats.FastestSegment,
            _slowestLevel = Stats.SlowestSegment,
            _deaths = Stats.Deaths,
            _showCountDownCount = Stats.ReviveOffers,
        };

    static LevelTracking Tracking(RulesIsland rules) =>
        new LevelTracking
        {
            _gameRules = rules,
            _progressData = Progress,
            totalCoins = Stats.TotalCoins,
            levelCoins = Stats.LevelCoins,
            enemyCoins = Stats.EnemyCoins,
        }.On("LevelTracking");

    /// <summary>
    /// The sources are fields of the component and are also attached to its object by the last
    /// call, since a field alone would not put them in the scene.
    /// </summary>
    static IslandJingles Jingles(RulesIsland rules) =>
        new IslandJingles
        {
            rules = rules,
            cleared = Sfx.Source(Sounds.SegmentCleared),
            revived = Sfx.Source(Sounds.Revive),
            lost = Sfx.Source(Sounds.Lose),
        }
            .On("Jingles")
            .Set(it => it.With(it.cleared, it.revived, it.lost));
}
