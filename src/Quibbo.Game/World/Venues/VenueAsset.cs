namespace Quibbo.Game;

/// <summary>An object of a venue, which may change as the world is cleared.</summary>
public class VenueAsset : Behaviour
{
    public virtual void SetProgress(float progress) { }
}

/// <summary>Hands the world's progress on to its items.</summary>
public sealed class VenueAssetsProgress : VenueAsset
{
    internal VenueAssetProgressItem[] _items = [];

    public override void SetProgress(float progress)
    {
        foreach (var item in _items)
            item.SetVisibilityRatio(progress);
    }
}

/// <summary>Something in a venue that follows the world's progress.</summary>
public class VenueAssetProgressItem : Behaviour
{
    internal float ratio;

    public void SetVisibilityRatio(float ratio)
    {
        this.ratio = ratio;
        UpdateToVisibilityRatio();
    }

    public virtual void UpdateToVisibilityRatio() { }
}

/// <summary>Blends a view from one colour to another as the world is cleared.</summary>
public abstract class LerpColorEffect<T> : VenueAssetProgressItem
    where T : View
{
    internal Color colorStart = Color.White;
    internal Color colorEnd = Color.White;
    internal T target = null!;

    public void SetRatio(float ratio) => target.Color = Color.Lerp(colorStart, colorEnd, ratio);

    public override void UpdateToVisibilityRatio() => SetRatio(ratio);
}

/// <inheritdoc/>
public sealed class LerpSpriteColorEffect : LerpColorEffect<SpriteView>;

/// <inheritdoc/>
public sealed class LerpTerrainColorEffect : LerpColorEffect<PathTerrain>;
