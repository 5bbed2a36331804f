namespace Quibbo.Game;

/// <summary>Reveals something before a backdrop of light.</summary>
public class OverlayReward : Overlay
{
    internal OverlayRewardBackground _background = null!;
    internal ClipPlayer _revealAnimation = null!;

    public override void Open()
    {
        base.Open();
        _revealAnimation.Play(0);
        _background.Play();
    }
}

/// <summary>Reveals the first new skin that has not been shown yet.</summary>
public sealed class OverlayNewCharacter : OverlayReward
{
    internal SkinCollection _collection = null!;

    public override void Open()
    {
        // Left alone, the display would take the first new skin, which may have had its reveal already.
        GetInChildren<SpawnNewCharacterGfx>(includeInactive: true)?.quibboSkin =
            _collection.GetNewPartNotShown() as QuibboSkin;
        base.Open();
    }

    protected override void HandleStart() => StartRoutine(MarkShown());

    IEnumerator<Wait> MarkShown()
    {
        yield return Wait.Frame;
        _collection.GetNewPartNotShown()?.WasShown = true;
    }
}

/// <summary>The light behind a reveal.</summary>
public sealed class OverlayRewardBackground : Behaviour
{
    public const string OpenClip = "Open",
        IdleClip = "Iddle";

    internal ClipPlayer _animation = null!;

    public void Play() => _animation.Play(OpenClip);

    public void PlayIddleState() => _animation.Play(IdleClip);
}

/// <summary>The light behind a level-up. Its second clip is the idle one.</summary>
public sealed class OverlayLevelUpBackground : Behaviour
{
    internal ClipPlayer _animation = null!;

    public void PlayIdleState() => _animation.Play(1);
}
