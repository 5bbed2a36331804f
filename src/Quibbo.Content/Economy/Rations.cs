namespace Quibbo.Content;

/// <summary>What a video gives in place of a price is rationed, or nothing would be worth saving up for.</summary>
public static class Rations
{
    public static Ration FreeUpgrade =>
        Catalog.Asset<Ration>(
            nameof(FreeUpgrade),
            ration => (ration.id, ration.minutes) = ("free_upgrade", Pace.FreeUpgradeMinutes)
        );
}
