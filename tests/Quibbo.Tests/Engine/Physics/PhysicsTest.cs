/*
 * Supplies the shared stage for the physics tests: gravity, a few ready-made bodies and colliders,
 * a position check and a recording behaviour. Tests place the props, tick, and read the Witness
 * they passed along or added.
 */
namespace Quibbo.Tests;

/// <summary>The few props that physics tests are staged with.</summary>
public abstract class PhysicsTest : GameTest
{
    /// <summary>Concave, with a flat top at y = 0 that is cut into many edges.</summary>
    protected static readonly Vector2[] IslandOutline =
    [
        .. Enumerable.Range(-20, 41).Select(x => new Vector2(x, 0)),
        new(15, -10),
        new(0, -7),
        new(-15, -10),
    ];

    /// <summary>
    /// With 10 instead of a fractional value, a fall from rest covers 5 * t * t, which keeps
    /// expected positions easy to work out.
    /// </summary>
    protected PhysicsTest() => Physics.Gravity = new(0, -10);

    protected static RigidBody Ball(float x, float y, params ReadOnlySpan<SceneElement?> others) =>
        Spawn(new RigidBody(), [new CircleCollider(), .. others]).At(x, y);

    /// <summary>
    /// It has no RigidBody, so it is static and contacts report a null Body for it.
    /// </summary>
    protected static PolygonCollider Island() => Spawn(new PolygonCollider { Points = IslandOutline });

    protected static BoxCollider Zone(float width, float height, params ReadOnlySpan<SceneElement?> others) =>
        Spawn(new BoxCollider { Size = new(width, height), IsTrigger = true }, others);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.03f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, got {actual}.");

    /// <summary>Writes down the hooks that reach it.</summary>
    protected sealed class Witness : Behaviour
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Counts contact stays and trigger stays together, one per touching collider and step.
        /// </summary>
        public int Stays { get; private set; }

        public Contact Last { get; private set; }

        public Action? Reaction { get; set; }

        protected override void HandleContact(Contact contact)
        {
            Last = contact;
            Hear("contact");
        }

        protected override void HandleContactStay(Contact contact) => Stays++;

        protected override void HandleContactExit(Contact contact) => Hear("part");

        protected override void HandleTriggerEnter(Collider other) => Hear("enter");

        protected override void HandleTriggerStay(Collider other) => Stays++;

        protected override void HandleTriggerExit(Collider other) => Hear("exit");

        void Hear(string what)
        {
            // Recorded before the reaction runs, so the word is kept even if the reaction throws
            // or removes the object.
            Heard.Add(what);
            Reaction?.Invoke();
        }
    }
}
