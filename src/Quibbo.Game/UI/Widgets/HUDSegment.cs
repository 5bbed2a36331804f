namespace Quibbo.Game;

/// <summary>A piece of the HUD that shows and hides through its animation controller.</summary>
public class HUDSegment : Behaviour
{
    internal bool _makeInactiveOnHide;
    internal UIAnimationController _animationController = null!;

    public UIAnimationController GetAnimationController() => _animationController;

    /// <summary>With a delay it is always animated.</summary>
    public virtual void Show(bool instant = false, float delay = 0)
    {
        if (delay > 0)
        {
            CallAfter(delay, ShowNow);
            return;
        }
        Owner.Active = true;
        _animationController.Show(instant);
    }

    /// <summary>With a delay it is always animated.</summary>
    public virtual void Hide(bool instant = false, float delay = 0)
    {
        if (delay > 0)
            CallAfter(delay, HideNow);
        else
            _animationController.Hide(instant);
    }

    public void DestroyAfterHide() => _animationController.OnHidden += DestroyOnce;

    protected override void HandleCreate()
    {
        if (_makeInactiveOnHide)
            _animationController.OnHidden += MakeInactive;
    }

    protected override void HandleDestroy() => _animationController.OnHidden -= MakeInactive;

    void ShowNow() => Show();

    void HideNow() => Hide();

    void MakeInactive() => Owner.Active = false;

    void DestroyOnce()
    {
        _animationController.OnHidden -= DestroyOnce;
        Owner.Destroy();
    }
}
