/*
 * Builds what the player sees of the assassin mode: the picker with a card for each level, and the
 * parts of the HUD that Build in the same class adds to a level's scene. Those are the objectives,
 * the briefing before the first touch, the launch counter and the result cards. All are made from
 * a Level, and the objectives and the outcome also need rules whose segment is already set. Scenes
 * are loaded by the level's Scene name, which has to match a Scene attribute on one of the class's
 * builders. Levels makes a new list each time it is read, so levels are matched by number.
 */
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

public static partial class Assassin
{
    /// <summary>The screen on which a level is picked.</summary>
    public static OverlayAnimated Picker =>
        Overlays.Dialog<OverlayAnimated>(
            "OverlayAssassin",
            "Assassin/Title",
            1180,
            850,
            (_, panel) =>
                panel.With(
                    Kit.Text("Assassin/About", 38).Wide(1060).Anchored(Anchor.Top, 0, -84),
                    Kit.Grid(340, 310, 26, columns: 3).Sized(1072, 646).At(0, -50).With(Levels.Select(Card))
                )
        );

    /// <summary>
    /// The size has to match the cells of the picker's grid. Six cards fill it exactly: 3 * 340 + 2
    /// * 26 = 1072 across and 2 * 310 + 26 = 646 down, so a seventh level needs a larger grid.
    /// </summary>
    static ButtonLoadScene Card(Level level)
    {
        var card = Kit.Card(level.Theme.Hills[1], 340, 310)
            .With(
                Kit.Icon(level.Theme.Picture("icon"), 150).At(0, 56),
                Kit.Badge(Palette.Coral, out var number, 76).Anchored(Anchor.TopLeft, 16, -16),
                Kit.Title(level.Name, 44).Wide(300).At(0, -52),
                Kit.Row(6).AlongBottom(44, 26).With(Tokens(level.Launches, 44)),
                Kit.Medal(Palette.Leaf, 76)
                    .Anchored(Anchor.TopRight, -16, -16)
                    .With(Kit.Icon(Icons.Check, 56))
                    .Named("Solved")
                    .As(out var solved)
            );
        // Uses the same key as Outcome does for this level, which is how a win comes to show on
        // the card. The mark exists only after the chain above has run.
        card.With(new SolvedMark { solvedKey = level.SolvedKey, mark = solved.Owner });
        number.Text = $"{level.Number}";
        return new ButtonLoadScene().Around(card).Named(level.Scene).Loading(level.Scene);
    }

    /// <summary>
    /// Lazy: each pass over the result makes new icons. A caller that needs the same icons twice
    /// must store them in a list first. Zero launches give no icons.
    /// </summary>
    static IEnumerable<Image> Tokens(int launches, float size) =>
        Enumerable.Range(0, launches).Select(_ => Kit.Icon(Icons.Fist, size));

    /// <summary>
    /// Slides in a panel that lists the level's conditions, before play and again at its end. The
    /// rules must already have their segment, as it is read here.
    /// </summary>
    static Box Objectives(Level level, RulesAssasin rules)
    {
        // Away has to lift the panel clear of the screen's top edge: it hangs 90 below that edge
        // and is 226 high, so 316 is the least, and 420 leaves some room.
        const float Away = 420,
            Time = 0.4f;

        // The text starts 76 from the left, past the well of 54 that holds the check mark.
        var line = new ConditionUIItem
        {
            _text = Kit.Text(size: 40).Aligned(Anchor.Left).Stretched(76, 0, 0, 0),
            _mark = Kit.Icon(Icons.Check, 66).At(4, 4).Owner,
        };
        line.On("Line").Sized(580, 56).With(Kit.Well(54, 54).Anchored(Anchor.Left).With(line._mark), line._text);

        // This line is also the pattern that the overlay is given for its items, so a change to
        // its layout changes every condition shown.
        var lines = Kit.Column(8).Stretched(30, 64, 30, 34).With(line);
        var panel = Kit.Dialog(level.Name, 660, 226).Solid(false).Anchored(Anchor.TopLeft, 36, -90).With(lines);
        // The two clips mirror each other, from 420 above to the resting place and back, under
        // names that ConditionsOverlay itself defines. The lines swell on a player of their own,
        // from 0.7 at 0.2 s to full size at 0.8 s, so they settle after the panel has landed at
        // 0.4 s.
        var overlay = new ConditionsOverlay
        {
            states = [UIState.BEFORE_IN_GAME, UIState.END_GAME],
            _levelSegment = rules._levelSegment,
            _prefabConditionItem = line,
            _animation = new(
                Clip.Once(ConditionsOverlay.FlyInClip, Time)
                    .Move(panel.Owner, (0, 0, Away), (Time, 0, 0, Ease.OutBack)),
                Clip.Once(ConditionsOverlay.FlyOutClip, Time).Move(panel.Owner, (0, 0, 0), (Time, 0, Away, Ease.InBack))
            ),
            _flyAnimation = new(
                Clip.Once("Lines", 2 * Time).Scale(lines.Owner, (Time / 2, 0.7f), (2 * Time, 1, Ease.OutBack))
            ),
        };
        // The overlay only refers to its players; they must also be put in the scene, this one on
        // the lines that it scales and the other beside the overlay.
        lines.With(overlay._flyAnimation);
        return Kit.Group("Objectives").Stretched().With(overlay, overlay._animation, panel);
    }

    static Box Briefing(Level level)
    {
        // Made ahead of the layout because the clip needs its owner. The beat starts and ends at
        // scale 1, with 1.07 in the middle, so that the loop has no jump.
        var prompt = Kit.Title("Assassin/Start", 64).Tinted(Palette.Gold).Wide(1000).At(0, -36);
        var beat = Clip.Loop("Beat", 1.2f).Scale(prompt.Owner, (0, 1), (0.6f, 1.07f), (1.2f, 1));
        return Kit.Group("Briefing")
            .Stretched()
            .With(
                Kit.Group("Prompt")
                    .Anchored(Anchor.Bottom, 0, 70)
                    .With(
                        Kit.Title(level.Tip, 44).Wide(1200).At(0, 40),
                        prompt.With(new ClipPlayer(beat) { PlayOnEnable = true })
                    )
                    .ShownIn(Entrance.FromBottom, UIState.BEFORE_IN_GAME),
                // A way out before the first touch and during the level, as a press on it is no touch of the level.
                Endings
                    .Home(104)
                    .Named("Leave")
                    .Anchored(Anchor.TopRight, -36, -32)
                    .ShownIn(Entrance.FromTop, UIState.BEFORE_IN_GAME, UIState.IN_GAME)
            );
    }

    /// <summary>
    /// Shows one token for each launch that the limit allows, with a warning and a restart button
    /// kept inactive for the counter to use.
    /// </summary>
    static Box Launches(TapCriteria limit)
    {
        // Stored in a list because the tokens are used twice, by the counter and by the sockets.
        // Enumerating Tokens again would give the counter icons that are not on the screen.
        List<Image> tokens = [.. Tokens(limit._maxTaps, 84)];
        var counter = new LaunchCounter
        {
            limit = limit,
            tokens = tokens.ConvertAll(token => token.Owner),
            warning = Kit.Column(14)
                .Sized(600, 190)
                .Pinned(Anchor.Bottom, Anchor.Top, 0, -10)
                .With(
                    Kit.Title("Assassin/Spent", 46).Tinted(Palette.Gold),
                    new GameRulesRestartButton()
                        .Captioned(Looks.Teal, "Assassin/Retry", 260, 96, Icons.Restart)
                        .Named("StartOver")
                        .Delayed(1.5f)
                )
                .Inactive()
                .Owner,
        };
        // Each token sits on a dark disc that is not handed to the counter, so the disc can still
        // mark the place when the token changes.
        var sockets = tokens.Select(token =>
            Kit.Picture(Shapes.Disc).Tinted(Palette.Ink.WithAlpha(0.6f)).Sized(76).With(token)
        );
        // A disc of 76 and a gap of 16 make 92 for each launch. With six launches the panel is 592
        // wide and the row 6 * 76 + 5 * 16 = 536, which leaves 28 on either side, and the same
        // holds for any number. The warning hangs 10 below the panel.
        return Kit.DarkPanel(92 * tokens.Count + 40, 124)
            .Solid(false)
            .Anchored(Anchor.Top, 0, -26)
            .With(counter, Kit.Row(16).Stretched(0, 0, 0, 8).With(sockets), counter.warning)
            .InPlay();
    }

    static Box Outcome(Level level, RulesAssasin rules)
    {
        // Numbers start at 1 and indexes at 0, so the level's own number is the index of the one
        // after it: level 2 finds level 3 at index 2. After level 6 there is nothing at index 6,
        // and the button opens the picker instead.
        var next = Levels.ElementAtOrDefault(level.Number) is { } following
            ? new ButtonLoadScene()
                .Captioned(Looks.Coral, "Assassin/Next", 290, 130, Icons.Play)
                .Loading(following.Scene)
            : (UIButton)Buttons.Opening(Picker).Captioned(Looks.Coral, "Assassin/Levels", 290, 130);
        // The button that pulses is the likely next step: onwards after a win, another try after a
        // loss. The losing card also repeats the level's tip.
        var outcome = new AssassinOutcome
        {
            won = ResultCard(
                "Assassin/Won",
                Kit.Group().With(Kit.Rays(300), Kit.Icon(Icons.Trophy, 200)),
                Retry(level, it => it.Iconic(Looks.Teal, Icons.Restart, 130)),
                next.Named("Next").Delayed().Pulsing()
            ),
            lost = ResultCard(
                "Assassin/Lost",
                Kit.Group().With(Kit.Icon(Icons.Skull, 130).At(0, 36), Kit.Text(level.Tip, 38).Wide(600).At(0, -72)),
                Retry(level, it => it.Captioned(Looks.Coral, "Assassin/Retry", 420, 130, Icons.Restart))
                    .Delayed()
                    .Pulsing()
            ),
            lostSound = Sfx.Source(Sounds.Lose),
            solvedKey = level.SolvedKey,
            delay = 0.8f,
        };
        // The handler only refers to the cards and the sound, so they are added here as well to be
        // part of the scene.
        return Kit.Group("Outcome")
            .Stretched()
            .With(Endings.Handler(outcome, rules), outcome.lostSound, outcome.won, outcome.lost);
    }

    /// <summary>
    /// The title is both the text key and the node's name. The card's left edge is pinned to the
    /// middle of the screen, so it takes the right half and leaves the left to the fighter.
    /// </summary>
    static UIShowHideAnimation ResultCard(string title, Box picture, params UIButton[] buttons) =>
        Kit.Dialog(title, 680, 500)
            .Named(title)
            .Pinned(Anchor.Center, Anchor.Left, 0, -120)
            .Pivoted()
            .With(picture.At(0, 60), Endings.WaysOn(buttons))
            .Animated(Entrance.Pop);

    /// <summary>
    /// The look is passed in, since the winning card wants a small icon and the losing one a wide
    /// caption. Any look must include an icon, because the button keeps it as its arrow.
    /// </summary>
    static ButtonRestartLevel Retry(Level level, Func<ButtonRestartLevel, ButtonRestartLevel> dress)
    {
        // Dressing and loading come first: the next line reads the icon and the scene loader from
        // the finished button.
        var button = dress(new()).Named("Retry").Loading(level.Scene);
        (button._loader, button.retryArrow) = (button.Require<SceneLoader>(), button.Parts().Icon!);
        return button;
    }
}
