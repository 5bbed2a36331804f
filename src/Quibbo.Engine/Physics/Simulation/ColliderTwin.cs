using Sim = nkast.Aether.Physics2D.Dynamics;

namespace Quibbo.Engine;

/// <summary>One convex part of a collider, in its body's space.</summary>
sealed record Piece(ColliderTwin Collider, Convex Shape, Sim.Fixture Fixture)
{
    public Extent Extent { get; } = Extent.Around(Shape.Corners, Shape.Radius);

    public static Piece Of(Sim.Fixture fixture) => (Piece)fixture.Tag;
}

/// <summary>
/// A <see cref="Collider"/> as the library holds it, from one enabling to the next disabling. Any change simply makes
/// its pieces anew, which no hook notices because <see cref="Touches"/> goes by colliders.
/// </summary>
sealed class ColliderTwin(PhysicsWorld world, Collider source, int id)
{
    // Rounding makes a child's pose wobble against its body's by less than this, and by more far from the origin.
    const float Tolerance = 0.002f;
    const float TolerancePerUnit = 1e-6f;

    public const int RunLength = 8;

    bool _changed = true;
    bool _isGround;
    long _poseVersion = -1;
    Matrix3x2 _toBody;

    public Collider Source => source;

    /// <summary>Rises in the order in which colliders came alive.</summary>
    public int Id => id;

    /// <summary>Its rigid body; without one, <see cref="Body"/> is a static body of its own.</summary>
    public BodyTwin? Carrier { get; private set; }

    public Sim.Body Body { get; private set; } = null!;

    public List<Piece> Pieces { get; } = [];

    /// <summary>Round each run of <see cref="RunLength"/> pieces: an outline's edges come in order, so a run keeps close.</summary>
    public List<Extent> Runs { get; } = [];

    /// <summary>Round all its pieces, in its body's space.</summary>
    public Extent Extent { get; private set; }

    public Filling? Filling { get; private set; }

    public bool IsTrigger { get; private set; }

    public bool IsRemoved { get; private set; }

    /// <summary>Its object has moved since the latest sync.</summary>
    public bool IsMoved { get; private set; }

    public bool IsStatic => Body.BodyType == Sim.BodyType.Static;

    public Vector2 Travel => Carrier?.Travel ?? Vector2.Zero;

    public void Invalidate()
    {
        _changed = true;
        world.Invalidate();
    }

    public void NoteMoved()
    {
        IsMoved = true;
        world.NoteMoved();
    }

    public void Remove()
    {
        IsRemoved = true;
        Detach();
        world.Remove(this);
    }

    /// <summary>Whether a point in world space lies within its edges, if it is made of edges.</summary>
    public bool Fills(Vector2 point) =>
        Filling != null && Body.Enabled && Filling.Contains(Vector2.Transform(point, Body.FromWorld()));

    /// <summary>Takes over whatever code has changed. The bodies must be up to date.</summary>
    public void Sync(bool bodiesChanged)
    {
        IsMoved = false;
        var owner = source.Owner;
        _changed |= _isGround != IsGround();
        if (!_changed && !bodiesChanged && _poseVersion == owner.PoseVersion)
            return;
        _poseVersion = owner.PoseVersion;

        var carrier = source.Body?.Twin;
        if (carrier != Carrier || Body == null)
        {
            Detach();
            (Carrier, Body, _changed) = (carrier, carrier?.Body ?? world.CreateBody(), true);
        }
        if (Carrier == null)
            Body.PlaceAt(owner);

        var toBody = owner.Matrix * Body.FromWorld();
        if (_changed || Differ(toBody, _toBody))
            Build(toBody);
    }

    bool Differ(Matrix3x2 a, Matrix3x2 b) =>
        Vector4.Distance(new(a.M11, a.M12, a.M21, a.M22), new(b.M11, b.M12, b.M21, b.M22)) > Tolerance
        || Vector2.Distance(a.Translation, b.Translation) > Tolerance + Body.Position.Length() * TolerancePerUnit;

    bool IsGround() => !source.IsTrigger && Carrier is not { IsDynamic: true };

    void Build(Matrix3x2 toBody)
    {
        Clear();
        (_changed, _toBody, _isGround, IsTrigger) = (false, toBody, IsGround(), source.IsTrigger);
        var layer = source.Owner.Layer;

        var shape = new ShapeBuilder(Matrix3x2.CreateTranslation(source.Offset) * toBody, _isGround);
        source.Describe(shape);
        // A body scaled down to nothing must not drop through the floor before it grows back.
        if (shape.Pieces.Count == 0 && !IsTrigger && !_isGround)
            shape.Dot();

        Filling = shape.Filling;
        foreach (var (form, outline) in shape.Pieces)
        {
            if (IsTrigger)
                form.Density = 0;
            var fixture = new Sim.Fixture(form) { Friction = source.Friction, Restitution = source.Bounce };
            var piece = new Piece(this, outline, fixture);
            fixture.Tag = piece;
            Pieces.Add(piece);
            Extent = Extent.With(piece.Extent);
            Body.Add(fixture);
            fixture.CollisionCategories = (Sim.Category)CollisionFilter.Bit(layer);
            // For a trigger the library only keeps the bounds; see Triggers.
            fixture.CollidesWith = IsTrigger ? Sim.Category.None : (Sim.Category)world.Filter.PartnersOf(layer);
        }
        for (var i = 0; i < Pieces.Count; i++)
            if (i % RunLength == 0)
                Runs.Add(Pieces[i].Extent);
            else
                Runs[^1] = Runs[^1].With(Pieces[i].Extent);
        world.NoteRebuilt();
    }

    void Clear()
    {
        // A body that has left the world took its fixtures along.
        if (Body?.World != null)
            foreach (var piece in Pieces)
                Body.Remove(piece.Fixture);
        // The library leaves old fixtures in its spare slots, from where a tag would keep a whole scene alive.
        foreach (var piece in Pieces)
            piece.Fixture.Tag = null;
        Pieces.Clear();
        Runs.Clear();
        Extent = Extent.None;
        Filling = null;
        Carrier?.InvalidateMass();
    }

    void Detach()
    {
        if (Carrier == null)
            Body?.World.Remove(Body);
        Clear();
    }
}
