/*
 * Plays the small proving scenes with simulated mouse and keys, and measures what the physics and
 * scripts make of them: an arrow's impulse, a ball's travel and the spread of a pattern of trails.
 * Extent reduces the trails to their bounds so that three moments can be compared.
 */
namespace Quibbo.Tests;

public sealed class ProvingSceneTests : GameTest
{
    [Theory]
    [InlineData(0, 2.2f)]
    [InlineData(0.4f, 7.2f)]
    [InlineData(2, 12)]
    public void A_bow_shoots_harder_the_longer_it_is_drawn(float seconds, float impulse)
    {
        LoadScene("Bow");
        // The pointer is level with the bow, so the shot runs along X, the one component read
        // below.
        Hands.MouseDown(Camera.Main!.WorldToScreen(Scene.Find<Bow>()!.Position + new Vector2(5, 0)));
        TickSeconds(seconds);
        Hands.MouseUp();
        Tick();
        var arrow = Scene.FindNamed("Arrow(Clone)")!.Get<RigidBody>()!;
        // Impulse is velocity times mass. From 2.2, a steady 12.5 per second gives 7.2 after 0.4 s
        // but 27.2 after 2 s, so the expected 12 shows a ceiling.
        Assert.Equal(impulse, arrow.Velocity.X * arrow.Mass, tolerance: 0.3f);
    }

    [Fact]
    public void The_keys_drive_the_ball_and_restart_the_scene()
    {
        LoadScene("Movement");
        var ball = Scene.Find<MovementTest>()!;
        Hands.Hold(Key.D);
        TickUntil(() => ball.Position.X > 5, withinSeconds: 1.5f);
        Hands.Press(Key.R);
        // The variable still refers to the ball from before the restart, which must be gone.
        Assert.False(ball.Exists());
    }

    [Fact]
    public void The_pattern_lays_its_trails_about_the_middle_and_lifts_them_once()
    {
        LoadScene("Trails");
        Tick();
        var trails = Scene.FindAll<OmbrelsTrail>();
        Assert.Equal(1800, trails.Count);
        // A grid with steps of 0.4 fills these bounds with 30 columns and 60 rows, which makes
        // 1,800.
        Assert.Equal((-6, 5.6f, -12, 11.6f), Extent(trails));
        TickSeconds(0.25f);
        Assert.Equal((-6, 5.6f, -11, 12.6f), Extent(trails));
        TickSeconds(1);
        // A second later the bounds are unchanged, so the rise of 1 happened once.
        Assert.Equal((-6, 5.6f, -11, 12.6f), Extent(trails));
    }

    /// <summary>
    /// Least and greatest X, then least and greatest Y, rounded so that float error cannot break
    /// the exact comparison.
    /// </summary>
    static (float, float, float, float) Extent(List<OmbrelsTrail> trails) =>
        (
            MathF.Round(trails.Min(trail => trail.Position.X), 2),
            MathF.Round(trails.Max(trail => trail.Position.X), 2),
            MathF.Round(trails.Min(trail => trail.Position.Y), 2),
            MathF.Round(trails.Max(trail => trail.Position.Y), 2)
        );
}
