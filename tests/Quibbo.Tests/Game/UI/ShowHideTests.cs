/*
 * Checks the timing of show and hide effects, first as plain arithmetic on AnimationInfo, then on
 * pieces in a scene that follow UI states or a group controller. A piece needs a tick after it is
 * added before its starting state can be read.
 */
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Tests;

public sealed class ShowHideTests : GameTest
{
    /// <summary>
    /// The effect takes the slice from 0.5 to 1 of a one-second animation, after waits of 0.2 and
    /// 0.1 seconds: 0.2 + 0.5 + 0.1 = 0.8. Mirrored for hiding, the slice runs from 0 to 0.5 and
    /// the delay is 0.3. It lasts half a second either way.
    /// </summary>
    [Theory]
    [InlineData(false, true, 0.8f)]
    [InlineData(true, true, 0.3f)]
    [InlineData(true, false, 0.8f)]
    public void An_effect_keeps_to_its_slice_which_hiding_may_mirror(bool hides, bool flips, float delay)
    {
        var info = new AnimationInfo(
            UIDefaults.Timing(1, 0.2f),
            UIDefaults.Easing(Ease.Linear),
            new(0.5f, 1),
            flips,
            false,
            hides,
            0.1f
        );
        Assert.Equal(delay, info.GetDelay(), 1e-5f);
        Assert.Equal(0.5f, info.GetAnimationTime());
    }

    [Theory]
    [InlineData(UISlideAnimation.Edges.LEFT, -1160, 0)]
    [InlineData(UISlideAnimation.Edges.TOP, 0, 640)]
    public void A_slide_from_an_edge_begins_off_screen_in_a_small_window(UISlideAnimation.Edges edge, float x, float y)
    {
        // The expected offsets are in canvas units and do not shrink with the window.
        Display.Size = new(640, 360);
        var piece = Kit.Group()
            .Sized(200, 100)
            .With(
                new UIShowHideAnimation { startHidden = true },
                new UISlideAnimation { slideInFromEdge = true, edge = edge }
            );
        Scene.Add(Kit.Screen("UI").With(piece).Owner);
        Tick();
        Assert.Equal(new(x, y), piece.AnchoredPosition);
    }

    [Fact]
    public void A_piece_follows_the_states_and_returns_to_its_place_however_it_is_interrupted()
    {
        var piece = Kit.Panel().Anchored(Anchor.Top, 0, -40);
        Scene.Add(
            Node(
                "Scene",
                Kit.Screen("HUD").With(piece.ShownIn(Entrance.FromTop, UIState.IN_GAME, UIState.SCORE)),
                SceneUI.Base(UIState.LOGO)
            )
        );
        var states = StateController.script!;
        Tick();
        Assert.False(piece.Owner.Active);

        // Five ticks are too few for an entrance to settle, so each change interrupts the one
        // before.
        foreach (var state in (UIState[])[UIState.IN_GAME, UIState.PAUSE, UIState.SCORE])
        {
            states.ChangeState(state);
            Tick(5);
        }
        // END_GAME is not among the piece's states, yet without flushing the others it stays
        // shown, and at its own place of -40. The plain change to PAUSE below hides it.
        states.ChangeState(UIState.END_GAME, flushOthers: false);
        TickSeconds(1);
        Assert.True(piece.Owner.Active);
        Assert.Equal(-40, piece.Box.AnchoredPosition.Y, 0.01f);

        states.ChangeState(UIState.PAUSE);
        TickUntil(() => !piece.Owner.Active, withinSeconds: 0.3f);
    }

    [Fact]
    public void A_group_shows_in_order_hides_in_reverse_and_reports_each_once()
    {
        List<string> log = [];
        var elements = "abc".Select(name => Kit.Group($"{name}").Animated(Entrance.Pop)).ToList();
        var group = Spawn(
            new UIAnimationController
            {
                uiAnimations = elements,
                staggerTime = 0.1f,
                showOnStart = false,
            },
            [.. elements]
        );
        Tick();
        // Attached after the first tick, so the log holds only what Show and Hide cause.
        foreach (var element in elements)
        {
            element.OnShown += () => log.Add(element.Owner.Name);
            element.OnHidden += () => log.Add(element.Owner.Name);
        }
        group.OnShown += () => log.Add("shown");
        group.OnHidden += () => log.Add("hidden");

        group.Show();
        TickSeconds(1);
        group.Hide();
        TickSeconds(1);
        // The group reports after its last element, both ways.
        Assert.Equal(["a", "b", "c", "shown", "c", "b", "a", "hidden"], log);
    }
}
