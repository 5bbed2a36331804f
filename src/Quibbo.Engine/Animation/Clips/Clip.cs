namespace Quibbo.Engine;

/// <summary>
/// A named stretch of keyed motion and timed events, played by a <see cref="ClipPlayer"/> or a <see cref="StateMachine"/>.
/// The rest pose is how things stand when that player is created. Key times are in seconds,
/// and a key that names no ease is reached by <see cref="Ease.InOutSine"/>.
/// </summary>
/// <example><code>
/// Clip.Once("Attack", 1.2f)
///     .Turn(head, (0, 0), (0.5f, 25), (0.6f, -30, Ease.OutBack), (1.2f, 0))
///     .At(0.5f, bull.Charge)
/// </code></example>
public sealed class Clip
{
    const float ShortestLength = 0.001f;

    Clip(string name, float seconds, bool loops) =>
        (Name, Length, Loops) = (name, Math.Max(seconds, ShortestLength), loops);

    public string Name { get; }
    public float Length { get; }
    public bool Loops { get; }

    internal List<Track> Tracks { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<ClipEvent> Events { get; } = [];

    /// <summary>A clip that ends and leaves its last pose standing.</summary>
    public static Clip Once(string name, float seconds) => new(name, seconds, loops: false);

    public static Clip Loop(string name, float seconds) => new(name, seconds, loops: true);

    /// <summary>Calls <paramref name="action"/> once in every pass.</summary>
    public Clip At(float time, Action action)
    {
        if (time < 0 || time > Length + Playhead.Tolerance)
            throw new ArgumentOutOfRangeException(nameof(time), time, $"The clip \"{Name}\" lasts {Length} s.");
        var progress = Math.Min(time / Length, 1);
        Events.Insert(Events.FindLastIndex(other => other.Progress <= progress) + 1, new(progress, action));
        return this;
    }

    public Clip AtEnd(Action action) => At(Length, action);

    /// <summary>Keys <c>(time, x, y)</c>: offsets from where the object rests. Of a box that a layout or the game places, move a child.</summary>
    public Clip Move(SceneObject obj, params VectorKeyframe[] keys) =>
        AddTrack(obj, Property.Position, TrackKeys.Of(keys));

    /// <summary>Keys <c>(time, degrees)</c>: added to the angle at which the object rests.</summary>
    public Clip Turn(SceneObject obj, params Keyframe[] keys) => AddTrack(obj, Property.Rotation, TrackKeys.Of(keys));

    /// <summary>Keys <c>(time, factor)</c>: multiples of the scale at rest, or of 1 for an object that rests at scale 0.</summary>
    public Clip Scale(SceneObject obj, params Keyframe[] keys) => AddTrack(obj, Property.Scale, TrackKeys.Of(keys));

    /// <summary>Keys <c>(time, x factor, y factor)</c>, for squash and stretch.</summary>
    public Clip Scale(SceneObject obj, params VectorKeyframe[] keys) =>
        AddTrack(obj, Property.Scale, TrackKeys.Of(keys));

    /// <summary>Keeps the object active between two moments and inactive outside them.</summary>
    public Clip Show(SceneObject obj, float from = 0, float until = float.MaxValue) =>
        Show(obj, (-1f, false), (from, true), (until, false));

    /// <summary>Keeps the object inactive between two moments and active outside them.</summary>
    public Clip Hide(SceneObject obj, float from = 0, float until = float.MaxValue) =>
        Show(obj, (-1f, true), (from, false), (until, true));

    /// <summary>Keys <c>(time, active)</c>.</summary>
    public Clip Show(SceneObject obj, params (float Time, bool Active)[] keys) =>
        AddTrack(
            obj,
            Property.Active,
            TrackKeys.Of([.. keys.Select(key => new Keyframe(key.Time, key.Active ? 1 : 0, Ease.Step))])
        );

    /// <summary>Drives any number. Unlike the other tracks it has no rest value to return to when the clip is cut short.</summary>
    public Clip Track(Action<float> set, params Keyframe[] keys) => AddTrack(set, Property.Number, TrackKeys.Of(keys));

    public Clip Track(Action<Vector2> set, params VectorKeyframe[] keys) =>
        AddTrack(set, Property.Vector, TrackKeys.Of(keys));

    public Clip Track(Action<Color> set, params ColorKeyframe[] keys) =>
        AddTrack(set, Property.Color, TrackKeys.Of(keys));

    internal Clip AddTrack(object target, Property property, TrackKeys keys)
    {
        Tracks.Add(new(target, property, keys));
        return this;
    }
}

/// <summary>A call at a fraction of a clip.</summary>
internal sealed record ClipEvent(float Progress, Action Action);
