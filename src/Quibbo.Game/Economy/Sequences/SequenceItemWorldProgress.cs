/*
 * Plays the world's progress as a filling line. Activate empties the line and tweens it to the
 * stored progress, with Show lighting dots and moving the tombstone along on every update. When
 * the fill ends the tombstone grows, and only after that does the step's delay start.
 */
namespace Quibbo.Game;

/// <summary>A step that fills the world's progress line, lights its dots and plants a tombstone on the last lit one.</summary>
public sealed class SequenceItemWorldProgress : SequenceItem
{
    const float LongestFill = 2,
        TombStoneTime = 0.5f;

    internal Image _progressFillLine = null!;
    internal Image _tombStone = null!;
    internal ProgressStepGfx[] _dotsArr = [];
    internal VenueProgressData _progressData = null!;
    internal SoundSource? _countSound;
    internal SoundSource? _tombStoneSound;

    Tween? _tweenAmount;
    int _index;

    public override void Activate()
    {
        Show(0);
        var progress = _progressData.Progress;
        _tweenAmount?.Kill();
        // The progress also serves as the seconds: 0.6 fills in 0.6 seconds, and 2 is the ceiling.
        _tweenAmount = Tweens
            .To(this, () => 0f, Show, progress, Math.Min(progress, LongestFill))
            .WithEase(Ease.OutCubic)
            .OnComplete(SetTombStone);
    }

    void Show(float fraction)
    {
        _progressFillLine.Fill = fraction;
        // With 5 dots, a fraction of 0.5 lights 2. The cap keeps the loop inside the array when
        // the fraction exceeds 1.
        var lit = Math.Min(Maths.Floor(fraction * _dotsArr.Length), _dotsArr.Length);
        for (var i = 0; i < lit; i++)
        {
            // Repeated on each update, which is harmless because a lit dot ignores the call.
            _dotsArr[i].Passed();
            _tombStone.Position = _dotsArr[i].Position;
        }
        if (lit != _index)
            _countSound?.Play();
        _index = lit;
    }

    void SetTombStone()
    {
        _tombStone.Owner.TweenScale(1, TombStoneTime).WithEase(Ease.OutBounce).OnComplete(NextSequenceDelay);
        _tombStoneSound?.Play();
    }
}
