/*
 * Builds the two ends of pausing as UI trees: a corner button for the HUD and a canvas with the
 * dimmed scene, the dialog and its buttons. Neither method shows or hides anything itself; each
 * part is tied to a UIState, the corner button to IN_GAME, the dim, dialog and sound mix to PAUSE.
 * Screen passes the caller's bare buttons through Tile, which gives them their looks, and then
 * names them. A home button from the caller is still given the "Menu" scene, just like the default
 * one.
 */
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>The pause button and the screen that it brings up.</summary>
public static class PauseMenu
{
    /// <summary>For a HUD: it sits in a corner during play.</summary>
    public static Box Button(Anchor corner = Anchor.TopLeft) =>
        new PauseButton()
            .Iconic(Looks.Teal, Icons.Pause)
            .With(new ButtonBackKey())
            .Named("Pause")
            .Set(button => button.Anchored(corner, 36 - 72 * corner.Point().X, 32 - 64 * corner.Point().Y))
            .ShownIn(Entrance.FromTop, UIState.IN_GAME);

    /// <param name="restart">The bare button that starts this game mode over.</param>
    /// <param name="home">A bare button for a mode that has more to do than load the menu.</param>
    public static Canvas Screen(UIButton restart, UIButton? home = null) =>
        Kit.Screen("PauseScreen", SceneUI.PauseOrder)
            .With(
                new StateMixerSnapshot { snapshotId = SoundSetup.PausedMix, states = [UIState.PAUSE] },
                Kit.Dim().ShownIn(Entrance.Fade, UIState.PAUSE),
                Kit.Dialog("Pause/Title", 860, 540)
                    .With(
                        new PauseButton { mode = PauseButton.Mode.Resume }
                            .Captioned(Looks.Coral, "Pause/Resume", 740, 150, Icons.Play)
                            .With(new ButtonBackKey())
                            .Named("Resume")
                            .Anchored(Anchor.Top, 0, -100),
                        Kit.Row(25)
                            .AlongBottom(200, 60)
                            .With(
                                Tile(restart, Looks.Teal, Icons.Restart, "Pause/Restart").Named("Restart"),
                                Tile(Buttons.Opening(Overlays.Settings), Looks.Violet, Icons.Gear, "Settings/Title")
                                    .Named("Settings"),
                                Tile(home ?? new ButtonLoadScene(), Looks.Violet, Icons.Home, "Pause/Home")
                                    .Named("Home")
                                    .Loading("Menu")
                            )
                    )
                    .ShownIn(Entrance.Pop, UIState.PAUSE)
            );

    /// <summary>
    /// The button must come without a face, since it gets its only one here; what it does on a
    /// click stays the caller's business.
    /// </summary>
    static UIButton Tile(UIButton button, ButtonLook look, Sprite icon, string term)
    {
        // Three tiles of 230 and two gaps of 25 add up to 740, the width of the Resume button
        // above them, so these numbers change together.
        var face = Kit.BlankButton(look, 230, 200);
        // Each assignment also yields the child to add, so the face both holds its icon and label
        // and has them in its tree. The icon sits 24 above the middle to leave room for the label
        // along the bottom.
        face.Face.With(
            face.Icon = Kit.Icon(icon, 100).At(0, 24),
            face.Label = Kit.Title(term, 40).AlongBottom(52, 14, 16)
        );
        return button.Wearing(face);
    }
}
