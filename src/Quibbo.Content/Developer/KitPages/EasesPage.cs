/*
 * Plots each value of the Ease enum on a card of its own in a scrolling grid, so a new ease
 * appears here without a change to the page.
 */
namespace Quibbo.Content;

/// <summary>The kit's page with a plot of every ease.</summary>
static class EasesPage
{
    const int CurvePoints = 60;

    [KitPage("Eases")]
    static void Eases(Box page) =>
        page.With(Kit.Scroll(Kit.Grid(200, 230).Padded(20).With(Enum.GetValues<Ease>().Select(Plot))).Stretched());

    static Image Plot(Ease ease)
    {
        // Both ends are included: step 0 gives 0 and step 60 gives 1, so 61 points make 60
        // segments.
        var curve = Enumerable
            .Range(0, CurvePoints + 1)
            .Select(step => (float)step / CurvePoints)
            .Select(t => new Vector2(t, ease.At(t)));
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
