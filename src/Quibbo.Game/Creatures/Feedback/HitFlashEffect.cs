namespace Quibbo.Game;

/// <summary>On a loss of strength, makes its sprite vanish and fade back in, so that what lies behind it flashes.</summary>
public sealed class HitFlashEffect : Pauseable, IHit
{
    const float TimePerLoss = 0.25f;
    const float MinTime = 0.15f;
    const float MaxTime = 2;

    SpriteView _render = null!;
    Routine? _flash;

    public void Hit(float amount)
    {
        _flash?.Stop();
        _flash = StartRoutine(Flash(Maths.Clamp(amount * TimePerLoss, MinTime, MaxTime)));
    }

    protected override void HandleCreate() => _render = Require<SpriteView>();

    IEnumerator<Wait> Flash(float total)
    {
        for (var left = total; left > 0; )
        {
            left = MathF.Max(left - deltaTime, 0);
            _render.Color = _render.Color.WithAlpha(Ease.InQuart.At(1 - left / total));
            yield return Wait.Frame;
        }
    }
}
