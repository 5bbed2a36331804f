/*
 * Prices and values an upgrade from a list that CurrStep indexes, while the base class moves and
 * saves that step.
 */
namespace Quibbo.Game;

/// <summary>One step of an upgrade, and the product that buys it.</summary>
public abstract class UpgradeStep
{
    internal Product? product;

    public abstract string GetDescriptionText();
}

public sealed class UpgradeStepFloat : UpgradeStep
{
    internal float value;

    public override string GetDescriptionText() => "";
}

/// <summary>An upgrade with a finite list of values.</summary>
public class UpgradeFloat : UpgradeQuibbo
{
    internal List<UpgradeStepFloat> steps = [];

    public UpgradeStepFloat GetStep() => steps[CurrStep];

    /// <summary>
    /// Needs a step after the current one: with three steps and CurrStep 2, index 3 throws.
    /// </summary>
    public UpgradeStepFloat GetNextStep() => steps[CurrStep + 1];

    public virtual float GetMinValue() => 0;

    public override int GetTotalSteps() => steps.Count;

    /// <summary>
    /// Null when there are no steps, since CurrStep is then -1, or when the step has no product.
    /// </summary>
    public override Price? GetPrice() => steps.ElementAtOrDefault(CurrStep)?.product?.purchaseInfo?.GetPrice();

    public override void Validate()
    {
        // Goes first, since steps it adds must be raised to the minimum too.
        base.Validate();
        foreach (var step in steps)
            step.value = Math.Max(step.value, GetMinValue());
    }

    protected override void ValidatedAddStep() => steps.Add(new());

    protected override void ValidatedRemoveStep() => steps.RemoveAt(steps.Count - 1);
}

public sealed class UpgradeGetLucky : UpgradeFloat;
