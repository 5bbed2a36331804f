namespace Quibbo.Content;

/// <summary>The tutorial's steps. Each adds its island and its screen to the scene, switched off until its turn.</summary>
sealed partial class Lessons(RulesHowToPlay rules, SceneObject scene, UIShowHideAnimation coinPill)
{
    /// <summary>The tutorial's own chest holds less than a real boss's.</summary>
    public static OverlayBossReward ChestScreen => RewardScreens.ChestOf("OverlayTutorialReward", Packages.Tutorial);

    /// <summary>A wide dish, out of which three careless launches do not lead.</summary>
    public HowToPlayStep Launch()
    {
        var step = new HowToPlaySwipe();
        Ground(step, "Launch").Bowl(-20, 20, depth: 2.5f, rim: 2.5f).Start(-6);
        Screen(step, $"Launch{Device}", Demonstrate(step, new Shot(50, 1.1f)));
        return Counting(step, step._requiredMoves);
    }

    /// <summary>Coins along the ghost's flight, the last of them out of a single launch's reach.</summary>
    public HowToPlayStep MidAir()
    {
        var step = new HowToPlayCoins { _coinUI = coinPill };
        var island = Ground(step, "MidAir").Bowl(-18, 18, depth: 1.5f, rim: 1.5f).Start(-7);
        var show = Demonstrate(step, new Shot(68, 0.7f), new Shot(72, 0.9f));
        foreach (var seconds in (float[])[0.4f, 0.85f, 1.25f])
        {
            var coin = Pickups.BigCoin.Instance().At(show.PositionAt(seconds));
            island.Add(coin);
            step._coins.Add(coin);
        }
        Screen(step, "MidAir", show);
        return Counting(step, step._coins.Count, Art.Named("Props/coin-big"));
    }

    public HowToPlayStep Box()
    {
        var step = new HowToPlayCoinsBox { _coinBox = Props.LootBox.Instance(), _coinUI = coinPill };
        var island = Ground(step, "Box").Bowl(-15, 15, depth: 1, rim: 1).Start(4);
        island.Add(step._coinBox.At(island.Above(-4, 0.8f)));
        return Screen(step, "Box", Demonstrate(step, new Shot(155, 0.6f)));
    }

    public HowToPlayStep KeepDry(MeshView water)
    {
        var dial = Kit.Dial(Palette.Gold, out var ring, 170, fill: 0);
        var step = new HowToPlayTimed
        {
            _circleImage = ring,
            _waterMat = water,
            _targetColor = Palette.Coral.WithAlpha(0.9f),
        };
        Ground(step, "KeepDry").Pillar(0, top: 0, width: 7).Start(0);

        // The clock counts its seconds aloud, on the same game time as the step's own count.
        var tick = Sfx.Player(Sounds.Countdown, spread: 0);
        var seconds = Clip.Once("Seconds", step._time);
        for (var second = 0; second < step._time; second++)
            seconds.At(second, tick.PlayAndMoveToRoot);
        dial.With(Kit.Icon(Icons.Clock, 84), tick, new ClipPlayer(seconds) { PlayOnEnable = true })
            .Anchored(Anchor.Top, 0, -170);
        return Screen(step, "KeepDry", show: null, dial, Warning(-480), Warning(480));
    }

    /// <summary>A rise behind the fighter, and open water behind the dummy.</summary>
    public HowToPlayStep Push()
    {
        var step = new HowToPlayPush { _enemy = Animals.Dummy.Instance().Inactive() };

        // Sturdy enough that its strength is seen to run out before it flies.
        (step._enemy._level, step._enemy.level) = (null, 3);
        Ground(step, "Push").Island((-17, 2.5f), (-12, 0), (0, 0), (10, 0)).Start(-6).Marker("sign");
        scene.With(step._enemy.At(1, 1.6f));
        return Screen(step, "Push", Demonstrate(step, new Shot(20, 0.45f)));
    }

    public HowToPlayStep PowerPunch()
    {
        var step = new HowToPlaySwipePowermove { _requiredMoves = 2 };
        var island = Ground(step, "PowerPunch").Bowl(-21, 21, depth: 3.5f, rim: 3.5f).Start(-8);
        foreach (var x in (float[])[1, 5, 9])
            island.Block(x).Block(x);
        Screen(
            step,
            $"PowerPunch{Device}",
            Demonstrate(step, new Shot(14, 0.4f, IsCharged: true)),
            Upgrades.PowerPunch.Available
                ? null
                : Kit.Title("Tutorial/OnLoan", 46).Wide(1000).Anchored(Anchor.Top, 0, -236)
        );
        return Counting(step, step._requiredMoves);
    }

    public HowToPlayStep Boss()
    {
        var step = new HowToPlayBoss { _boss = Bosses.Pig.Instance() };
        var island = Ground(step, "Boss").Island((-16, 2), (-11, 0), (0, 0), (10, 0)).Start(-6).Marker("flag");
        island
            .Add(step._boss.At(island.Above(5, Bosses.Height)))
            .Add(Banners.TutorialBoss.Instance())
            .Add(Sfx.MusicCue(Music.Boss));
        return Screen(step, "Boss");
    }

    public HowToPlayStep Chest()
    {
        var chest = Animals.Chest.Instance();
        var step = new HowToPlayCollectReward
        {
            _chest = chest,
            _chestPushForceReceiver = chest.Require<PushForceReceiver>(),
            _overlayBossReward = ChestScreen,
            _disableIslandOnComplete = false,
        };
        var island = Ground(step, "Chest").Bowl(-17, 17, depth: 1.5f, rim: 1.5f).Start(-5);
        island.Add(chest.At(island.Above(2)));
        return Screen(step, "Chest", Demonstrate(step, new Shot(25, 0.5f)));
    }
}
