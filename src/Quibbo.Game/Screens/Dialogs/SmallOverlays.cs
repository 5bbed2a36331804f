namespace Quibbo.Game;

/// <summary>Plays the intro banner, and closes when it is done.</summary>
public sealed class OverlayLogoIntro : Overlay
{
    internal IntroBreaker _breaker = null!;

    public override void Open()
    {
        base.Open();
        _breaker.Play();
        _breaker.Done += OnBreakerDone;
    }

    public override void Close()
    {
        _breaker.Done -= OnBreakerDone;
        base.Close();
    }

    void OnBreakerDone() => Close();
}

/// <summary>Tells what an update has brought.</summary>
public sealed class OverlayNewUpdates : Overlay
{
    internal ClipPlayer _openAnimation = null!;

    public override void Open()
    {
        _openAnimation.Play();
        base.Open();
    }
}

/// <summary>Presents a character.</summary>
public sealed class OverlayCharacter : Overlay
{
    internal ClipPlayer _animation = null!;

    protected override void HandleStart() => _animation.Play(0);
}

/// <summary>Explains the power punch once it is unlocked.</summary>
public sealed class OverlayUnlockPowermove : OverlayAnimated;

/// <summary>Lists what each place in a contest wins.</summary>
public sealed class OverlayPrizeTable : Overlay;

/// <summary>Says what inviting a friend brings.</summary>
public sealed class OverlayReferral : Overlay;
