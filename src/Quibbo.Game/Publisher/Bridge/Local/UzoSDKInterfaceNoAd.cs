namespace UzoSDK;

/// <summary>The interface of a build without ads, where every video counts as watched at once.</summary>
public sealed class UzoSDKInterfaceNoAd : LocalInterface
{
    public override void ShowReward() => OnRewardVideo?.Invoke(Rewarded);

    public override void ShowHiddenVideo() => ShowReward();
}
