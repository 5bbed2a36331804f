/*
 * Plays through fights and checks after each stretch that both progress panels, hidden or not,
 * agree on the lit dots, the line and the world number.
 */
namespace Quibbo.Tests;

public sealed class WorldProgressPanelTests : IslandTest
{
    [Fact]
    public void Both_panels_light_a_dot_for_each_island_also_while_hidden_and_start_over_in_the_next_world()
    {
        StartRun();
        AssertPanels(lit: 1, world: "1");
        Clear(Fights);
        AssertPanels(lit: Fights + 1, world: "1");
        Clear(2);
        AssertPanels(lit: 1, world: "2");
    }

    static void AssertPanels(int lit, string world)
    {
        var panels = Scene.FindAll<WorldProgressLine>(includeInactive: true);
        Assert.Equal(2, panels.Count);
        foreach (var panel in panels)
        {
            var dots = panel.line.Owner.Parent!.GetAllInChildren<ProgressStepGfx>(includeInactive: true);
            Assert.Equal(lit, dots.Count(dot => dot.image.Color == dot.passedColor));
            // Points that lie on one another count once, so the line must reach exactly as many
            // places as there are lit dots.
            Assert.Equal((lit, world), (panel.line.Points.Distinct().Count(), panel.currentWorldNumber.Text));
        }
    }
}
