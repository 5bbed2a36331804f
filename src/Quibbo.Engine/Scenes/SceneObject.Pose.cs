namespace Quibbo.Engine;

// World values are worked out when they are read, so moving an object that nobody looks at is nearly free.
public sealed partial class SceneObject
{
    Matrix3x2 _matrix;
    float _rotation;
    Vector2 _scale;
    uint _poseVersion;
    bool _isStale = true;

    /// <summary>Raised when <see cref="PoseVersion"/> goes out of date. A handler may only take note.</summary>
    internal event Action? Moved;

    public Vector2 LocalPosition
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    }

    /// <summary>Degrees counter-clockwise; reads from 0 up to 360.</summary>
    public float LocalRotation
    {
        get;
        set
        {
            value = Maths.Wrap(value, 360);
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    }

    public Vector2 LocalScale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Invalidate();
        }
    } = Vector2.One;

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <inheritdoc cref="LocalRotation"/>
    public float Rotation
    {
        get => Fresh._rotation;
        set => LocalRotation = Parent?.ToLocalRotation(value) ?? value;
    }

    /// <summary>The product of the scales from the root down, which overlooks any shear.</summary>
    public Vector2 Scale => Fresh._scale;

    /// <summary>From this object's space to the world's.</summary>
    public Matrix3x2 Matrix => Fresh._matrix;

    /// <summary>Changes whenever the world pose may have, for those who cache something that depends on it.</summary>
    public uint PoseVersion => Fresh._poseVersion;

    public Vector2 Right => Maths.Direction(Rotation);
    public Vector2 Up => Maths.Direction(Rotation + 90);

    /// <summary>-1 in a mirrored object, whose children turn the other way.</summary>
    float Handedness => Scale.X * Scale.Y < 0 ? -1 : 1;

    SceneObject Fresh
    {
        get
        {
            if (_isStale)
                Recompute();
            return this;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, Matrix);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(Matrix, out var inverse) && float.IsFinite(inverse.M11 + inverse.M22)
            ? Vector2.TransformNormal(worldPoint - Position, inverse)
            : Divide((worldPoint - Position).Rotated(-Rotation), Scale, ifFlat: Vector2.Zero);

    internal float ToLocalRotation(float worldDegrees) => (worldDegrees - Rotation) * Handedness;

    static Vector2 Divide(Vector2 a, Vector2 b, Vector2 ifFlat) =>
        new(MathF.Abs(b.X) > 1e-12f ? a.X / b.X : ifFlat.X, MathF.Abs(b.Y) > 1e-12f ? a.Y / b.Y : ifFlat.Y);

    void SetWorldPose(Vector2 position, float rotation, Vector2 scale)
    {
        Position = position;
        Rotation = rotation;
        LocalScale = Divide(scale, Parent?.Scale ?? Vector2.One, ifFlat: LocalScale);
    }

    void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        Moved?.Invoke();
        foreach (var child in _children)
            child.Invalidate();
    }

    void Recompute()
    {
        var (x, y) = LocalRotation == 0 ? Vector2.UnitX : Maths.Direction(LocalRotation);
        var (size, place) = (LocalScale, LocalPosition);
        _matrix = new Matrix3x2(x * size.X, y * size.X, -y * size.Y, x * size.Y, place.X, place.Y);
        (_rotation, _scale) = (LocalRotation, size);
        if (Parent is { } parent)
        {
            _matrix *= parent.Matrix;
            _rotation = Maths.Wrap(parent._rotation + _rotation * parent.Handedness, 360);
            _scale *= parent._scale;
        }
        _poseVersion++;
        _isStale = false;
    }
}
