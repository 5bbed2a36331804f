/*
 * Launches the sandbox ball by a drag with either device, then pauses, resumes and restarts the
 * scene in one continuous run, so each step depends on the state left by the one before.
 */
namespace Quibbo.Tests;

public sealed class SandboxTests : GameTest
{
    [Theory]
    [InlineData(Key.S)]
    [InlineData(Key.T)]
    public void Either_device_launches_the_ball_and_a_pause_holds_it(Key device)
    {
        LoadScene("Sandbox");
        TickSeconds(2);
        Hands.Press(device);
        Tick();
        var ball = Scene.Find<Pilot>()!.ball;
        Hands.Drag(new(600, 300), new(600, 400), ticks: 40);
        Tick(10);
        Assert.True(ball.Velocity.Y > 5);
        Assert.True(Camera2D.script.GetPlugin<Camera2DShake>()!.IsShaking());

        Hands.Press(Key.P);
        var held = ball.Position;
        TickSeconds(1);
        Assert.Equal(held, ball.Position);
        Hands.Press(Key.P);
        // The ball keeps its speed through the pause; the lower bound leaves room for slowing
        // since the first check.
        Assert.True(ball.Velocity.Y > 4);

        Hands.Press(Key.R);
        Assert.False(ball.Exists());
    }
}
