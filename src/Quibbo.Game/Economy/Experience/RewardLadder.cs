namespace Quibbo.Game;

/// <summary>One package of rewards for each level, with how far the player has climbed and how far claimed.</summary>
public sealed class RewardLadder : DataAsset, ITrack
{
    const string SAVE_PREFIX = "rewardladder_",
        IndexKey = SAVE_PREFIX + "index",
        OldIndexKey = SAVE_PREFIX + "oldindex";

    /// <summary>The reached step has changed.</summary>
    public event Action? Changed;
    public event Action? ClaimedRewards;

    /// <summary>The level-up screen has closed.</summary>
    public event Action? LevelUpComplete;

    /// <summary>Step 0 is where everyone starts, and is never claimed.</summary>
    internal List<Rewards> _steps = [];

    bool _makeSureAllRewardsAreGivenWasRun;

    /// <summary>The reached step, which is the player's level less one. A write past the last step is ignored.</summary>
    public int Index
    {
        get => StoredStep(IndexKey);
        set
        {
            if (value > GetMaxIndex())
                return;
            var before = Index;
            Preferences.SetInt(IndexKey, value);
            if (value != before)
                Changed?.Invoke();
        }
    }

    /// <summary>The last step that was claimed.</summary>
    public int OldIndex
    {
        get => StoredStep(OldIndexKey);
        set => Preferences.SetInt(OldIndexKey, value);
    }

    public int GetMaxIndex() => _steps.Count - 1;

    public bool HasMoreSteps() => Index < GetMaxIndex();

    public List<Rewards> GetAllSteps() => _steps;

    public Rewards GetAtIndex(int index) => _steps[index];

    public Rewards GetCurrentData() => _steps[Index];

    public List<Reward> GetRewards() => GetCurrentData().GetRewards();

    public Rewards? GetNextData() => HasMoreSteps() ? _steps[Index + 1] : null;

    public void ClimbAStep()
    {
        Index++;
        AnalyticsManagerV2.script.TrackEvent("level:reached", Index);
    }

    public bool HasUnclaimedReward() => OldIndex < Index;

    public Rewards GetUnclaimedData() => _steps[OldIndex + 1];

    public List<Reward> GetUnclaimedRewards() => GetUnclaimedData().GetRewards();

    /// <summary>Claims the lowest step that is reached and unclaimed, if there is one.</summary>
    public void ClaimRewards()
    {
        if (!HasUnclaimedReward())
            return;
        GetUnclaimedData().ClaimAll();
        OldIndex++;
        ClaimedRewards?.Invoke();
    }

    public void OnLevelUpComplete() => LevelUpComplete?.Invoke();

    /// <summary>-1 when no step does.</summary>
    public int GetIndexThatUnlocksCharacter(Skin skin) => FirstStepWith<RewardCharacter>(reward => reward.IsSkin(skin));

    /// <summary>-1 when no step does.</summary>
    public int GetIndexThatUnlocksUpgrade(UpgradeTemplate upgrade) =>
        FirstStepWith<RewardUpgradeUnlock>(reward => reward.IsUpgrade(upgrade));

    /// <summary>Grants again, once per start of the game, whatever the reached steps say that the player owns for good.</summary>
    public void MakeSureRewardsAreGiven()
    {
        if (_makeSureAllRewardsAreGivenWasRun)
            return;
        _makeSureAllRewardsAreGivenWasRun = true;
        foreach (var reward in _steps.Take(Index + 1).SelectMany(step => step.GetRewards()))
            if (reward.ShouldAlwaysOwn())
                reward.Claim();
    }

    public string[] GetTrackingId() => ["level:reached:[VALUE]"];

    int StoredStep(string key) => Math.Clamp(Preferences.GetInt(key), 0, GetMaxIndex());

    int FirstStepWith<T>(Func<T, bool> matches) => _steps.FindIndex(step => step.GetRewards().OfType<T>().Any(matches));
}
