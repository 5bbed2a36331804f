/*
 * Answers questions about the device and the running application from the channel SDK, or from the
 * engine and neutral defaults while none is bound. The safe area and the two settings screens have
 * no such fallback and throw through Bound.
 */
namespace Korvo;

// The device and the running application.
public sealed partial class KorvoSdk
{
    public string GetNetWorkCountryIso() => _sdk?.GetNetWorkCountryIso() ?? "";

    /// <summary>
    /// The channel's answer, or null when no SDK is bound, goes through OrDeviceId, which settles
    /// the id returned.
    /// </summary>
    public string GetDeviceUniqueID() => OrDeviceId(_sdk?.GetDeviceUniqueID());

    public bool IsSupportExitRetention() => _sdk?.IsSupportExitRetention() ?? false;

    public void PopUpExitRetention() => _sdk?.PopUpExitRetention();

    public bool HasExit() => _sdk?.HasExit() ?? false;

    public void Exit() => _sdk?.Exit();

    public DeviceType GetDeviceType() => _sdk?.GetDeviceType() ?? DeviceType.UnKnown;

    public NetworkType GetNetworkType() => _sdk?.GetNetworkType() ?? NetworkType.UnKnown;

    public DeviceInfo GetDeviceInfo() => _sdk?.GetDeviceInfo() ?? DeviceInfo.OfThisDevice();

    public Vector2 GetMiniGameScreenSize() => _sdk?.GetMiniGameScreenSize() ?? Display.Size;

    public Rect GetSafeArea() => Bound.GetSafeArea();

    public void OpenWifiSettings() => Bound.OpenWifiSettings();

    public void OpenPhoneSettings() => Bound.OpenPhoneSettings();

    public void PhoneVibrate(string type) => _sdk?.PhoneVibrate(type);

    /// <summary>
    /// The fallback toast takes no blocksRaycasts, so that argument counts only with a bound SDK.
    /// </summary>
    public int ShowToast(string text, bool blocksRaycasts, float duration) =>
        _sdk?.ShowToast(text, blocksRaycasts, duration) ?? ToastGUI.Instance.ShowToast(text, duration);

    public List<string> GetAndroidAssetsFiles(string dir) => _sdk?.GetAndroidAssetsFiles(dir) ?? PackagedAssets.In(dir);

    /// <summary>
    /// The fallback is handed this facade's own GetAndroidAssetsFiles as its lister, so folder
    /// listings still ask the channel first.
    /// </summary>
    public List<string> GetAAAndroidBundleFiles() =>
        _sdk?.GetAAAndroidBundleFiles() ?? PackagedAssets.Bundles(GetAndroidAssetsFiles);
}
