namespace Quibbo.Content;

/// <summary>The column of dots that leads from this world's number, past its boss, to the next.</summary>
public static class WorldProgressPanel
{
    const float ShownFor = 4.5f;

    public static Box Of(RulesIsland rules)
    {
        var panel = new WordProgressPanel { _hideDelay = ShownFor, backgroundOpacity = Backing() };
        var foot = Kit.Group("Foot").At(0, -300).With(panel.backgroundOpacity).Holding(panel, rules);
        var column = Kit.Group("WorldProgress")
            .Sized(92, 700)
            .Anchored(Anchor.Left, 42, -12)
            .With(panel, foot, new HudArea());
        column.Animated(Entrance.FromLeft, startHidden: false);
        return Kit.Group("Progress").Stretched().With(column).InPlay(Entrance.Fade);
    }

    /// <summary>The same as a row under the pause menu. It follows the run while it is hidden.</summary>
    public static Canvas WhilePaused(RulesIsland rules)
    {
        var panel = new WordProgressPanelHorizontal { _rules = rules };
        var row = Backing()
            .Sized(panel.Length + 110, 92)
            .At(0, -360)
            .With(Kit.Group("Start").At(-panel.Length / 2, 0).Holding(panel, rules));
        return Kit.Screen("PausedProgress", SceneUI.PauseOrder + 1)
            .With(panel, row.ShownIn(Entrance.Pop, StateController.UIState.PAUSE));
    }

    static Image Backing() => Kit.Picture(Shapes.Capsule).Tinted(Palette.Ink.WithAlpha(0.55f));

    /// <summary>Gives a panel its line, numbers and dots, which begin at this box.</summary>
    static Box Holding(this Box start, WorldProgressLine panel, RulesIsland rules)
    {
        // It starts after the rules, which clear the progress that the last run left.
        (panel.RunOrder, panel._rules, panel._progreesData) = (RunOrders.Rules + 1, rules, rules._progressData);
        return start.With(
            panel.line = new LineGraphic
            {
                Color = Palette.Gold,
                Thickness = 9,
                TakesPointer = false,
            }.On("Line"),
            panel.currentWorldNumber = Number(),
            panel.nextWorldNumber = Number(),
            panel.markerIsland = Dot(Palette.Cream, 28),
            panel.markerBoss = Dot(Palette.Coral, 48).With(Kit.Icon(Icons.Skull, 32))
        );
    }

    static Label Number() => Kit.Title(size: 46).Sized(76, 58);

    internal static ProgressStepGfx Dot(Color color, float size)
    {
        var face = Kit.Picture(Shapes.Disc).Tinted(color).Stretched(4.5f);
        var disc = Kit.Picture(Shapes.Disc).Tinted(Palette.Ink).Named("Dot").Sized(size);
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
