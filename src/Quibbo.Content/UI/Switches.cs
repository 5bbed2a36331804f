namespace Quibbo.Content;

/// <summary>Makes any <see cref="ButtonSwitch"/> a track of options with a knob that slides under the chosen one.</summary>
public static class Switches
{
    const float Height = 92;
    const float Rim = 8;

    public static T Offering<T>(this T button, float width, params string[] terms)
        where T : ButtonSwitch
    {
        var optionWidth = (width - 2 * Rim) / terms.Length;
        var knob = Kit.Picture(Shapes.Capsule)
            .Named("Knob")
            .Tinted(Palette.Teal)
            .Sized(optionWidth - 8, Height - 3 * Rim);
        var track = Kit.Picture(Art.Named("Kit/track")).Solid().Sized(width, Height).With(button, knob);
        track.BorderScale = Height / track.Sprite!.PixelSize.Y;

        button._states = [.. terms.Select(Option)];
        (button._highlight, button._saveActiveIndex) = (knob.Owner, true);
        return button.Named(button.GetType().Name).With(button._states).Sounding(UIDefaults.ToggleSound);

        ButtonSwitchState Option(string term, int index)
        {
            var label = Kit.Title(term, 44).Stretched(16, 12, 16, 12);
            var state = new ButtonSwitchStateToggle
            {
                _text = [label],
                _activeColor = Palette.Cream,
                _inactiveColor = Color.Lerp(Palette.Mauve, Palette.Cream, 0.4f),
            }
                .On(term)
                .Sized(optionWidth, Height)
                .At((index - (terms.Length - 1) / 2f) * optionWidth, 0)
                .With(label);

            // A click on the track steps on; among three or more, that would miss the option that was aimed at.
            if (terms.Length > 2)
                state.With(
                    new HitZone(),
                    Buttons.Calling(() => button.Choose(index)),
                    new ButtonSounds { yesSoundPrefab = UIDefaults.ToggleSound }
                );
            return state;
        }
    }
}
