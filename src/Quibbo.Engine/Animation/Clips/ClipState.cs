namespace Quibbo.Engine;

/// <summary>One clip as one <see cref="ClipPlayer"/> plays it.</summary>
public sealed class ClipState
{
    readonly ClipPlayer _player;

    internal ClipState(ClipPlayer player, Clip clip) => (_player, Clip) = (player, clip);

    public Clip Clip { get; }
    public string Name => Clip.Name;
    public bool IsPlaying => _player.Playing == this;

    /// <summary>At 0 the clip stands still and still counts as playing. Clips do not run backward.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>0 at the first frame, 1 at the last. Writing it poses the object and fires no events; negative values wrap.</summary>
    public float NormalizedTime
    {
        get => Playhead.Fraction(Passes, Clip.Loops);
        set
        {
            Passes = Playhead.Fraction(value < 0 ? value - MathF.Floor(value) : value, Clip.Loops);
            _player.ShowWrittenTime(this);
        }
    }

    internal double Passes { get; set; }
}
