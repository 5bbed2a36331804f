/*
 * Builds the steps that a reward screen plays one after another, one kind for each sort of reward.
 * Each goes through Step, which sets up the light, confetti, sound and caption, lets the kind's
 * own callback add its picture and clip entries, and only then hands the clip to the step. Steps
 * that ask nothing go through Passing, which calls AllowNext at the clip's end or at a click. The
 * others go through Playing alone and wait for their own buttons.
 */
using Quenwick.HighscoreV2;

namespace Quibbo.Content;

/// <summary>The steps that present each kind of reward. Each ends by itself or at a click, but for those that ask something.</summary>
public static class Reveals
{
    /// <summary>
    /// Everything in a reveal has to fit in these seconds, as a passing step goes on when the clip
    /// ends. The heights count from the middle of the screen, so the caption lies below the art.
    /// </summary>
    const float Length = 1.9f,
        ArtSize = 340,
        ArtHeight = 40,
        CaptionHeight = -340;

    /// <summary>So that the second half of a double click skips nothing.</summary>
    const float SkipGuard = 0.3f;

    public static RewardAnimationCoins Coins =>
        Step<RewardAnimationCoins>(
            "Rewards/Coins",
            Palette.Gold,
            Sounds.CoinShower,
            (step, clip, spot) =>
            {
                // The count starts just after the figure begins to open at 0.25, so the number is
                // already running as it grows.
                clip.Shower(spot, 0.05f, Icons.Coin).At(0.3f, step.StartCount);
                spot.With(Kit.Icon(Icons.CoinsPile, ArtSize), Counter(step, clip));
            }
        );

    public static RewardAnimationHearts Hearts =>
        Step<RewardAnimationHearts>(
            "Rewards/Hearts",
            Palette.Coral,
            Sounds.Revive,
            (step, clip, spot) =>
            {
                clip.Shower(spot, 0.05f, Icons.Heart, 10);
                spot.With(Kit.Icon(Icons.Heart, ArtSize).As(out var heart), step._amount = Figure(clip));
                // Two heartbeats, with peaks at 0.8 and 1.1. They start at 0.7, once the figure
                // has finished opening at 0.6.
                clip.Scale(heart.Owner, (0.7f, 1), (0.8f, 1.15f), (0.9f, 1), (1, 1.15f), (1.2f, 1));
            }
        );

    public static RewardAnimationMultiplier Multiplier =>
        Step<RewardAnimationMultiplier>(
            "Rewards/Multiplier",
            Palette.Coral,
            Sounds.Upgrade,
            (step, clip, spot) => spot.With(Kit.Icon(Icons.Flame, ArtSize), step._amount = Figure(clip))
        );

    public static RewardAnimationOfflineEarning OfflineEarnings =>
        Step<RewardAnimationOfflineEarning>(
            "Rewards/OfflineEarnings",
            Palette.Violet,
            Sounds.Upgrade,
            (step, clip, spot) => spot.With(Kit.Icon(Icons.Moon, ArtSize), step._percentage = Figure(clip))
        );

    public static RewardAnimationBelt Belt =>
        Step<RewardAnimationBelt>(
            "Rewards/Belt",
            Palette.Teal,
            Sounds.BeltFanfare,
            (step, clip, spot) =>
            {
                // The moment when one belt gives way to the other. The old one shrinks from 0.3 to
                // 0.45; the new one springs up from 0.45 to 0.8 and swings until it rests at 1.35.
                const float Swap = 0.45f;
                var old = ExperienceBar.WornBelt<XPOldBelt>().Scaled(2.3f);
                // The group takes the pop and the swing, while the picture inside keeps its own
                // scale of 2.3.
                var won = Kit.Group("Won").With(step._beltContainer = Kit.Icon(null).Scaled(2.3f));
                spot.With(old, won);
                clip.Scale(old.Owner, (Swap - 0.15f, 1), (Swap, 0, Ease.InQuad))
                    .Pop(won, Swap)
                    .Turn(won.Owner, (Swap, -25), (Swap + 0.3f, 8), (Swap + 0.6f, -4), (Swap + 0.9f, 0));
            }
        );

    /// <summary>A dark shape that turns into the fighter, who may then be put on.</summary>
    public static RewardAnimationSkin Skin =>
        Step<RewardAnimationSkin>(
            "Rewards/Skin",
            Palette.Teal,
            Sounds.RewardReveal,
            (step, clip, spot) =>
            {
                step._skins = Skins.All;
                step._spawnChar = NewFighter().At(0, 44);
                spot.With(step._spawnChar.With(step.lockedEffect = new() { _lockedMaterial = Materials.Locked() }));
                // Raised from the usual -340 to make room for the buttons at -400. The caption is
                // given above, so the notification exists by the time this callback runs.
                step.notification!.At(0, -240);
                // Later only moves on, and also takes the back key. The buttons open from 0.7,
                // after the fighter has been unlocked.
                step.With(
                    Choices(
                            clip,
                            0.7f,
                            Buttons
                                .Calling(step.AllowNext)
                                .Captioned(Looks.Violet, "Rewards/Later", 340)
                                .With(new ButtonBackKey())
                                .Named("Later"),
                            Buttons
                                .Calling(step.EquipSkin)
                                .Captioned(Looks.Coral, "Rewards/Wear", 400)
                                .Named("Wear")
                                .Pulsing()
                        )
                        .At(0, -400)
                );
                // The fighter is a dark shape from 0.04 to 0.6. The unlocking falls within the
                // swelling from 0.55 to 0.65, together with the stamp's sound.
                clip.At(0.04f, step.Lock)
                    .At(0.6f, step.Unlock)
                    .Sounding(0.6f, Sounds.Stamp, step)
                    .Scale(step._spawnChar.Owner, (0.55f, 1), (0.65f, 1.2f), (0.9f, 1, Ease.OutBack));
            },
            asks: true
        );

    /// <summary>Leaves room below for the streak days.</summary>
    public static RewardAnimationMissions MissionCoins =>
        Step<RewardAnimationMissions>(
            null,
            Palette.Gold,
            Sounds.MissionDone,
            (step, clip, spot) =>
            {
                clip.Shower(spot, 0.05f, Icons.Coin).At(0.15f, step.StartCount);
                // Lifts the light from its usual 40 to 170, since the buttons at -170 and the
                // streak days need the space below.
                spot.At(0, 170).Scaled(0.8f).With(Kit.Icon(Icons.CoinsPile, ArtSize), Counter(step, clip));
                // Both buttons end in CompleteMission: this one passes 2, the plain one 1.
                var doubled = new ButtonMethodCallerWhenAdWatched
                {
                    placementId = "mission_rewardedads",
                    onClick = () => step.CompleteMission(2),
                };
                step.With(
                    Choices(
                            clip,
                            0.5f,
                            Buttons
                                .Calling(() => step.CompleteMission(1))
                                .Captioned(Looks.Teal, "Rewards/Collect", 360)
                                .Named("Collect"),
                            doubled
                                .Captioned(Looks.Gold, "Rewards/Double", 420, icon: Icons.Video)
                                .Named("Double")
                                .Pulsing()
                        )
                        .At(0, -170)
                );
            },
            asks: true
        );

    /// <summary>
    /// The upgrade's name goes into the template's name, because every upgrade shares the type
    /// RewardAnimation and would otherwise ask for the same template.
    /// </summary>
    public static RewardAnimation Unlock(UpgradeQuibbo upgrade) =>
        Step<RewardAnimation>(
            "Rewards/Unlock",
            upgrade.color,
            Sounds.Upgrade,
            (_, clip, spot) => spot.With(Kit.Icon(upgrade.icon, ArtSize), Figure(clip, upgrade.title, 100)),
            upgrade.Name
        );

    public static RewardAnimation Trophy(Sprite trophy) =>
        Step<RewardAnimation>(
            null,
            Palette.Gold,
            Sounds.Highscore,
            (_, _, spot) => spot.With(Kit.Icon(trophy, 420)),
            trophy.Name
        );

    /// <summary>Shows the new skin's model.</summary>
    public static SpawnNewCharacterGfx NewFighter() =>
        new SpawnNewCharacterGfx { _collection = Skins.All, _scale = new(1.35f) }
            .On("Fighter")
            .Sized(300);

    /// <summary>Makes a step play this clip, and go on at its end or at a click anywhere.</summary>
    public static T Passing<T>(this T step, Clip clip)
        where T : SequenceItemAnimation
    {
        // The button covers the whole step and is added last, so it lies over the rest. That is
        // why steps with buttons of their own must not come through here.
        var skip = new ButtonMethodCaller { onClick = step.AllowNext, activeTimeBeforeEnableClick = SkipGuard };
        return step.Playing(clip.AtEnd(step.AllowNext))
            .With(skip.On(OverlayPrize.SkipButtonName).Stretched().With(new HitZone()));
    }

    /// <summary>
    /// The step starts inactive, so nothing plays until the sequence turns it on.
    /// </summary>
    static T Playing<T>(this T step, Clip clip)
        where T : SequenceItemAnimation => step.Stretched().With(step._animation = new(clip)).Inactive();

    /// <param name="fill">Gets the step, its clip, and the spot in the light where the reward goes.</param>
    /// <param name="asks">It waits for one of its own buttons.</param>
    static T Step<T>(
        string? caption,
        Color color,
        Sound sound,
        Action<T, Clip, Box> fill,
        string variant = "",
        bool asks = false
    )
        where T : RewardAnimation, new() =>
        Catalog.Template<T>(
            typeof(T).Name + variant,
            step =>
            {
                // Confetti and showers are hung on this spot too, so they move with it when a kind
                // shifts it.
                var spot = Kit.Group("Spot").At(0, ArtHeight).With(Fireworks.Sunburst(color));
                var clip = Clip.Once("Reveal", Length).Pop(spot, 0).Confetti(spot, 0.1f).Sounding(0, sound, step);
                step.With(spot);
                // Without a caption the notification stays unset and nothing is scheduled to show
                // it.
                if (caption is not null)
                {
                    step.With(step.notification = Fireworks.Banner(Palette.Plum, 56).At(0, CaptionHeight));
                    (step.notificationText, step.localizedText) = (step.notification._text, caption);
                    clip.At(0, step.ShowNotification);
                }
                // Comes after the caption, which a callback may move, and before the clip is
                // handed over, as callbacks still add to it.
                fill(step, clip, spot);
                _ = asks ? step.Playing(clip) : step.Passing(clip);
            }
        );

    /// <summary>The big number under a reward.</summary>
    static Label Figure(Clip clip, string? term = null, float size = 150)
    {
        // With no term the label starts without a text, and the step fills in the number. Lying
        // 205 below the spot, it stands at -165 on the screen, above the caption at -340.
        var figure = Kit.Title(term, size).Wide(900).At(0, -205);
        clip.Pop(figure, 0.25f);
        return figure;
    }

    /// <summary>
    /// Gives the step all it needs to count: the format, the sound and the label. StartCount has to
    /// be put on the clip by the caller.
    /// </summary>
    static Label Counter(RewardAnimationCounting step, Clip clip)
    {
        step._formatter = Catalog.Asset<ScoreFormatterCoins>("RewardCoins");
        step.With(step._countSound = Sfx.Counting());
        return step._text = Figure(clip).Tinted(Palette.Gold);
    }

    static RowLayout Choices(Clip clip, float time, UIButton plain, UIButton best)
    {
        var row = Kit.Row(36).Fitted().With(plain, best);
        // Showing and opening start together, so at 0.7 the row appears and by 0.95 it has its
        // full size.
        clip.Show(row.Owner, time).Pop(row, time, 0.25f);
        return row;
    }
}
