/*
 * Passes what happens to skins and adverts to the analytics through one Send, which fixes the log
 * type.
 */
namespace Quibbo.Game;

/// <summary>What the screens that sell and reward tell the analytics.</summary>
static class ShopEvents
{
    public static void Report(string? item, string action) => Send("Skin", $"Shop_Skin_{item}", action);

    public static void Impression(string placement) => Send("Ad", placement, "impression");

    /// <summary>
    /// Counts twice: once under the skin's own item, once under a total for all skins.
    /// </summary>
    public static void SkinWorn(string id)
    {
        Report(id, "success");
        Send("Skin", "Skin", "all_success");
    }

    static void Send(string area, string item, string action) =>
        TamrikAnalyticsManager.Instance.DesignEvent(TamrikLogType.TamrikSdk, area, item, action);
}
