namespace Quibbo.Game;

/// <summary>A speech bubble that swings in, stays for a moment and swings away.</summary>
public sealed class CreatureSpeech : Behaviour
{
    const float SwingAngle = 90;
    const float ShowTime = 0.8f;
    const float StayTime = 2;
    const float HideTime = 0.4f;

    bool _isVivisle;

    public void Show()
    {
        if (_isVivisle)
            return;
        _isVivisle = Owner.Active = true;

        // Or a hide that is still under way would switch the new bubble off.
        Owner.KillTweens();
        Owner.TweenLocalRotation(0, ShowTime).WithEase(Ease.OutElastic);
        Owner.TweenScale(1, ShowTime).WithEase(Ease.OutElastic);
        CallAfter(StayTime, Hide);
    }

    public void Hide()
    {
        if (!_isVivisle)
            return;
        _isVivisle = false;
        Owner.TweenLocalRotation(-SwingAngle, HideTime).WithEase(Ease.InBack).OnComplete(HideDone);
        Owner.TweenScale(0, HideTime).WithEase(Ease.InBack);
    }

    public void HideDone() => Owner.Active = false;

    protected override void HandleCreate() =>
        (Owner.LocalRotation, Owner.LocalScale, Owner.Active) = (SwingAngle, Vector2.Zero, false);
}
