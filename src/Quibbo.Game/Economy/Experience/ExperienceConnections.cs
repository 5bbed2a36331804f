namespace Quibbo.Game;

/// <summary>The base of views that follow the reached step of the ladder.</summary>
public class RewardLadderConnection : Behaviour
{
    internal RewardLadder ladder = null!;

    protected override void HandleStart()
    {
        ladder.Changed += OnChanged;
        OnChanged();
    }

    protected override void HandleDestroy() => ladder.Changed -= OnChanged;

    protected virtual void OnChanged() { }
}

/// <summary>The base of views that follow the experience while their object is active.</summary>
public class XPSystemConnection : Behaviour
{
    internal XPSystem xpSystem = null!;

    protected override void HandleStart()
    {
        xpSystem.Update += OnUpdate;
        xpSystem.ChangeLevel += OnChangeLevel;
    }

    protected override void HandleDestroy()
    {
        xpSystem.Update -= OnUpdate;
        xpSystem.ChangeLevel -= OnChangeLevel;
    }

    protected override void HandleEnable() => OnUpdate();

    protected virtual void XPUpdate() { }

    protected virtual void ChangeLevel() { }

    void OnUpdate()
    {
        if (Owner.IsActive)
            XPUpdate();
    }

    void OnChangeLevel()
    {
        if (Owner.IsActive)
            ChangeLevel();
    }
}

/// <summary>Has the ladder grant again what the player should own.</summary>
public sealed class MakeSureLadderRewardsAreGiven : Behaviour
{
    internal RewardLadder ladder = null!;

    protected override void HandleStart() => ladder.MakeSureRewardsAreGiven();
}
