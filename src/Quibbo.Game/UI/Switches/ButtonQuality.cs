/*
 * Uses the state index itself as the quality level, both when reading and writing, so the states
 * must be listed in level order.
 */
namespace Quibbo.Game;

/// <summary>Steps through the quality levels.</summary>
public sealed class ButtonQuality : ButtonSwitch
{
    public override int GetStartState() => QualityManager.script.Level;

    protected override void OnStateChanged(int stateIndex) => QualityManager.script.Level = stateIndex;
}
