/*
 * Builds the visible side of a creature as a tree of scene objects. The constructor runs
 * AddFigure, AddLegs and AddGaze; only then can the caller add pieces, back to front, through
 * Piece, Wear, Body and Eyes. Pieces hang in Figure, inside the facing node and _squash, while
 * legs hang from the creature itself, so a squash leaves them alone. Eye writes into the clips and
 * lists that the constructor has already handed on, so both eyes share one gaze and one blink.
 */
namespace Quibbo.Content;

public sealed partial class CreatureRig
{
    const string Shared = "Fighters/Shared";
    /// <summary>
    /// A share of the radius. With radius 1 and a hip at x 0.3, the hip lies about 0.81 from the
    /// centre, so the leg starts within the ball's outline.
    /// </summary>
    const float HipDepth = 0.75f;
    const int GazeKeys = 12;

    static readonly Vector2 PupilRange = new(0.09f, 0.12f);

    readonly Clip _look = Clip.Loop("Look", 1);
    readonly Clip _blink = Clip.Once("Blink", 0.14f);
    readonly Clip _hitBlink = Clip.Once("HitBlink", 0.4f);
    readonly KnockedOutEyes _knockedOut = new();
    readonly SceneObject _squash = Node("Squash");

    /// <summary>Holds the pictures and always faces right in its own space. Clips may lean, move and scale it freely.</summary>
    public SceneObject Figure { get; } = Node("Figure");
    public CreatureFacing Facing { get; } = new();
    public List<Leg> Legs { get; } = [];

    /// <summary>Adds a picture from the creature's folder on top of those so far, at a point of the body's space.</summary>
    /// <param name="parent">An earlier piece that it is to move with.</param>
    public SceneObject Piece(string name, float x = 0, float y = 0, SceneObject? parent = null) =>
        Wear(Flair.Picture($"{_physique.Folder}/{name}"), x, y, parent);

    /// <summary>Adds any picture as a piece: it flashes with a hit and greys in death.</summary>
    public SceneObject Wear(SpriteView view, float x = 0, float y = 0, SceneObject? parent = null)
    {
        _hit.Flash(view, (0, 1), (0.06f, 1), (0.2f, 0));
        view.With(
            new CreatureDeathColorSprite
            {
                creature = _creature,
                renderer = view,
                _deathColor = Pallor,
            }
        );
        return Put(view.Owner, new(x, y), parent);
    }

    /// <summary>Adds the ball itself.</summary>
    public SceneObject Body(string name = "body")
    {
        // The blaze is a second copy of the body's picture. It goes into Figure before the body,
        // and it skips Wear, so it gets neither the hit flash nor the death colour.
        _impacts._blaze = Flair.Picture($"{_physique.Folder}/{name}").Named("Blaze");
        (_impacts._blaze.Flash, _impacts._blaze.Enabled) = (0.85f, false);
        Figure.With(_impacts._blaze);

        var body = Piece(name).With(new HitFlashEffect());
        _impacts._body = body.Require<SpriteView>();
        return body;
    }

    /// <summary>Adds both eyes, at points of the body's space.</summary>
    public void Eyes(Vector2 left, Vector2 right, float scale = 1, bool brows = true, SceneObject? parent = null)
    {
        Put(Eye(brows, isRight: false).Scaled(scale), left, parent);
        Put(Eye(brows, isRight: true).Scaled(scale), right, parent);
    }

    SceneObject Put(SceneObject piece, Vector2 position, SceneObject? parent)
    {
        parent ??= Figure;
        // The position is in Figure's space even when the parent is another piece, so it goes
        // through world space into the parent's own. With a plain parent at (1, 0), a piece meant
        // for (1.5, 0.2) gets the local place (0.5, 0.2). The parent must be in its place first.
        parent.With(piece.At(parent.ToLocal(Figure.ToWorld(position))));
        return piece;
    }

    SceneObject Eye(bool brows, bool isRight)
    {
        var pupil = Flair.Picture($"{Shared}/pupil").Owner;
        var lid = Flair.Picture($"{Shared}/lid", _physique.Lids ?? _physique.Color).Owner.Inactive();
        var squeezed = Flair.Picture($"{Shared}/eye-squeezed").Set(it => it.FlipX = isRight).Owner.Inactive();
        var cross = Flair.Picture($"{Shared}/eye-out").Owner.Inactive();
        var brow = brows ? Flair.Picture($"{Shared}/brow").Set(it => it.FlipX = isRight) : null;

        // The keys run from 0 to 12, thirteen in all. The last is a full turn from the first and
        // lands on the same point, so the loop closes without a jump.
        _look.Move(pupil, [.. Enumerable.Range(0, GazeKeys + 1).Select(key => GazeKey((float)key / GazeKeys))]);
        // Lid and squeezed eye go shortly before their clips end, at 0.12 of 0.14 and at 0.38 of
        // 0.4.
        _blink.Show(lid, 0, 0.12f);
        _hitBlink.Show(squeezed, 0, 0.38f);
        _knockedOut._crosses.Add(cross);

        // The gaze is reckoned in the body's space, so the socket undoes the figure's mirroring.
        var socket = Node("Socket", pupil);
        Facing._flipped.Add(socket);
        return Node("Eye", Flair.Picture($"{Shared}/eye"), socket, lid, squeezed, cross, brow);
    }

    static VectorKeyframe GazeKey(float turn) => new(turn, Maths.Direction(-360 * turn) * PupilRange, Ease.Linear);

    // The squash pivots on the underside, so that the ball stays on its legs.
    void AddFigure()
    {
        (Facing._creature, Facing._facesTravel) = (_creature, IsPlayer);
        // _squash sits one radius below the centre and this node one radius above _squash, so the
        // two cancel out and Figure's origin is the ball's centre. Change both offsets together.
        Facing._picture = Node("Facing", Figure).At(0, _physique.Radius);
        _creature.With(Facing, _squash.At(0, -_physique.Radius).With(Facing._picture));
    }

    void AddGaze()
    {
        _knockedOut._creature = _creature;
        Animation._thisRigidbody = Rigidbody;
        Animation._bodyAnimation = new ClipPlayer(_look) { PlayOnEnable = true }.On("Gaze");
        Animation._eyeAnimation = Flair.Clips(_blink, _hitBlink).Named("Blinks");
        _creature.With(Animation, _knockedOut, Animation._bodyAnimation, Animation._eyeAnimation);
    }

    void AddLegs()
    {
        if (_physique.Hips is [])
            return;
        Legs.AddRange(_physique.Hips.Select(LegAt));
        var control = new LegControl
        {
            ground = Layers.Ground,
            _legs = [.. Legs],
            _rigidbody = Rigidbody,
        }.On("Legs");
        // Larger creatures step with a deeper sound: radius 1 gives pitch 1, radius 4 gives 0.5.
        control._steps = Sfx.Player(Sounds.Footstep, pitch: 1 / MathF.Sqrt(_physique.Radius), cooldown: 0.15f);
        _creature.With(control.With(Legs).With(control._steps));
    }

    Leg LegAt(float x)
    {
        var size = MathF.Min(_physique.Radius, 1.6f);
        // From hip to ground. The default stance of 1.4 and radius of 1 give 0.65, which puts the
        // foot 1.4 below the centre.
        var height = _physique.Stance - HipDepth * _physique.Radius;
        var line = new LineView
        {
            Width = 0.15f * size,
            PointCount = 2,
            SortingOrder = -1,
        };
        line.StartColor = line.EndColor = Palette.Ink;
        var pallor = new CreatureDeathColorLineRenderer
        {
            creature = _creature,
            renderer = line,
            _deathColor = LegPallor,
        };
        var shoe = Flair.Picture(_physique.Foot).Set(it => it.SortingOrder = -1).Owner.At(0, -height).Scaled(size);
        // The legs lie outside the facing node, so Facing has to be told of each shoe separately.
        Facing._flipped.Add(shoe);

        var leg = new Leg
        {
            _lineRenderer = line,
            _foot = Node("Foot").At(0, -height),
            _shoe = shoe,
            Length = height * 1.25f,
        };
        return leg.On("Leg").At(x, -HipDepth * _physique.Radius).With(line, pallor, leg._foot, shoe);
    }
}
