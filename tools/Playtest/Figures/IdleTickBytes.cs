/*
 * Builds a scene with a looping tween, a moving body, clips, particles, a looping sound and a
 * polling behaviour, loads a second scene on top, and measures what a tick allocates there.
 * Measure makes the same 600-tick run twice and counts only the second, so that what is allocated
 * once, at the start or on first use, stays out of the figure.
 */
namespace Quibbo.Playtest;

/// <summary>
/// Bytes allocated per tick with one of everything running and nothing being created. The body touches nothing, which
/// leaves out what the physics library itself allocates.
/// </summary>
sealed class IdleTickBytes : IFigure
{
    const int Ticks = 600;

    public string Name => "idleTickBytes";

    public double Measure()
    {
        GameContent.Start(new HeadlessHost());
        // This is the value that Look reads and writes back, so the stored number stays 5 through
        // both runs.
        Preferences.SetInt("coins", 5);
        Scene.Add(Spinner()).TweenScale(2, 1).Looping();
        Scene.Add(
            new SceneObject("Ball").With(
                new RigidBody { GravityScale = 0, Velocity = Vector2.UnitX },
                new CircleCollider()
            )
        );
        Scene.Load("Kit/Scrolling", additive: true);
        Run();
        // The counter covers the calling thread alone, so work done on other threads does not show
        // in the figure.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        // The cast comes before the division and keeps fractions: 900 bytes over 600 ticks give
        // 1.5, not 1.
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Ticks;
    }

    static void Run()
    {
        for (int tick = 0; tick < Ticks; tick++)
        {
            Input.Feed(InputEvent.MouseMove(new(tick, 360)));
            Runtime.Tick();
        }
    }

    static SceneObject Spinner()
    {
        var limb = new SceneObject("Limb").With(new SpriteView { Sprite = Sprite.Disc }, new TrailView());
        var brain = new StateMachine();
        brain.State(Clip.Loop("Wave", 0.7f).Turn(limb, (0, 0), (0.7f, 90)));
        return new SceneObject("Spinner").With(
            limb,
            brain,
            new ClipPlayer(Clip.Loop("Bob", 1).Move(limb, (0, 0, 0), (1, 0, 1))) { PlayOnEnable = true },
            new ParticleEmitter
            {
                Loop = true,
                Rate = 50,
                Sprites = [Sprite.Disc],
            },
            new SoundSource
            {
                Sound = Ambience.Shoals,
                Loop = true,
                PlayOnEnable = true,
            },
            new Busybody()
        );
    }

    sealed class Busybody : Behaviour
    {
        protected override void HandleStart()
        {
            StartRoutine(Loiter());
            CallRepeatedly(0, 0.1f, Look);
        }

        protected override void HandleFrame() => Look();

        static void Look()
        {
            if (!Input.IsHeld(Key.Space) && Input.Fingers.IsEmpty)
                Preferences.SetInt("coins", Preferences.GetInt("coins"));
        }

        static IEnumerator<Wait> Loiter()
        {
            // The routine never ends, and alternates between a timed wait and a physics wait so
            // that both kinds keep resuming during the count.
            while (true)
            {
                yield return Wait.Seconds(0.1f);
                yield return Wait.PhysicsStep;
            }
        }
    }
}
