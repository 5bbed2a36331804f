/*
 * Shows button behaviours on one shelf of exhibits, most of them a stock button with one extra
 * component. Elements that an exhibit both shows and drives are made before the shelf, so that the
 * component or action refers to the very instance on screen. Two nested classes supply the looks
 * that the toggle and sort base classes ask for through their overrides.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's page of what buttons can do and how they answer.</summary>
static class ReactionsPage
{
    [KitPage("Reactions", order: 11)]
    static void Fill(Box page)
    {
        // Also the button that "Clicks the first" and "On finger down" act on, so it must exist
        // before they are built.
        var target = Idle().Labelled("Punch");
        // Named here because each is used twice: as the thing shown, and as the source of Enable
        // and Disable or as a colour target.
        var (toggled, recoloured) = (Idle().Labelled("Grey", Looks.Coral), Kit.Card(Palette.Leaf, 270, 100));
        var word = Kit.Title(size: 40).Saying("Tint").Stretched(10);
        var tinted = Idle().Around(recoloured.With(word));
        var looping = Idle().Iconic(Looks.Violet, Icons.Gear);
        // The same two instances go on show and into the sort group, which works on the buttons it
        // is given.
        SortArrows[] sorters = [Sorter("A").At(-70, 0), Sorter("B").At(70, 0)];

        page.Shelf(
            320,
            200,
            Exhibit("Allowed", target),
            Exhibit(
                "Denied, with a toast",
                Idle().Labelled("Locked").Excusing("Kit/Locked").Set(it => it._isButtonEnabled = false)
            ),
            Exhibit("Disabled look", toggled, InTurn(toggled.Enable, toggled.Disable)),
            Exhibit(
                "Disabled colours",
                tinted.With(
                    new DisabledImage { _colorTarget = recoloured, disableColor = Palette.Mauve },
                    new DisabledText { _colorTarget = word, disableColor = Palette.Sand }
                ),
                InTurn(tinted.Enable, tinted.Disable)
            ),
            Exhibit("Attention", Idle().Labelled("Pulse", Looks.Coral).Pulsing()),
            Exhibit("Attention", Idle().Labelled("Shake", Looks.Coral).Shaking()),
            Exhibit("Attention", Idle().Labelled("Shine", Looks.Gold).Shining()),
            Exhibit(
                "Looped clip",
                looping.With(Spin(looping.Parts().Icon!).As(out var spin), new LoopedButtonEffect { animation = spin })
            ),
            Exhibit("After two seconds", Idle().Labelled("Wait").Delayed(2)),
            Exhibit("With a connection", Idle().Labelled("Online").With(new ButtonNeedsInternetConnection())),
            Exhibit("Clicks the first", new ButtonReference { otherButton = target }.Labelled("Forward")),
            Exhibit(
                "On finger down",
                new ButtonOnFingerDownMethodCaller { onDown = target.ForceClick }.Labelled("Down")
            ),
            Exhibit(
                "Toggle",
                new OffOrOn { onString = "Settings/On", offString = "Settings/Off" }
                    .Labelled("Toggle", Looks.Leaf)
                    .Set(it => it.text = it.Parts().Label)
            ),
            Exhibit("Sort group", [.. sorters, new SortButtonGroup { _sortButtons = sorters }]),
            Exhibit(
                "Saved switch",
                new ButtonSwitchToggle { _saveId = "kit" }.Offering(280, "Settings/Off", "Settings/On")
            ),
            Exhibit("Hides itself", new HidePanel().As(out var panel), Buttons.Calling(panel.DeActive).Labelled("Hide"))
        );
    }

    /// <summary>
    /// The icon given here is what SortArrows later swaps; without one, its overrides would fail on
    /// a null icon.
    /// </summary>
    static SortArrows Sorter(string name) => new SortArrows().Iconic(Looks.Violet, Icons.Ranking).Named(name);

    /// <summary>
    /// Changes just the face colour; the words for on and off are terms set where the toggle is
    /// made.
    /// </summary>
    sealed class OffOrOn : UIToggleButtonWithText
    {
        protected override void OnAction() => this.Parts().Face.Color = Color.White;

        protected override void OffAction() => this.Parts().Face.Color = Palette.Sand;
    }

    /// <summary>
    /// Shows the sort state by replacing the icon's sprite, so the button keeps its look and size
    /// in each state.
    /// </summary>
    sealed class SortArrows : UISortButton
    {
        /// <summary>
        /// The same sprite that Sorter starts with, so a button that returns to unsorted looks as
        /// it did when built.
        /// </summary>
        protected override void SetNone() => this.Parts().Icon!.Sprite = Icons.Ranking;

        protected override void SetAscending() => this.Parts().Icon!.Sprite = Icons.ArrowUp;

        protected override void SetDescending() => this.Parts().Icon!.Sprite = Icons.ArrowDown;
    }
}
