namespace Quibbo.Game;

/// <summary>A short message over the game. It opens as it starts and destroys itself once it has closed.</summary>
public abstract class OverlayToast : Behaviour
{
    const float ReadTimePerWord = 0.3f;

    public event Action<OverlayToast>? OnToastDestroy;

    internal UIAnimationController animationController = null!;

    public static float GetReadTimeForString(string sentence) =>
        ReadTimePerWord * sentence.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries).Length;

    public virtual void Open() => animationController.Show();

    public void Close() => animationController.Hide();

    /// <summary>The same kind of toast was asked for again.</summary>
    public virtual void Reset() => ResetAnimation();

    public abstract void UpdateContent(OverlayToast toast);

    protected abstract void ResetAnimation();

    protected override void HandleStart()
    {
        Open();
        animationController.OnHidden += DestroyToast;
    }

    protected override void HandleDestroy()
    {
        OnToastDestroy?.Invoke(this);
        animationController.OnHidden -= DestroyToast;
    }

    void DestroyToast() => Owner.Destroy();
}

/// <summary>A toast that closes by itself.</summary>
public abstract class TimedToast : OverlayToast
{
    internal float dismissTime;

    public override void Open()
    {
        RestartTimer();
        base.Open();
    }

    public override void Reset()
    {
        RestartTimer();
        base.Reset();
    }

    void RestartTimer()
    {
        CancelCalls(Close);
        CallAfter(dismissTime, Close);
    }
}

/// <summary>A toast of plain text, which stays long enough to be read.</summary>
public sealed class BasicToast : TimedToast
{
    internal Box _container = null!;
    internal Label text = null!;

    public string GetText() => text.Text;

    public void SetText(string message)
    {
        text.Text = message;
        dismissTime = MathF.Max(dismissTime, GetReadTimeForString(message));
    }

    public override void UpdateContent(OverlayToast toast) => SetText(((BasicToast)toast).GetText());

    protected override void ResetAnimation()
    {
        _container.Owner.KillTweens(complete: true);
        _container.Owner.PunchScale(new(0.2f), 0.2f);
    }
}
