namespace UzoSDK;

/// <summary>What to call as an ad is shown, fails to show, is clicked and is closed.</summary>
public readonly record struct AdCallbacks(
    Action? onAdShowSuccess = null,
    Action? onAdShowFailed = null,
    Action? onAdClicked = null,
    Action? OnAdClosed = null
)
{
    /// <summary>Turns the status records of one type of ad into these calls.</summary>
    internal Action<AdParams> For(int adType)
    {
        var callbacks = this;
        return ad => (ad.adType == adType ? callbacks.Matching(ad) : null)?.Invoke();
    }

    Action? Matching(AdParams ad) =>
        ad.adStatus switch
        {
            AdParams.AD_SHOW_SUCCESS => onAdShowSuccess,
            AdParams.AD_SHOW_FAILED => onAdShowFailed,
            // These two are loaded by the request that shows them.
            AdParams.AD_LOAD_FAILED when ad.adType is AdParams.AD_TYPE_SPLASH or AdParams.AD_TYPE_BANNER =>
                onAdShowFailed,
            AdParams.AD_CLICK => onAdClicked,
            AdParams.AD_CLOSE => OnAdClosed,
            _ => null,
        };
}
