/*
 * Makes a scrolling grid with one button for each sound in the library, coloured by the sound's
 * bus. Each button carries its own source, which its click starts or stops.
 */
namespace Quibbo.Content;

/// <summary>The kit's page with a button for every sound. A loop plays until it is clicked again.</summary>
static class SoundPage
{
    [KitPage("Sounds")]
    static void Fill(Box page) =>
        page.With(
            Kit.Panel()
                .Stretched(44, 0, 44, 40)
                .With(
                    Kit.Scroll(Kit.Grid(280, 84, spacing: 12).Padded(20).With(SoundLibrary.All.Select(Button)))
                        .Stretched(20, 7, 20, 19)
                )
        );

    static ButtonFace Button(Sound sound)
    {
        var look = sound.Bus switch
        {
            Bus.Interface => Looks.Teal,
            Bus.Music => Looks.Gold,
            Bus.Ambience => Looks.Leaf,
            _ => Looks.Violet,
        };
        var source = Sfx.Source(sound);
        // Made with no term, then given the sound's name as plain text, since names are not terms
        // to translate.
        var button = Kit.Button(look, null, 280, 84).Named(sound.Name).With(source);
        button.Label!.Text = sound.Name;
        // Stops just a loop that is playing; a one-shot clicked during playback is played again.
        return button.Doing(() =>
        {
            if (source is { Loop: true, IsPlaying: true })
                source.Stop();
            else
                source.Play();
        });
    }
}
