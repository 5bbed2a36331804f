/*
 * Builds the versus join screen, with an area for each seat, and the scoreboard for the match.
 * JoinScreen has to run before Scoreboard, because it stores the selector in the rules and
 * Scoreboard reads it from there. Both go through Seats, and a seat's Inward vector, which points
 * from its corner toward the middle, mirrors one layout into four corners.
 */
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

public static partial class Versus
{
    /// <summary>The areas are drawn a little smaller than the screen, so that a fighter in its corner clears the edges.</summary>
    const float AreaScale = 0.92f;

    static Box JoinScreen(RulesVersus rules)
    {
        var selector = rules._characterSelector = new CharacterSelector
        {
            _items = [.. Seats.Select(Area)],
            _dividerVertical = Kit.Block(Palette.Cream).Spanning(new Rect(0.5f, 0, 0, 1), new Edges(-3, 0, -3, 0)),
            _dividerHorizontal = Kit.Block(Palette.Cream).Spanning(new Rect(0, 0.5f, 1, 0), new Edges(0, -3, 0, -3)),
            _dividerColor1 = Palette.Cream.WithAlpha(0.6f),
            // In play a line through the middle of the world reads as a seam, and each corner has its tally.
            _dividerColor2 = Palette.Cream.WithAlpha(0),
            _dividerColorInactive = Palette.Cream.WithAlpha(0),
        };
        // With an infinite showTime, elapsed time alone does not end the hint.
        var hint = new VersusLevelSelectorHint
        {
            _characterSelector = selector,
            message = "Versus/Hint",
            icon = Icons.Hand,
            color = Palette.Coral,
            showTime = float.PositiveInfinity,
        };

        // Later children are drawn over earlier ones, so the washes lie beneath the dividers and
        // the areas. They are taken out of their items to escape AreaScale, and so fill their
        // quarters right to the screen's edge.
        return Kit.Group("Join")
            .Stretched()
            .With(
                selector,
                hint,
                Kit.Group("Corners")
                    .Stretched()
                    .With(selector._items.Select(item => item._wash!))
                    .ShownIn(Entrance.Fade, UIState.BEFORE_IN_GAME),
                selector._dividerVertical,
                selector._dividerHorizontal,
                Kit.Group("Areas").Stretched().Scaled(AreaScale).With(selector._items.AsEnumerable()),
                Instructions(selector),
                Endings.Home(104).Anchored(Anchor.Bottom, 0, 32).ShownIn(Entrance.FromBottom, UIState.BEFORE_IN_GAME)
            );
    }

    /// <summary>A quarter of the screen in its fighter's colour.</summary>
    static Image Wash(Seat seat) =>
        Kit.Block(Color.Lerp(seat.Skin.color, Palette.Plum, 0.3f).WithAlpha(0.88f))
            .Solid(false)
            .Spanning(new Rect(seat.Inward.X > 0 ? 0 : 0.5f, seat.Inward.Y > 0 ? 0 : 0.5f, 0.5f, 0.5f));

    /// <summary>The panel in the middle, which holds the countdown and goes with it.</summary>
    static Image Instructions(CharacterSelector selector)
    {
        // The copy of the fill is 385 by 33 in a track of 400 by 48, which leaves 7.5 on each
        // side. Both sit at -176 on the panel and have to be moved together.
        var track = Kit.Bar(Palette.Gold, out var bar, 400, 48, fill: 0).At(0, -176);
        // The selector shrinks the bar's parent, so the bar hangs on the panel and not on its track.
        selector._progressImage = bar.Instance().Anchored(Anchor.Center).Sized(385, 33).At(0, -176);
        return Kit.Dialog("Versus/Title", 500, 480)
            .Solid(false)
            .With(
                Kit.Heading("Versus/Join", 40).Wrapped().Sized(430, 110).At(0, 108),
                Kit.Text("Versus/Rules", 34).Wrapped().Sized(430, 180).At(0, -46),
                track,
                selector._progressImage
            );
    }

    static CharacterSelectorItem Area(Seat seat)
    {
        // Built before the fighter group, because the pulse and the group below take their images
        // from it. The wash gets no parent here; JoinScreen gives it one.
        var item = new CharacterSelectorItem
        {
            _controlSpawner = ControlTypes.Spawner(ControlTypes.TapWith(seat.Key)),
            _corner = seat.Area,
            _skin = seat.Skin,
            _tapFrame = Kit.Block(Color.Clear).Stretched(),
            _fillImage = Kit.Picture(Shapes.Disc).Sized(296),
            _progressImage = Kit.Picture(Shapes.Disc)
                .Sized(356)
                .Set(ring => (ring.Fill, ring.FillMode) = (0, FillMode.Clockwise)),
            _outline = Kit.Picture(Shapes.Rim).Tinted(seat.Skin.color).Sized(344),
            _animateTo = Kit.Group("Marker"),
            _wash = Wash(seat),
            _joinSound = Sfx.Source(Sounds.Appear),
        };
        var beckon = new ClipPlayer(
            Clip.Loop("Beckon", 1.2f).Scale(item._outline.Owner, (0, 1), (0.6f, 1.07f), (1.2f, 1))
        )
        {
            PlayOnEnable = true,
        };
        // The negative factors move the fighter toward its corner: the upper right seat has an
        // Inward of (-1, -1), which gives (130, 20). The discs are stacked from large to small, so
        // the progress disc of 356 reaches 6 beyond the outline of 344, and the ink disc of 316
        // shows 10 around the fill of 296.
        item._punchContainer = Kit.Group("Fighter")
            .Sized(310)
            .At(seat.Inward * new Vector2(-130, -20))
            .With(
                item._progressImage,
                item._outline.With(beckon),
                Kit.Picture(Shapes.Disc).Tinted(Palette.Ink).Sized(316),
                item._fillImage,
                Kit.Group("Model").With(new CharacterSelectorGfx { _skin = seat.Skin }).At(0, 10).Scaled(0.9f),
                Kit.KeyCap($"{seat.Key}", out _).At(-112, -118).Scaled(1.35f)
            )
            .Owner;

        return item.On($"Area{seat.Key}")
            .Sized(100)
            .With(item._controlSpawner, item._tapFrame, item._animateTo, item._punchContainer, item._joinSound);
    }

    static Box Scoreboard(RulesVersus rules)
    {
        // This is 0.04 on each side, so the boards' frame is centred and takes 0.92 of the screen,
        // the same share as the scaled areas.
        const float Inset = (1 - AreaScale) / 2;

        VersusScoreUpdater[] boards = [.. Seats.Select(seat => Board(seat, rules.GetScoreToWin()))];
        return Kit.Group("Scoreboard")
            .Spanning(new Rect(Inset, Inset, AreaScale, AreaScale))
            .With(
                new ScoreboardVersus
                {
                    _rules = rules,
                    _playerController = rules.playerController,
                    _characterSelector = rules._characterSelector,
                    _scoreUpdaters = boards,
                }
            )
            .With(boards.AsEnumerable());
    }

    static VersusScoreUpdater Board(Seat seat, int points)
    {
        // The board sets its slots 20 apart, so it is drawn small and scaled up.
        const float Zoom = 2.2f;

        // The length runs from the first slot to the last: 5 points have 4 gaps of 20, so 80. The
        // side is 1 for a left seat and -1 for a right one, which makes the row grow toward the
        // middle.
        var (side, length) = (seat.Inward.X, 20f * (points - 1));
        // A lower board also serves its whole half: the lower right seat gets LowerRight | Right,
        // while an upper one keeps to its corner, so each half has exactly one board. Zoom cancels
        // out in the card's width: with a length of 80 it is 116 in board units, 18 past the slot
        // at either end. The star stands at 116, just clear of the card's end at 98.
        var board = new VersusScoreUpdater
        {
            useWith = seat.Area switch
            {
                CornerTouch.Type.LowerLeft => seat.Area | CornerTouch.Type.Left,
                CornerTouch.Type.LowerRight => seat.Area | CornerTouch.Type.Right,
                _ => seat.Area,
            },
            _background = Kit.Card(Palette.Plum, (length + 36) * Zoom, 88)
                .Solid(false)
                .At(side * length / 2, -2)
                .Scaled(1 / Zoom),
            _prefabLineBackground = Kit.Picture(Shapes.Disc).Tinted(Palette.Ink.WithAlpha(0.45f)).Sized(15).Owner,
            _prefabLine = Kit.Group("Point").With(Kit.Medal(Palette.Cream, 40).Scaled(1 / Zoom)).Owner,
            _star = Kit.Icon(Icons.Star, 34).At(side * (length + 36), 0).Owner,
            _pointSound = Sfx.Source(Sounds.SegmentCleared),
        };
        board
            .On($"Board{seat.Key}")
            .Sized(20)
            .Pinned(seat.Corner, Anchor.Center, side * 190, seat.Inward.Y * 56)
            .Scaled(Zoom)
            .With(board._background, board._prefabLineBackground, board._prefabLine, board._star, board._pointSound)
            .Animated(Entrance.Fade);
        return board;
    }
}
