/*
 * Fills two pages of the showcase by listing what exists: a card for each value of Ease and a
 * button for each entry of SoundLibrary.All, so a new ease or sound appears without a change here.
 * Both pages hand their grid to Shelf, which pads it and lets it scroll up and down within the
 * page.
 */
namespace Quibbo.Content;

/// <summary>The pages of the scene "Kit" that show the engine's eases and the game's sounds.</summary>
static class EnginePages
{
    /// <summary>
    /// Counts steps, not points: Plot samples one more, so that t takes in both 0 and 1.
    /// </summary>
    const int CurvePoints = 60;

    [KitPage("Eases")]
    static void Eases(Box page) => page.With(Shelf(Kit.Grid(200, 230).With(Enum.GetValues<Ease>().Select(Plot))));

    [KitPage("Sounds")]
    static void AllSounds(Box page)
    {
        // The keys share this one source, so each sets its sound before it plays.
        var speaker = new SoundSource();
        page.With(speaker, Shelf(Kit.Grid(290, 90, spacing: 14).With(SoundLibrary.All.Select(Key))));

        ButtonFace Key(Sound sound) =>
            Kit.Button(sound.IsLoop ? Looks.Violet : Looks.Teal, null, height: 90)
                .Set(button => button.Label.Saying(sound.Name))
                .Doing(() =>
                {
                    speaker.Sound = sound;
                    speaker.Play();
                });
    }

    static ScrollView Shelf(GridLayout grid) => Kit.Scroll(grid.Padded(20)).Stretched();

    static Image Plot(Ease ease)
    {
        var curve = Enumerable
            .Range(0, CurvePoints + 1)
            .Select(step => (float)step / CurvePoints)
            .Select(t => new Vector2(t, ease.At(t)));
        // In a cell of 200 by 230 the curve gets 128 by 86. An ease that passes 1, such as
        // OutBack, runs into the 48 units above it.
        return Kit.Card(Palette.Cream)
            .With(
                new LineGraphic
                {
                    Points = [.. curve],
                    Relative = true,
                    Color = Palette.Coral,
                    Thickness = 6,
                }
                    .On("Curve")
                    .Stretched(36, 48, 36, 96),
                Kit.Text(size: 28).Saying($"{ease}").AlongBottom(36, inset: 24, margin: 14)
            );
    }
}
