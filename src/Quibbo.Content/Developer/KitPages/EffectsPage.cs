/*
 * Shows effects and widgets that run without input. Many exhibits include InTurn, which makes its
 * first call at once and its second 1.6 seconds later, and repeats each every 3.2 seconds. Effect
 * does this for a single show and hide effect; the builders after it set up groups, steps, bars,
 * swatches and clips that need more than one object.
 */
using static Quibbo.Content.Exhibits;
using Step = Quibbo.Game.UIAnimationState.ShowHideState;

namespace Quibbo.Content;

/// <summary>The kit's page of show and hide effects and small widgets, which all play by themselves.</summary>
static class EffectsPage
{
    [KitPage("Show and hide", order: 12)]
    static void Fill(Box page) =>
        page.Shelf(
            320,
            200,
            Effect("Slide", new UISlideAnimation { hideOffset = new(-100, 0) }),
            Effect("Scale", new UIScaleAnimation()),
            Effect("Fade", new UIFadeAnimation()),
            Effect(
                "Colour",
                new UIColorFadeAnimation { showSwatch = Swatch(Palette.Coral), hideSwatch = Swatch(Palette.Teal) }
            ),
            Effect("Resize", new UIResizeAnimation { showSize = new(260, 90), hideSize = new(90) }),
            Effect("Rotate", new UIRotateAnimation { minHideRotateAmount = 20, maxHideRotateAmount = 70 }),
            Staggered(),
            Steps(),
            Progress(),
            Swatches(),
            Clips(),
            Award(),
            Exhibit(
                "Stat",
                Kit.Pill(Icons.Star, out var amount),
                new UIStatText { text = amount, stat = Stats.EnemiesKilled }
            ),
            Exhibit(
                "Placeholder",
                new UIPrefabPlaceholder
                {
                    uiPrefab = Kit.Icon(Icons.Crown).Owner,
                    anchorMin = new(0.5f),
                    anchorMax = new(0.5f),
                    pivot = new(0.5f),
                }
            ),
            Cells(),
            Exhibit(
                "Desktop only",
                Kit.Icon(Icons.Mouse).With(new ShowIfUseTheseSettings { _settings = [Managers.Profile] })
            )
        );

    static Image Effect(string caption, UIAnimationComponent effect)
    {
        // The card starts hidden because the first call, made at once, is Show. It stays active
        // while hidden, and the alternator sits beside it in the panel, not on it.
        var element = new UIShowHideAnimation { setInactiveOnHide = false, startHidden = true };
        return Exhibit(
            caption,
            Kit.Card(Palette.Coral, 90, 90).With(element, effect),
            InTurn(() => element.Show(), () => element.Hide())
        );
    }

    static UIShowHideAnimation Popping(Sprite icon, float x) => Kit.Icon(icon, 84).At(x, 0).Animated(Entrance.Pop);

    static Image Staggered()
    {
        List<UIShowHideAnimation> stars = [Popping(Icons.Star, -90), Popping(Icons.Star, 0), Popping(Icons.Star, 90)];
        // The group only refers to the stars, so they are also added to the panel below.
        // showOnStart is off because the alternator makes the first call, through the segment.
        var group = new UIAnimationController
        {
            uiAnimations = stars,
            staggerTime = 0.12f,
            showOnStart = false,
        };
        var segment = new HUDSegment { _animationController = group };
        return Exhibit("HUD segment", [.. stars, group, segment, InTurn(() => segment.Show(), () => segment.Hide())]);
    }

    static Image Steps()
    {
        var (day, night) = (Popping(Icons.Flame, -50), Popping(Icons.Moon, 50));
        // Both handlers work on the same two icons in opposite directions: dawn hides the moon and
        // shows the flame, dusk does the reverse.
        var (dawn, dusk) = (Swap(night, day), Swap(day, night));
        return Exhibit("Steps", day, night, dawn, dusk, InTurn(() => dawn.Activate(), () => dusk.Activate()));

        // The leaving icon is listed first. activateOnStart is off, so that the two handlers don't
        // both run at the start and pull the icons opposite ways.
        static UIAnimationStateHandler Swap(UIShowHideAnimation leaving, UIShowHideAnimation coming) =>
            new()
            {
                uiAnimationStates = [new(leaving, Step.Hide), new(coming, Step.Show)],
                staggerTime = 0.2f,
                activateOnStart = false,
            };
    }

    static Image Progress()
    {
        var track = Kit.Bar(Palette.Leaf, out var fill, 260);
        var rest = Kit.Picture(Shapes.Capsule)
            .Tinted(Palette.Violet)
            .Stretched(7)
            .Set(it => it.FillMode = FillMode.FromRight);
        // The bar drives two images, the fill and the rest, which fills from the right. Going back
        // to 0.2 after each run gives the next one the same way to go, from 0.2 to 0.8.
        var bar = new ProgressBar { _progressBar = fill, _background = rest };
        return Exhibit(
            "Progress",
            track.With(rest, bar),
            InTurn(() => bar.AnimateProgress(0.8f, 1, Ease.OutQuad), () => bar.SetProgress(0.2f))
        );
    }

    static Image Swatches()
    {
        // The two components get the same swatches in opposite order, so one medal is given gold
        // while the other is given teal, and their ways of changing colour can be compared.
        var (applier, fader) = (new UISwatchColorApplier(), new UISwatchColorFader());
        var (gold, teal) = (Swatch(Palette.Gold), Swatch(Palette.Teal));
        return Exhibit(
            "Swatches",
            Kit.Medal(Color.White).At(-60, 0).With(applier),
            Kit.Medal(Color.White).At(60, 0).With(fader),
            InTurn(() => applier.ApplySwatch(gold), () => applier.ApplySwatch(teal)),
            InTurn(() => fader.ApplySwatch(teal), () => fader.ApplySwatch(gold))
        );
    }

    static Image Clips()
    {
        var (late, called) = (Kit.Icon(Icons.Gear).At(-60, 0), Kit.Icon(Icons.Clock).At(60, 0));
        // The icon must exist before Spin can turn it. The clip is kept in targetAnimation so that
        // it can be added to the icon and stopped by the alternator. A round takes 2 seconds and
        // Stop comes 1.6 after Play, so the spin is cut short.
        var timed = new TimedAnimation { targetAnimation = Spin(called) };
        return Exhibit(
            "Late and called clips",
            late.With(Spin(late), new StartAnimationDelay { _delay = 1 }),
            called.With(timed.targetAnimation, timed, InTurn(timed.Play, timed.targetAnimation.Stop))
        );
    }

    static Image Award()
    {
        var locked = new LockedEffect { _lockedMaterial = Materials.Locked() };
        // The reveal refers to the same effect that sits on the trophy. Locking it again in the
        // second call lets the reveal be seen in every round.
        var reveal = new AwardRevealAnimation { _lockedEffects = [locked] };
        return Exhibit(
            "Award",
            Kit.Icon(Icons.Trophy, 110).With(locked),
            reveal,
            InTurn(reveal.UnlockLockedEffects, locked.Lock)
        );
    }

    static Image Cells()
    {
        var grid = Kit.Grid(10, 10, spacing: 10, columns: 4).Sized(260, 80);
        // This query is lazy and makes new cards each time it is read, so pass it on only once.
        // Four cards in four columns make a single row.
        var cells = Enumerable.Range(0, 4).Select(_ => Kit.Card(Palette.Violet));
        return Exhibit("Fluid cells", grid.With(cells).With(new FluidCellSize { targetTransform = grid.Box }));
    }
}
