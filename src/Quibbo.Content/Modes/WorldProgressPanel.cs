/*
 * Builds the world progress column as a tree of nodes and wires the same nodes into a
 * WordProgressPanel, which is the component that works them during a run. Of makes each piece
 * once, stores it in a field of the panel and then hangs it under Foot, so a piece added to one
 * place needs adding to the other. The two numbers and the two markers come from small helpers, so
 * that each pair is built alike.
 */
namespace Quibbo.Content;

/// <summary>The column of dots that leads from this world's number, past its boss, to the next.</summary>
public static class WorldProgressPanel
{
    const float ShownFor = 4.5f;

    /// <summary>
    /// The progress data is read from the rules here, once, so rules._progressData must be set
    /// before this is called.
    /// </summary>
    public static Box Of(RulesIsland rules)
    {
        // It starts after the rules, which clear the progress that the last run left.
        var panel = new WordProgressPanel
        {
            RunOrder = RunOrders.Rules + 1,
            _rules = rules,
            _progreesData = rules._progressData,
            _hideDelay = ShownFor,
            backgroundOpacity = Kit.Picture(Shapes.Capsule).Tinted(Palette.Ink.WithAlpha(0.55f)),
            line = new LineGraphic
            {
                Color = Palette.Gold,
                Thickness = 9,
                TakesPointer = false,
            }.On("Line"),
            currentWorldNumber = Number(),
            nextWorldNumber = Number(),
            markerIsland = Dot(Palette.Cream, 28),
            markerBoss = Dot(Palette.Coral, 48).With(Kit.Icon(Icons.Skull, 32)),
        };
        var foot = Kit.Group("Foot")
            .At(0, -300)
            .With(panel.backgroundOpacity, panel.line, panel.currentWorldNumber, panel.nextWorldNumber)
            .With(panel.markerIsland, panel.markerBoss);
        var column = Kit.Group("WorldProgress").Sized(92, 700).Anchored(Anchor.Left, 42, -12).With(panel, foot);
        column.Animated(Entrance.FromLeft, startHidden: false);
        return Kit.Group("Progress").Stretched().With(column).InPlay(Entrance.Fade);
    }

    static Label Number() => Kit.Title(size: 46).Sized(76, 58);

    internal static ProgressStepGfx Dot(Color color, float size)
    {
        var face = Kit.Picture(Shapes.Disc).Tinted(color).Stretched(4.5f);
        var disc = Kit.Picture(Shapes.Disc).Tinted(Palette.Ink).Named("Dot").Sized(size);
        // The clip scales the owner of the ink disc, not the face, so that outline and face shrink
        // together from twice their size to normal in half a second.
        var dot = new ProgressStepGfx
        {
            passedColor = Palette.Gold,
            image = face,
            targetAnimation = new(Clip.Once("Passed", 0.5f).Scale(disc.Owner, (0, 2), (0.5f, 1, Ease.OutBack))),
        };
        disc.With(dot, dot.targetAnimation, face);
        return dot;
    }
}
