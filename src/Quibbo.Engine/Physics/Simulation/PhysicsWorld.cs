using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Quibbo.Engine;

/// <summary>
/// Runs the physics library for the running components. Objects and components hold the truth: the library catches up
/// with them before each step and each query, and game code never runs inside it.
/// </summary>
sealed class PhysicsWorld
{
    static readonly Global<PhysicsWorld> _current = new(() => new PhysicsWorld());

    // The library has no gravity scale, so each body adds its own gravity.
    readonly Sim.World _library = new(Vector2.Zero.ToSim());
    readonly List<BodyTwin> _bodies = [];
    readonly List<ColliderTwin> _colliders = [];
    readonly List<Joint> _joints = [];
    readonly Triggers _triggers;
    int _nextColliderId;
    bool _isStale;
    bool _hasMoved;
    bool _bodiesChanged;
    bool _collidersChanged;

    PhysicsWorld()
    {
        Queries = new Queries(this, _library.ContactManager.BroadPhase);
        _triggers = new Triggers(this, Touches);
        Backdrop = CreateBody();
        _library.ContactManager.ContactFilter = (a, b) =>
            !Piece.Of(a).Collider.Source.Ignores(Piece.Of(b).Collider.Source);
        _library.ContactManager.BeginContact = contact =>
        {
            Touches.NoteContact(contact);
            return true;
        };
    }

    public static PhysicsWorld Current => _current.Value;

    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    public CollisionFilter Filter { get; } = new();

    public Queries Queries { get; }

    public Touches Touches { get; } = new();

    /// <summary>The oldest first.</summary>
    public ListView<ColliderTwin> Colliders => new(_colliders);

    /// <summary>The colliders whose inside the library does not know of.</summary>
    public List<ColliderTwin> Filled { get; } = [];

    /// <summary>What a joint with no connected body holds on to.</summary>
    public Sim.Body Backdrop { get; }

    // Nothing sleeps: a level has few bodies, and a sleeper would miss its floor moving or gravity turning.
    public Sim.Body CreateBody()
    {
        var body = _library.CreateBody();
        body.SleepingAllowed = false;
        return body;
    }

    public BodyTwin Add(RigidBody body)
    {
        _bodies.Add(new BodyTwin(this, body));
        body.Owner.Moved += _bodies[^1].NoteMoved;
        _isStale = _bodiesChanged = true;
        return _bodies[^1];
    }

    public ColliderTwin Add(Collider collider)
    {
        _colliders.Add(new ColliderTwin(this, collider, _nextColliderId++));
        collider.Owner.Moved += _colliders[^1].NoteMoved;
        _isStale = true;
        return _colliders[^1];
    }

    public void Add(Joint joint) => _joints.Add(joint);

    public void Remove(BodyTwin body)
    {
        _bodies.Remove(body);
        _library.Remove(body.Body);
        body.Source.Owner.Moved -= body.NoteMoved;
        _isStale = _bodiesChanged = true;
    }

    public void Remove(ColliderTwin collider)
    {
        _colliders.Remove(collider);
        collider.Source.Owner.Moved -= collider.NoteMoved;
        _isStale = _collidersChanged = true;
    }

    public void Remove(Joint joint) => _joints.Remove(joint);

    /// <summary>Something other than a pose has changed, which every twin must look at.</summary>
    public void Invalidate() => _isStale = true;

    public void NoteMoved() => _hasMoved = true;

    public void NoteRebuilt() => _collidersChanged = true;

    public void RebuildColliders()
    {
        foreach (var collider in _colliders)
            collider.Invalidate();
    }

    /// <summary>Brings the library up to date with whatever code has changed.</summary>
    public void Sync()
    {
        if (!_isStale && !_hasMoved)
            return;
        // Unless something else has changed, only what has moved needs a look.
        foreach (var body in _bodies)
            if (_isStale || body.IsMoved)
                body.Sync();
        foreach (var collider in _colliders)
            if (_isStale || collider.IsMoved)
                collider.Sync(_bodiesChanged);
        if (_collidersChanged)
        {
            Filled.Clear();
            foreach (var collider in _colliders)
                if (collider.Filling != null)
                    Filled.Add(collider);
            Queries.ForgetColliders();
        }
        _isStale = _hasMoved = _bodiesChanged = _collidersChanged = false;
    }

    public void Simulate(float seconds)
    {
        Sync();
        foreach (var joint in _joints)
            joint.Sync(this);
        foreach (var ground in Filled)
        foreach (var collider in _colliders)
            Unburying.Free(collider, ground, Filter);
        var isCalm = true;
        foreach (var body in _bodies)
        {
            body.BeginStep(seconds);
            isCalm &= body.IsCalm;
        }

        // The library's search for tunnelling allocates, and nothing can tunnel while everything creeps.
        nkast.Aether.Physics2D.Settings.ContinuousPhysics = !isCalm;

        // By itself the library would find the contacts of a moved or resumed body one step late.
        var contacts = _library.ContactManager;
        contacts.BroadPhase.UpdatePairs(contacts.OnBroadphaseCollision);
        _library.Step(seconds);

        PoseObjects();
        FindTouches();
    }

    void PoseObjects()
    {
        foreach (var body in _bodies)
            body.EndStep();
        for (var dragged = true; dragged; )
        {
            dragged = false;
            foreach (var body in _bodies)
                dragged |= body.RestorePose();
        }
    }

    void FindTouches()
    {
        var head = _library.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
            if (contact.IsTouching)
                Touches.NoteContact(contact);

        var longestSquared = 0f;
        foreach (var body in _bodies)
            longestSquared = Math.Max(longestSquared, body.Travel.LengthSquared());
        _triggers.NoteMovers(_colliders, _library.ContactManager.BroadPhase);
        foreach (var collider in _colliders)
            if (collider.IsTrigger)
                _triggers.Detect(collider, MathF.Sqrt(longestSquared));
    }
}
