namespace Quibbo.Game;

/// <summary>Scrubs its clips with the charge of a power punch, and chimes when that is full.</summary>
public sealed class PowerChargeEffect : Behaviour, IDeath, IResetableEffect
{
    internal ArrowMovement arrowMovement = null!;
    internal ClipPlayer[] animations = [];
    internal RandomSound readySound = null!;

    public void OnPowerMoveRatioChange() => SetAnimationRatio(arrowMovement.GetPowerMoveRatio());

    public void OnPowerMoveDoneCharge() => readySound.Play();

    public void SetAnimationRatio(float ratio)
    {
        foreach (var animation in animations)
            animation.GetActiveState()?.NormalizedTime = ratio;
    }

    // Neither has work to do: a death empties the launcher's charge, and the clips follow that.
    public void Died(Creature creature, Vector2 pos) { }

    public void Revert() { }

    protected override void HandleStart()
    {
        foreach (var animation in animations)
        {
            animation.GetActiveState()?.Speed = 0;
            animation.Play();
        }
        arrowMovement.PowerMoveRatioChange += OnPowerMoveRatioChange;
        arrowMovement.PowerMoveDoneCharge += OnPowerMoveDoneCharge;
    }

    protected override void HandleDestroy()
    {
        arrowMovement.PowerMoveRatioChange -= OnPowerMoveRatioChange;
        arrowMovement.PowerMoveDoneCharge -= OnPowerMoveDoneCharge;
    }
}
