/*
 * Holds the tutorial steps that are done after a number of equal deeds. Each step subscribes to
 * its own event when activated and unsubscribes when deactivated, and its handler passes its own
 * counter by reference to Count. Count colours a circle, plays the feedback and completes the step
 * when the required number is reached.
 */
namespace Quibbo.Game;

/// <summary>A step that asks for the same deed several times, and colours a circle for each.</summary>
public abstract class HowToPlayCountingStep : HowToPlayStep
{
    internal List<Image> _circles = [];
    internal Color _circleFinishColor;
    internal ClipPlayer? _countAnination;
    internal RandomSound? _soundCount;

    /// <summary>
    /// With 3 required, the calls colour circles 0, 1 and 2, and the third completes the step.
    /// Further calls still play the feedback but neither touch a circle nor complete the step
    /// again, because the counter has passed the required number. There must be at least as many
    /// circles as deeds required.
    /// </summary>
    protected void Count(ref int done, int required)
    {
        if (done < required)
            _circles[done].Color = _circleFinishColor;
        _countAnination?.Stop();
        _countAnination?.Play();
        _soundCount?.Play();
        if (++done == required)
            StepCompleted();
    }
}

/// <summary>Launch a few times.</summary>
public sealed class HowToPlaySwipe : HowToPlayCountingStep
{
    internal int _requiredMoves = 3;

    int _moves;

    public override void ActivateStep()
    {
        base.ActivateStep();
        playerController.GetPlayer().movement.Move += OnMove;
    }

    public override void DeactivateStep()
    {
        base.DeactivateStep();
        // Also runs for steps that were never activated; removing a handler that is not there does
        // nothing.
        playerController.GetPlayer().movement.Move -= OnMove;
    }

    void OnMove() => Count(ref _moves, _requiredMoves);
}

/// <summary>Throw a few power punches. A player who has not earned the punch yet has it for the rest of the scene.</summary>
public sealed class HowToPlaySwipePowermove : HowToPlayCountingStep
{
    internal int _requiredMoves = 3;

    int _moves;

    public override void ActivateStep()
    {
        base.ActivateStep();
        var launcher = playerController.GetPlayer().movement;
        // DeactivateStep removes only the listener and does not take the lent punch back.
        launcher.LendPowerMove();
        launcher.PowerMove += OnPowerMove;
    }

    public override void DeactivateStep()
    {
        base.DeactivateStep();
        playerController.GetPlayer().movement.PowerMove -= OnPowerMove;
    }

    void OnPowerMove() => Count(ref _moves, _requiredMoves);
}

/// <summary>Collect every coin.</summary>
public sealed class HowToPlayCoins : HowToPlayCountingStep
{
    internal List<Collectable> _coins = [];
    internal UIShowHideAnimation _coinUI = null!;

    int _coinsCollected;

    public override void ActivateStep()
    {
        base.ActivateStep();
        foreach (var coin in _coins)
        {
            coin.onCollected += OnCollected;
            Watch(coin);
        }
    }

    public override void DeactivateStep()
    {
        base.DeactivateStep();
        foreach (var coin in _coins)
        {
            // Runs over all coins, collected or not, to mirror ActivateStep.
            coin.onCollected -= OnCollected;
            Unwatch(coin);
        }
    }

    void OnCollected(SceneObject? collector)
    {
        Reveal(_coinUI);
        // The required number is the length of the coin list, so each coin in it needs a circle of
        // its own.
        Count(ref _coinsCollected, _coins.Count);
    }
}
