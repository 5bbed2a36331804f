namespace Quibbo.Engine;

/// <summary>Something that a clip can animate: how to read and write it, and what a key's value means.</summary>
[Shared]
internal sealed class Property
{
    public static readonly Property Position = Of<SceneObject>(
        obj => obj.OwnBox?.AnchoredPosition ?? obj.LocalPosition,
        Place,
        Offset
    );
    public static readonly Property Rotation = Of<SceneObject>(
        obj => obj.LocalRotation,
        (obj, value) => obj.LocalRotation = value.Number,
        Offset
    );
    public static readonly Property Scale = Of<SceneObject>(
        obj => obj.LocalScale,
        (obj, value) => obj.LocalScale = value.Vector,
        Factor
    );
    public static readonly Property Active = Of<SceneObject>(
        obj => obj.Active ? 1 : 0,
        (obj, value) => obj.Active = value.Number >= 0.5f
    );
    public static readonly Property Number = Of<Action<float>>(null, (set, value) => set(value.Number));
    public static readonly Property Vector = Of<Action<Vector2>>(null, (set, value) => set(value.Vector));
    public static readonly Property Color = Of<Action<Color>>(null, (set, value) => set(value.Color));

    /// <summary>Absent for a property that can only be written.</summary>
    public required Func<object, TrackValue>? Read { get; init; }
    public required Action<object, TrackValue> Write { get; init; }

    /// <summary>Gives the value to write from the rest value and a key's value.</summary>
    public required Func<Vector4, Vector4, Vector4> Resolve { get; init; }

    public static Property Of<T>(
        Func<T, TrackValue>? read,
        Action<T, TrackValue> write,
        Func<Vector4, Vector4, Vector4>? resolve = null
    ) =>
        new()
        {
            Read = read is null ? null : target => read((T)target),
            Write = (target, value) => write((T)target, value),
            Resolve = resolve ?? ((_, key) => key),
        };

    /// <summary>A box moves from its anchors, so that it follows when the window changes shape.</summary>
    static void Place(SceneObject obj, TrackValue value)
    {
        if (obj.OwnBox is { } box)
            box.AnchoredPosition = value.Vector;
        else
            obj.LocalPosition = value.Vector;
    }

    static Vector4 Offset(Vector4 rest, Vector4 key) => rest + key;

    static Vector4 Factor(Vector4 rest, Vector4 key) => rest == Vector4.Zero ? key : rest * key;
}
