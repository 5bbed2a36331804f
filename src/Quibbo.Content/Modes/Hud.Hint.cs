/*
 * Builds the two reminders that the HUD can show during a fight, and the looping hand that
 * demonstrates a launch. Gesture makes a swipe and a tap version, which both end in Demonstration,
 * and hands their owners to one GestureHint. Hint sets that gesture beside an inactivity detector,
 * while PunchReminder gives two lines of text the same swipe-or-tap arrangement. Both pop in from
 * nothing whenever their content is enabled.
 */
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

public static partial class Hud
{
    /// <summary>
    /// In seconds, for both loops. Keys must come before it; the latest is at 1.3, where the
    /// swiping hand has faded out.
    /// </summary>
    const float GestureTime = 1.4f;

    /// <summary>Reminds a player who has stopped launching how it is done.</summary>
    public static Box Hint(GameRules rules)
    {
        var gesture = Gesture();
        var detection = new InactivityDetection { playerController = rules.playerController };
        var popIn = new ClipPlayer(Clip.Once("Show", 0.3f).Scale(gesture.Owner, (0, 0), (0.3f, 1, Ease.OutBack)))
        {
            PlayOnEnable = true,
        };
        return Kit.Group("Hint")
            .Anchored(Anchor.Bottom, 0, 230)
            .With(detection, new InactivityMarker { detection = detection, targetAnimation = popIn })
            .With(gesture.With(popIn))
            .ShownIn(Entrance.Fade, UIState.IN_GAME);
    }

    /// <summary>Reminds a player who rams a boss with plain launches alone how a power punch is thrown.</summary>
    public static Box PunchReminder(GameRules rules)
    {
        var (swipe, tap) = (
            Kit.Title("Tutorial/PowerPunchSwipe", 52).Wide(1200),
            Kit.Title("Tutorial/PowerPunchTap", 52).Wide(1200)
        );
        var lines = Kit.Group("Lines").With(new GestureHint { swipe = swipe.Owner, tap = tap.Owner }, swipe, tap);
        var popIn = new ClipPlayer(
            Clip.Once("Show", 0.5f).Scale(lines.Owner, (0, 0), (0.3f, 1.15f, Ease.OutBack), (0.5f, 1))
        )
        {
            PlayOnEnable = true,
        };
        // It sits on the outer group and only points at the lines, so it stays active even while
        // the lines are switched off.
        var reminder = new PowerPunchReminder
        {
            playerController = rules.playerController,
            upgrade = Upgrades.PowerPunch,
            reminder = lines.Owner,
        };
        return Kit.Group("PunchReminder")
            .Anchored(Anchor.Top, 0, -250)
            .With(reminder)
            .With(lines.With(popIn))
            .ShownIn(Entrance.Fade, UIState.IN_GAME);
    }

    /// <summary>A hand that swipes or taps, as the scene's device asks, above a line that says so.</summary>
    public static Box Gesture()
    {
        var (swipe, tap) = (Swipe(), Tap());
        return Kit.Group("Gesture").With(new GestureHint { swipe = swipe.Owner, tap = tap.Owner }, swipe, tap);
    }

    static Box Swipe()
    {
        const float length = 260,
            slope = 16;
        // The way is about (250, 72): 260 along a slope of 16 degrees. The hand moves by offsets
        // from its start, while the streak is placed by its centre, halfway along, and reaches 15
        // past each end.
        var (start, way) = (new Vector2(-130, 10), Maths.Direction(slope) * length);
        var streak = Kit.Picture(Shapes.Capsule).Tinted(Palette.Cream).Sized(length + 30, 30);
        var hand = Hand().At(start);
        return Demonstration(
            "Hint/Swipe",
            Clip.Loop("Swipe", GestureTime)
                .Move(hand.Owner, (0.25f, 0, 0), (0.75f, way.X, way.Y, Ease.InOutCubic))
                .Scale(hand.Owner, (0, 1.15f), (0.2f, 0.9f), (0.8f, 0.9f), (0.95f, 1.15f))
                .Fade(hand, (0, 0), (0.15f, 1), (1.1f, 1), (1.3f, 0))
                .Fill(streak, (0.25f, 0), (0.75f, 1, Ease.InOutCubic))
                .Fade(streak, (0.2f, 0), (0.3f, 0.8f), (0.9f, 0.8f), (1.2f, 0)),
            streak.At(start + way / 2).Turned(slope),
            hand
        );
    }

    static Box Tap()
    {
        var ripple = Kit.Picture(Shapes.Ring).Tinted(Palette.Cream).Sized(130).At(0, 50);
        var hand = Hand().At(0, 50);
        // Unlike in the swipe, the hand does not fade: its first and last keys are both 1.15, so
        // the loop restarts without a jump. The ripple starts at 0.4, as the hand reaches its
        // smallest.
        return Demonstration(
            "Hint/Tap",
            Clip.Loop("Tap", GestureTime)
                .Scale(hand.Owner, (0.2f, 1.15f), (0.4f, 0.85f), (0.55f, 0.85f), (0.8f, 1.15f))
                .Scale(ripple.Owner, (0.4f, 0.2f), (1, 1.2f, Ease.OutCubic))
                .Fade(ripple, (0.38f, 0), (0.4f, 1), (1, 0)),
            ripple,
            hand
        );
    }

    // It is placed by its fingertip.
    internal static Image Hand() => Kit.Icon(Icons.Hand, 130).Set(hand => hand.Box.Pivot = new(0.42f, 0.9f));

    /// <summary>
    /// The trace comes before the hand so that the hand is drawn over it.
    /// </summary>
    static Box Demonstration(string term, Clip clip, Image trace, Image hand) =>
        Kit.Group(clip.Name)
            .With(
                new ClipPlayer(clip) { PlayOnEnable = true },
                trace,
                hand,
                Kit.Title(term, 48).Wide(1000).At(0, -128)
            );
}
