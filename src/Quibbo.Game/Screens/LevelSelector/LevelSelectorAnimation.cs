/*
 * Drives the character's state machine from three endless routines and two kinds of event. One
 * routine feeds it a random value about ten times a second, one blinks, and one fidgets at random
 * intervals. Upgrades and level-ups go through NewAction, which stops the fidgeting, plays the
 * reaction and lets the fidgeting start again after a pause. Both store their time in
 * _lastActionTime, so either can hold back an upgrade that follows closely.
 */
namespace Quibbo.Game;

/// <summary>Keeps a menu's character alive: it idles, blinks, fidgets, and cheers upgrades and new levels.</summary>
public sealed class LevelSelectorAnimation : Behaviour
{
    const float UpgradeBlockTime = 2,
        TimeToIdle = 3;

    internal StateMachine animator = null!;
    internal CharacterUpgrades? upgrades;
    internal RewardLadder ladder = null!;
    internal int _numberOfActions = 4;
    internal int _numberOfIdles = 2;
    internal int _numberOfUpgradeActions = 2;

    Routine? _doSomethingRoutine;
    Routine? _newActionRoutine;
    float _lastActionTime;

    /// <summary>The value of a random one of so many states that are spread evenly from 0 to 1.</summary>
    public static float GetBlendValue(int numberOfStates) =>
        numberOfStates > 1 ? Rng.Range(0, numberOfStates) / (numberOfStates - 1f) : 0;

    public void OnUpgrade() => NewAction("Upgrade", UpgradeBlockTime, "UpgradeBlend", _numberOfUpgradeActions);

    /// <summary>
    /// A block time of 0 lets a level-up through even right after an upgrade.
    /// </summary>
    public void OnLevelUp() => NewAction("LevelUp", 0, null, 0);

    protected override void HandleEnable()
    {
        animator.SetTrigger("Reset");
        StartRoutine(UpdateRndValue());
        StartRoutine(Blink());
        _doSomethingRoutine = StartRoutine(DoSomething());
        upgrades?.upgrades.ForEach(upgrade => upgrade.Upgraded += OnUpgrade);
        ladder.LevelUpComplete += OnLevelUp;
    }

    protected override void HandleDisable()
    {
        upgrades?.upgrades.ForEach(upgrade => upgrade.Upgraded -= OnUpgrade);
        ladder.LevelUpComplete -= OnLevelUp;
    }

    void NewAction(string actioName, float blockTime, string? blendName, int numberOfStates)
    {
        // An upgrade 1.5 seconds after the last reaction is dropped, not queued; from 2 seconds on
        // it plays.
        if (Clock.Time - _lastActionTime < blockTime)
            return;
        _doSomethingRoutine?.Stop();
        // An earlier reaction may still be waiting, and its end would start a second fidget
        // routine beside the one that the new reaction starts.
        _newActionRoutine?.Stop();
        _lastActionTime = Clock.Time;
        _newActionRoutine = StartRoutine(NewActionRoutine(actioName, TimeToIdle, blendName, numberOfStates));
    }

    IEnumerator<Wait> NewActionRoutine(string actioName, float timeToIdle, string? blendName, int numberOfStates)
    {
        animator.SetTrigger(actioName);
        if (!string.IsNullOrEmpty(blendName))
            animator.SetFloat(blendName, GetBlendValue(numberOfStates));
        yield return Wait.Seconds(timeToIdle);
        // The handle is stored again so that the next action can stop this routine, not the one
        // already stopped.
        _doSomethingRoutine = StartRoutine(DoSomething());
    }

    IEnumerator<Wait> UpdateRndValue()
    {
        while (true)
        {
            animator.SetFloat("Random", Rng.Value);
            yield return Wait.RealSeconds(0.1f);
        }
    }

    IEnumerator<Wait> Blink()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Rng.Range(2f, 4f));
            animator.SetTrigger("Blink");
        }
    }

    IEnumerator<Wait> DoSomething()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Rng.Range(5f, 12f));
            // Four actions give a blend of 0, 1/3, 2/3 or 1, and two idles give 0 or 1.
            animator.SetFloat("DoSomethingBlend", GetBlendValue(_numberOfActions));
            animator.SetFloat("IdleBlend", GetBlendValue(_numberOfIdles));
            animator.SetTrigger("DoSomething");
        }
    }
}
