using SimContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;

namespace Quibbo.Engine;

/// <summary>Remembers which colliders touch, and after each step tells their objects what began, lasted and ended.</summary>
sealed class Touches
{
    // A list as well, so that hooks run in the order in which the touches began.
    readonly List<Touch> _touches = [];
    readonly Dictionary<Key, Touch> _byKey = [];
    readonly Stack<Touch> _spares = [];
    readonly List<Behaviour> _listeners = [];

    public bool Knows(ColliderTwin a, ColliderTwin b) => _byKey.ContainsKey(Key.Of(a, b));

    public void NoteOverlap(ColliderTwin a, ColliderTwin b) => Find(a, b).IsFresh = true;

    /// <summary>The first report of a step counts: for a new contact, that is the one from before the impact.</summary>
    public void NoteContact(SimContact contact)
    {
        var (a, b) = (Piece.Of(contact.FixtureA).Collider, Piece.Of(contact.FixtureB).Collider);
        var touch = Find(a, b);
        if (touch.IsFresh)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        var count = contact.Manifold.PointCount;
        var (first, last) = (points[0].ToEngine(), points[count - 1].ToEngine());
        var approach = (b.Body.LinearVelocity - a.Body.LinearVelocity).ToEngine();
        var seen = new Contact(a.Source, b.Source, first, last, count, -normal.ToEngine(), approach);
        touch.Contact = touch.A == a ? seen : seen.FromOtherSide();
        touch.IsFresh = true;
    }

    public void RunHooks()
    {
        var kept = 0;
        for (var i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            if (Advance(touch))
                _touches[kept++] = touch;
            else
                Forget(touch);
        }
        _touches.RemoveRange(kept, _touches.Count - kept);
    }

    /// <summary>Runs the hook that is due. False when the touch is over.</summary>
    bool Advance(Touch touch)
    {
        var (isFresh, isTrigger) = (touch.IsFresh, touch.Key.IsTrigger);
        touch.IsFresh = false;
        if (!touch.A.IsRemoved && !touch.B.IsRemoved)
        {
            if (isFresh)
            {
                var began = isTrigger ? TouchEvent.TriggerEnter : TouchEvent.Contact;
                var lasts = isTrigger ? TouchEvent.TriggerStay : TouchEvent.ContactStay;
                Tell(touch, touch.IsAnnounced ? lasts : began);
                return touch.IsAnnounced = true;
            }

            // A touch waits for a body that is not simulated, so that pausing the game deals no new blows.
            if (!touch.A.Body.Enabled || !touch.B.Body.Enabled)
                return true;
        }

        touch.Contact = touch.Contact with { PointCount = 0 };
        if (touch.IsAnnounced)
            Tell(touch, isTrigger ? TouchEvent.TriggerExit : TouchEvent.ContactExit);
        return false;
    }

    void Tell(Touch touch, TouchEvent what)
    {
        // Both sides are gathered first, so that the second hears of it whatever the first one's hook does.
        Gather(touch.A);
        var firstSide = _listeners.Count;
        Gather(touch.B);
        var mirrored = touch.Contact.FromOtherSide();
        for (var i = 0; i < _listeners.Count; i++)
            if (!_listeners[i].IsDestroyed)
                _listeners[i].Notify(what, in i < firstSide ? ref touch.Contact : ref mirrored);
        _listeners.Clear();
    }

    void Gather(ColliderTwin side)
    {
        Gather(side.Source.Owner);
        if (side.Carrier?.Source.Owner is { } carrier && carrier != side.Source.Owner)
            Gather(carrier);
    }

    void Gather(SceneObject target)
    {
        if (target.IsActive && target.TouchListeners is { } listeners)
            _listeners.AddRange(listeners);
    }

    Touch Find(ColliderTwin a, ColliderTwin b)
    {
        var key = Key.Of(a, b);
        if (_byKey.TryGetValue(key, out var touch))
            return touch;
        touch = _spares.TryPop(out var spare) ? spare : new Touch();
        (touch.A, touch.B) = a.Id < b.Id ? (a, b) : (b, a);
        (touch.Key, touch.IsAnnounced) = (key, false);
        touch.Contact = new Contact { Own = touch.A.Source, Collider = touch.B.Source };
        _byKey.Add(key, touch);
        _touches.Add(touch);
        return touch;
    }

    void Forget(Touch touch)
    {
        _byKey.Remove(touch.Key);
        (touch.A, touch.B, touch.Contact) = (null!, null!, default);
        _spares.Push(touch);
    }

    /// <summary>A collider that turns into a trigger ends its contacts and begins overlaps.</summary>
    readonly record struct Key(int Older, int Newer, bool IsTrigger)
    {
        public static Key Of(ColliderTwin a, ColliderTwin b) =>
            new(Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), a.IsTrigger || b.IsTrigger);
    }

    sealed class Touch
    {
        public Key Key;
        public ColliderTwin A = null!;
        public ColliderTwin B = null!;

        /// <summary>As <see cref="A"/> sees it.</summary>
        public Contact Contact;

        /// <summary>Reported during this step.</summary>
        public bool IsFresh;
        public bool IsAnnounced;
    }
}
