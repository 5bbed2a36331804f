namespace Quibbo.Content;

/// <summary>The level badge with its bar, and what goes with them.</summary>
public static class ExperienceBar
{
    const float BadgeSize = 104,
        Rim = 7;

    /// <summary>Each time that it is enabled it plays the gain, and then calls the scene's resolver.</summary>
    /// <param name="character">Where stars fly in from; with it, the screen also needs <see cref="Stars"/>.</param>
    public static XPBar Widget(float width = 460, Box? character = null)
    {
        var track = Kit.Bar(Palette.Teal, out var fill, width - BadgeSize / 2, 48).Anchored(Anchor.Right);
        var bar = new XPBar
        {
            _xpSystem = Progression.Experience,
            characterTransform = character,
            _bar = fill.Box,
        }.On("ExperienceBar");

        // The bar is never shorter than the badge, under which it begins.
        fill.Owner.SetParent(null);
        fill.Sized(width - Rim, 48 - 2 * Rim).Anchored(Anchor.Left);
        bar._text = Kit.Title(size: 30).Stretched(BadgeSize, 30, 20, 30);
        var body = Kit.Group("Body").Stretched().With(track, fill, bar._text, Level());
        bar.gainAnimation = new(Nudge(body, 1, 1.2f), Nudge(body, 2, -1.2f));
        return bar.Sized(width, BadgeSize)
            .With(
                new XPPanel { ladder = Progression.Ladder },
                bar.gainAnimation,
                body,
                bar._countSound = Sfx.Counting()
            );
    }

    /// <summary>The stars' own layer, which goes last in its screen.</summary>
    public static GainIndicators Stars()
    {
        var star = new GainIndocatorItem().On("ExperienceStar").With(Kit.Icon(Icons.Xp, 76)).Sized(76).Inactive();
        return new GainIndicators { xp = star }
            .On("GainIndicators")
            .Stretched()
            .With(star);
    }

    /// <summary>The icons of what the next level gives.</summary>
    public static RewardIcons NextReward() => Tokens.Row().With(new NextLadderReward { ladder = Progression.Ladder });

    /// <summary>A picture that follows the belt. The view lies above it, as it may switch the picture off.</summary>
    internal static T WornBelt<T>()
        where T : BeltImage, new() =>
        new T { belt = Counters.Belt, _image = Kit.Icon(null).As(out var image) }
            .On("Belt")
            .With(image);

    static Image Level()
    {
        var badge = Kit.Badge(Palette.Coral, out var number, BadgeSize).Anchored(Anchor.Left).Pivoted();
        var pop = new ClipPlayer(
            Clip.Once("LevelUp", 0.5f).Scale(badge.Owner, (0, 1), (0.12f, 1.2f), (0.5f, 1, Ease.OutBack))
        );
        return badge.With(
            pop,
            WornBelt<XPBelt>().Scaled(0.44f).At(0, -44),
            new LadderLevelText { ladder = Progression.Ladder, text = number },
            new XPLevelUpAnimation { ladder = Progression.Ladder, _animation = pop }
        );
    }

    static Clip Nudge(Box body, int number, float degrees) =>
        Clip.Once(XPBar.GainClip + number, 0.2f)
            .Scale(body.Owner, (0, 1.06f), (0.2f, 1))
            .Turn(body.Owner, (0, degrees), (0.2f, 0));
}
