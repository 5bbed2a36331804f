/*
 * Keeps run-wide values in Global holders and exposes them by reference, so callers read and
 * assign them directly. Init loads the coin revival switch from the saved preferences.
 */
namespace Quibbo.Game;

/// <summary>Switches that the game shares with the publisher's kit.</summary>
public static class MyGameLogic
{
    public const string revivalByCoinSwitchDefaultValue = "on";
    public const string revivalByCoinSwitchSaveKey = "revivalByCoinSwitchSaveKey";

    static readonly Global<string> _revivalByCoin = new(revivalByCoinSwitchDefaultValue);
    static readonly Global<string> _rewardSkinId = new("");
    static readonly Global<(float Width, float Height, bool IsKnown)> _nativeSize = new();

    public static ref string revivalByCoinSwitch => ref _revivalByCoin.Value;

    /// <summary>The skin that a reward step is presenting; empty outside one.</summary>
    public static ref string rewardSkinId => ref _rewardSkinId.Value;

    public static ref float NativeWidthValue => ref _nativeSize.Value.Width;
    public static ref float NativeHeightValue => ref _nativeSize.Value.Height;
    public static ref bool hasNativeSizeValueFlg => ref _nativeSize.Value.IsKnown;

    /// <summary>
    /// Overwrites the value in memory, so an unsaved change to it is lost.
    /// </summary>
    public static void Init() =>
        revivalByCoinSwitch = TamrikUtils.GetPlayerPrefsStringByKey(
            revivalByCoinSwitchSaveKey,
            revivalByCoinSwitchDefaultValue
        );

    /// <summary>
    /// Only the exact text "off" forbids it; "OFF" and "" still allow it.
    /// </summary>
    public static bool CanRevivalByCoin() => revivalByCoinSwitch != "off";

    /// <summary>
    /// "ProductSkin12" becomes "s_12"; a name without "ProductSkin" comes back unchanged.
    /// </summary>
    public static string GetSkinIdByCoinBuyProduct(string name) => name.Replace("ProductSkin", "s_");
}
