using System.Runtime.InteropServices;

namespace Quibbo.Engine;

/// <summary>The streak that an object leaves behind. It starts at the object and ends where that was a while ago.</summary>
public sealed class TrailView : Ribbon, ILivingView
{
    /// <summary>Where the object was in each of the last ticks, the newest first.</summary>
    readonly List<Vector2> _past = new(32);
    float _ticksDue;

    /// <summary>Seconds until a place that was passed drops off the end.</summary>
    public float Duration { get; set; } = 0.3f;

    /// <summary>While off, the trail stays behind and runs out.</summary>
    public bool Emitting { get; set; } = true;

    internal override Matrix3x2 LocalToWorld => Matrix3x2.Identity;

    private protected override ReadOnlySpan<Vector2> Spine => CollectionsMarshal.AsSpan(_past);

    /// <summary>Forgets the way so far, as is due after a jump to another place.</summary>
    public void Clear() => _past.Clear();

    void ILivingView.Advance()
    {
        var length = Math.Max(2, Maths.Round(Duration * Clock.TicksPerSecond) + 1);

        // In slow motion places are kept less often, so that the trail keeps its length.
        for (_ticksDue += Clock.Delta / Clock.TickLength; _ticksDue >= 1; _ticksDue--)
        {
            if (_past.Count > 0 && (_past.Count >= length || !Emitting))
                _past.RemoveAt(_past.Count - 1);
            if (Emitting)
                _past.Insert(0, Position);
        }

        if (Emitting && _past.Count > 0)
            _past[0] = Position;
    }

    protected override void HandleEnable() => LivingViews.Add(this);

    protected override void HandleDisable()
    {
        LivingViews.Remove(this);
        Clear();
    }
}
