using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>How a piece of a screen comes and goes. Each also fades.</summary>
public enum Entrance
{
    Fade,
    Pop,
    FromTop,
    FromBottom,
    FromLeft,
    FromRight,
}

/// <summary>Gives a piece of a screen a way of coming and going. These words come after those that place it.</summary>
public static class Entrances
{
    const float SlideDistance = 220;

    /// <summary>Shows the piece only during these states. Add what this returns, a box that fills its parent, in its place.</summary>
    public static Box ShownIn(this Component piece, Entrance entrance, params List<UIState> states) =>
        Kit.Group($"{piece.Owner.Name} in states")
            .Stretched()
            .With(piece, new StateControllerForUIAnimation { states = states, _animation = piece.Animated(entrance) });

    /// <summary>For a piece that something else shows and hides.</summary>
    public static UIShowHideAnimation Animated(this Component piece, Entrance entrance, bool startHidden = true)
    {
        piece.With(
            new UIShowHideAnimation { startHidden = startHidden }.As(out var animation),
            Movement(entrance),
            piece.Get<CanvasGroup>() is null ? new CanvasGroup() : null,
            new UIGroupFadeAnimation()
        );
        return animation;
    }

    static UIAnimationComponent? Movement(Entrance entrance) =>
        entrance switch
        {
            Entrance.Pop => new UIScaleAnimation { hideScale = 0.6f },
            Entrance.FromTop => Slide(Vector2.UnitY),
            Entrance.FromBottom => Slide(-Vector2.UnitY),
            Entrance.FromLeft => Slide(-Vector2.UnitX),
            Entrance.FromRight => Slide(Vector2.UnitX),
            _ => null,
        };

    static UISlideAnimation Slide(Vector2 from) => new() { hideOffset = from * SlideDistance };
}
