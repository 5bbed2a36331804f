namespace Quibbo.Game;

/// <summary>What stands behind and around a segment.</summary>
public sealed class VenueAssetsData : DataAsset
{
    internal Color frameColor;
    internal Color mistColor;
    internal List<VenueAsset?> assets = [];
}

/// <summary>A list of venues.</summary>
public sealed class VenueAssetsDataCollection : DataAsset
{
    internal List<VenueAssetsData> assetData = [];
}

/// <summary>Keeps the current venue's objects alive from segment to segment, and swaps them when it changes.</summary>
public sealed class VenueAssetsManager : StaticInstance<VenueAssetsManager>
{
    readonly List<VenueAsset> _activeAssets = [];
    VenueAssetsData? _venue;

    public void SetVenue(VenueAssetsData? venue)
    {
        if (venue is null || venue == _venue)
            return;
        DestroyActiveAssets();
        _venue = venue;
        _activeAssets.AddRange(venue.assets.OfType<VenueAsset>().Select(template => template.Copy()));
        MaskContainer.script?.Colorize(venue.frameColor);
    }

    public void DestroyActiveAssets()
    {
        _activeAssets.ForEach(asset => asset.Owner.Destroy());
        _activeAssets.Clear();
        _venue = null;
    }

    public void SetProgress(float progress) => _activeAssets.ForEach(asset => asset.SetProgress(progress));
}
