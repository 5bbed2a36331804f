namespace Quibbo.Game;

/// <summary>A speech bubble that swings in, stays for a moment and swings away.</summary>
public sealed class CreatureSpeech : Behaviour
{
    const float SwingAngle = 90;
    const float ShowTime = 0.8f;
    const float StayTime = 2;
    const float HideTime = 0.4f;

    /// <summary>Where the fully shown bubble stands in its parent's space.</summary>
    internal Rect area;

    bool _isVivisle;

    /// <summary>Shown bubbles that lie in the way of a fight's words swing away early, so that the words read.</summary>
    public static void MakeWayFor(Rect words)
    {
        foreach (var speech in Scene.FindAll<CreatureSpeech>())
            if (speech._isVivisle && speech.AreaInWorld().Overlaps(words))
                speech.Hide();
    }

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

    Rect AreaInWorld() =>
        area.Transformed(
            Matrix3x2.CreateTranslation(Owner.LocalPosition) * (Owner.Parent?.Matrix ?? Matrix3x2.Identity)
        );

    protected override void HandleCreate() =>
        (Owner.LocalRotation, Owner.LocalScale, Owner.Active) = (SwingAngle, Vector2.Zero, false);
}
