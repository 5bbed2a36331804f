/*
 * Times 300 steps of the engine and of the bare physics library from the same start.
 * Stopwatches.Ratio calls Ours and Bare in turns, and each call builds its world anew, advances it
 * once untimed and returns the mean seconds of a step. The constants, the pen and Starts serve
 * both sides, so a change to the setup of one side alone would skew the ratio.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Quibbo.Playtest;

/// <summary>A tick with 50 circles bouncing in a pen, each with a contact hook, against the bare library's step.</summary>
sealed class PhysicsRatio : IFigure
{
    const int Circles = 50;
    const int Steps = 300;
    const float Radius = 0.5f;
    const float Bounce = 0.6f;
    const float Friction = 0.4f;

    static readonly Vector2[] _pen = [new(-7, 0), new(7, 0), new(7, 20), new(-7, 20)];

    public string Name => "physicsRatio";

    public double Measure() => Stopwatches.Ratio(Ours, Bare);

    /// <summary>
    /// Rows of ten, 1.2 apart, which is more than a circle's diameter of 1, so none overlap at the
    /// start. Circle 0 sits at (-5.4, 1.2) and circle 49 at (5.4, 6), both inside the pen.
    /// </summary>
    static IEnumerable<(Vector2 Position, Vector2 Velocity)> Starts() =>
        Enumerable
            .Range(0, Circles)
            .Select(i => (new Vector2(i % 10 - 4.5f, 1 + i / 10) * 1.2f, Maths.Direction(i * 137) * 8));

    static double Ours()
    {
        Runtime.Start(new HeadlessHost());
        Scene.Add(
            Authoring.Node(
                "Pen",
                new ChainCollider
                {
                    Points = _pen,
                    Closed = true,
                    Friction = Friction,
                }
            )
        );
        foreach (var (position, velocity) in Starts())
        {
            var body = new RigidBody { Velocity = velocity, AngularDrag = 0 };
            var shape = new CircleCollider
            {
                Radius = Radius,
                Bounce = Bounce,
                Friction = Friction,
            };
            Scene.Add(Authoring.Node("Ball", body, shape, new Listener()).At(position));
        }
        // Left out of the timing, so that the cost of starting the new objects does not count;
        // Bare takes one untimed step as well.
        Runtime.Tick();
        return Stopwatches.Seconds(Runtime.Tick, Steps);
    }

    static double Bare()
    {
        // The library's default, which the engine switches off for the whole process once its own balls are calm.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = true;
        var world = new Sim.World(Physics.Gravity.ToSim());
        var pen = world.CreateBody();
        // The remainder joins the last corner to the first: edge 3 runs from (-7, 20) back to (-7,
        // 0), as Closed does for the engine's pen.
        for (var i = 0; i < _pen.Length; i++)
            pen.CreateFixture(new EdgeShape(_pen[i].ToSim(), _pen[(i + 1) % _pen.Length].ToSim())).Friction = Friction;
        foreach (var (position, velocity) in Starts())
        {
            var body = world.CreateBody(position.ToSim(), 0, Sim.BodyType.Dynamic);
            var shape = body.CreateFixture(new CircleShape(Radius, density: 1));
            (body.LinearVelocity, shape.Restitution, shape.Friction) = (velocity.ToSim(), Bounce, Friction);
        }
        world.Step(Clock.TickLength);
        return Stopwatches.Seconds(() => world.Step(Clock.TickLength), Steps);
    }

    sealed class Listener : Behaviour
    {
        public int Contacts { get; private set; }

        protected override void HandleContact(Contact contact) => Contacts++;
    }
}
