/*
 * Builds the overlays that present a reward. Each screen property passes a callback to
 * Overlays.Screen, and the callback wires the overlay to its data and fills the stage. Steps
 * supplies the object that holds the reward steps, optionally opened by Chest or NewLevel, while
 * Headline and Glow return clip players for the overlay or its background to keep. The helpers
 * work on shared objects, so what one fills in must be the same instance that the next receives.
 */
namespace Quibbo.Content;

/// <summary>The screens that hand out rewards.</summary>
public static partial class RewardScreens
{
    /// <summary>
    /// HeadlineHeight puts ribbons and headline notifications at one level, 430 above the centre,
    /// whichever of the two a screen uses.
    /// </summary>
    const float Dim = 0.96f,
        HeadlineHeight = 430;

    /// <summary>When a new fighter shows itself.</summary>
    const float Unveiling = 0.6f;

    public static OverlayBossReward Boss => ChestOf("OverlayBossReward", Packages.BossChest);

    public static OverlayBossReward ChestOf(string name, Rewards package) =>
        Overlays.Screen<OverlayBossReward>(
            name,
            (overlay, stage) =>
            {
                (overlay.rewards, overlay.currency, overlay._coinStat) = (package, Counters.Coins, Stats.ChestCoins);
                // Halo is added before Steps runs, so the glow precedes the chest on the stage.
                // The container is the sequence's own object, which also holds the chest step.
                overlay._animationContainer = Steps(stage.With(Halo()), Chest()).Owner;
                overlay._openAnimation = Headline(stage, new OverlayBossRewardSetData(), "Rewards/Boss");
                overlay.With(Wallet.Pill());
            },
            Dim
        );

    /// <summary>For a resolver, with <see cref="LevelUpIsDue"/>.</summary>
    public static OverlayLevelUpReward LevelUp =>
        Overlays.Screen<OverlayLevelUpReward>(
            "OverlayLevelUpReward",
            (overlay, stage) =>
            {
                // NewLevel writes its two badge labels into this object and Headline gives it the
                // notification, so both must get this one instance.
                var levels = new OverlayLevelUpSetData { _rewardLadder = overlay._rewardLadder = Progression.Ladder };
                // Must exist before Glow, which binds PlayIdleState to it. The player that comes
                // back is then stored on it.
                var background = new OverlayLevelUpBackground();
                background._animation = Glow(stage, background, background.PlayIdleState)
                    .Set(player => player.PlayOnEnable = true);
                overlay._animationContainer = Steps(stage, NewLevel(levels)).Owner;
                overlay._openAnimation = Headline(stage, levels, "Rewards/LevelUp");
            },
            Dim
        );

    /// <summary>For a resolver, with <see cref="ConditionMissionComplete"/>.</summary>
    public static OverlayMissionComplete MissionComplete =>
        Overlays.Screen<OverlayMissionComplete>(
            "OverlayMissionComplete",
            (overlay, stage) =>
            {
                (overlay._missionController, overlay._animationContainer) = (
                    Missions.Data,
                    Steps(stage.With(Halo())).Owner
                );
                overlay._openAnimation = Headline(stage, new OverlayMissionRewardSetData(), "Rewards/Mission");
                stage.With(MissionPanel.Streak().At(0, -390));
            },
            Dim
        );

    /// <summary>For a resolver, with <see cref="ConditionNewCharacter"/>.</summary>
    public static OverlayNewCharacter NewCharacter =>
        Overlays.Screen<OverlayNewCharacter>(
            "OverlayNewCharacter",
            (overlay, stage) =>
            {
                (overlay._collection, overlay._background) = (Skins.All, new());
                overlay._background._animation = Glow(stage, overlay._background, overlay._background.PlayIddleState);
                // The clip pops this group and throws confetti from it, and the fighter is its
                // child, so fighter and sunburst swell together.
                var spot = Kit.Group("Spot").With(Fireworks.Sunburst(Palette.Teal));
                // A dark shape comes first, and turns into the fighter with a jolt. The model is made as the screen
                // starts, so the clip puts the shape on it again.
                var shape = new LockedEffect { _lockedMaterial = Materials.Locked() };
                // This is the same LockedEffect that the clip locks and the fighter carries. With
                // a second instance the award would unlock nothing that is seen.
                var award = new AwardRevealAnimation { _lockedEffects = [shape] };
                // Locking at 0.04 s precedes the pop at 0.1 s, so the shape is already dark as it
                // swells. Unlocking, shake, confetti and stamp fall together at 0.6 s, with 0.9 s
                // left to play out.
                var reveal = Clip.Once("Reveal", 1.5f)
                    .At(0.04f, shape.Lock)
                    .Pop(spot, 0.1f)
                    .Sounding(0.1f, Sounds.RewardReveal, stage)
                    .At(Unveiling, award.UnlockLockedEffects)
                    .At(Unveiling, award.Shake)
                    .Confetti(spot, Unveiling)
                    .Sounding(Unveiling, Sounds.Stamp, stage);
                stage.With(
                    overlay._revealAnimation = new(reveal),
                    award,
                    spot.With(Reveals.NewFighter().With(shape)),
                    Kit.Ribbon("Rewards/Skin", out _).At(0, HeadlineHeight),
                    new ButtonCloseOverlay().Captioned(Looks.Coral, "Common/OK", 400).At(0, -380)
                );
            },
            Dim
        );

    public static OverlayPrize Prize =>
        Overlays.Screen<OverlayPrize>(
            "OverlayPrize",
            (overlay, stage) =>
            {
                (overlay.rankedRewards, overlay._prizeItem) = (Prizes.Brackets, new(0, "", "#1"));
                overlay._animationContainer = Steps(stage).Owner;
                stage.With(
                    Kit.Ribbon("Rewards/Prize", out _).At(0, HeadlineHeight),
                    Kit.Badge(Palette.Violet, out overlay._textPosition, 130).At(-350, HeadlineHeight + 10)
                );
            },
            Dim
        );

    /// <summary>
    /// Uses the ladder that the LevelUp screen shows, so that check and display follow the same
    /// levels.
    /// </summary>
    public static ConditionLevelUpReward LevelUpIsDue() =>
        new() { _ladder = Progression.Ladder, _xpSystem = Progression.Experience };

    /// <summary>Gives a stage a sequence whose object also holds its steps.</summary>
    public static Sequence Steps(Box stage, SequenceItem? opening = null)
    {
        // An opening step is needed twice: in the list as part of the sequence, and as a child to
        // be on the stage. Without one, as for Prize, the list starts empty and With receives
        // null.
        var sequence = new Sequence { _sequence = opening is null ? [] : [opening] }
            .On("Steps")
            .Stretched()
            .With(opening);
        stage.With(sequence);
        return sequence;
    }

    /// <summary>Returns the player of the clip that pops it open.</summary>
    static ClipPlayer Headline(Box stage, RewardHeadline headline, string term)
    {
        headline._notification = Fireworks.Headline().At(0, HeadlineHeight);
        (headline._notifactionText, headline.localizedText) = (headline._notification._text, term);
        // The clip moves nothing itself. It is a short delay that calls ShowNotification at 0.05
        // s, once the caller's overlay plays it.
        var player = new ClipPlayer(Clip.Once("Open", 0.1f).At(0.05f, headline.ShowNotification));
        stage.With(headline, player, headline._notification);
        return player;
    }

    static Image Halo() => Kit.Picture(Shapes.Glow).Tinted(Palette.Violet.WithAlpha(0.6f)).Sized(1700);

    /// <summary>A wide glow that swells in, and then breathes.</summary>
    static ClipPlayer Glow(Box stage, Behaviour background, Action idle)
    {
        var glow = Halo();
        // Opening swells the glow for 0.5 s and then calls idle. The loop starts and ends at scale
        // 1, with 1.12 halfway, so it repeats without a jump.
        var player = new ClipPlayer(
            Clip.Once(OverlayRewardBackground.OpenClip, 0.5f).Pop(glow, 0, 0.5f).AtEnd(idle),
            Clip.Loop(OverlayRewardBackground.IdleClip, 3).Scale(glow.Owner, (0, 1), (1.5f, 1.12f), (3, 1))
        );
        stage.With(glow.With(background, player));
        return player;
    }

    /// <summary>A chest that rattles until it bursts.</summary>
    static SequenceItemAnimation Chest()
    {
        var chest = Kit.Icon(Icons.Chest, 420).At(0, 20);
        var step = new SequenceItemAnimation().On("Chest").With(chest);
        // The chest rests for 0.25 s, then tilts further each time, from 6 to 12, and is upright
        // at 0.75 s. It squashes at 0.78 s and stands tallest as the clip ends.
        return step.Passing(
            Clip.Once("Rattle", 0.9f)
                .Turn(
                    chest.Owner,
                    (0.25f, 0),
                    (0.33f, 6),
                    (0.43f, -7),
                    (0.52f, 9),
                    (0.6f, -10),
                    (0.68f, 12),
                    (0.75f, 0)
                )
                .Scale(chest.Owner, (0.25f, 1, 1), (0.78f, 1.2f, 0.85f), (0.9f, 0.9f, 1.35f, Ease.OutQuad))
                .Sounding(0.3f, Sounds.ChestOpen, step)
        );
    }

    /// <summary>A badge that flips from the old level to the new.</summary>
    static SequenceItemAnimation NewLevel(OverlayLevelUpSetData levels)
    {
        const float Flip = 0.5f;
        var (light, sparks) = (Fireworks.Sunburst(Palette.Gold), Kit.Group("Sparks"));
        var before = Kit.Badge(Palette.Violet, out levels._levelBefore, 300);
        var after = Kit.Badge(Palette.Coral, out levels._levelAfter, 380);
        var step = new SequenceItemAnimation().On("NewLevel").With(light, sparks, before, after);
        // Width does the turning: the old badge narrows to 0 between 0.35 and 0.5 s, and the new
        // one widens from 0 until 0.8 s. Both have no width at Flip, which hides the swap. Light
        // and confetti start at that moment, the sound 0.1 s earlier.
        return step.Passing(
            Clip.Once("Flip", 1.6f)
                .Scale(before.Owner, (Flip - 0.15f, 1, 1), (Flip, 0, 1.2f, Ease.InQuad))
                .Scale(after.Owner, (Flip, 0, 1), (Flip + 0.3f, 1, 1, Ease.OutBack))
                .Pop(light, Flip)
                .Confetti(sparks, Flip)
                .Sounding(Flip - 0.1f, Sounds.LevelUp, step)
        );
    }
}
