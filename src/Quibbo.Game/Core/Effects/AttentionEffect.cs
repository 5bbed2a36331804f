/*
 * Sets the local scale on each update from the one captured at start, so the pulses do not add up.
 */
namespace Quibbo.Game;

/// <summary>Pulses its object's size.</summary>
public sealed class AttentionEffect : Pauseable
{
    internal float _amount = 1;
    internal float _speed = 1;

    Vector2 _startScale;
    Vector2 _scaleAmount;

    public void AnimationExplode() => Camera2DShake.ShakeScene();

    protected override void HandleStart()
    {
        base.HandleStart();
        (_startScale, _scaleAmount) = (Owner.LocalScale, new Vector2(_amount));
    }

    protected override void UpdateWithPause()
    {
        // The absolute sine peaks twice a cycle, so at speed 1 a pulse takes about 3.14 of
        // totalTime.
        var swell = Ease.OutBack.At(MathF.Abs(MathF.Sin(totalTime * _speed)));
        Owner.LocalScale = Maths.Lerp(_startScale, _startScale + _scaleAmount, swell);
    }
}
