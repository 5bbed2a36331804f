/*
 * Answers questions about the device, the display and the running application. Unlike most other
 * defaults, many of these do real work, through Device, Display, App, ToastGUI and PackagedAssets.
 * Settings, vibration and exit retention are only logged.
 */
namespace Korvo;

// The device and the running application.
public abstract partial class BaseSdk
{
    public virtual bool IsSupportExitRetention() => No();

    public virtual void PopUpExitRetention() => Skip();

    /// <summary>
    /// True, because the default Exit does quit the application.
    /// </summary>
    public virtual bool HasExit() => Answer(true, "默认返回：true");

    public virtual void Exit()
    {
        Trace("默认退出应用");
        App.Quit();
    }

    public virtual string? GetNetWorkCountryIso() => Answer("unknown", "不支持！返回:unknown");

    public virtual DeviceType GetDeviceType() => Report(CommonTool.DeviceType, "result：");

    /// <summary>
    /// Only the lack of a connection is told apart; any other state is reported as UnKnown. The
    /// offline answer is not logged.
    /// </summary>
    public virtual NetworkType GetNetworkType() =>
        Device.Reachability == Reachability.None ? NetworkType.NO : Report(NetworkType.UnKnown, "result：");

    public virtual string? GetDeviceUniqueID() => DeviceId();

    public virtual DeviceInfo GetDeviceInfo() => Answer(DeviceInfo.OfThisDevice(), $"GAID默认为设备标识 {Device.Id}");

    public virtual Vector2 GetMiniGameScreenSize() => Measured(Display.Size);

    public virtual Rect GetSafeArea() => Measured(new Rect(0, 0, Display.Width, Display.Height));

    public virtual void OpenWifiSettings() => Skip();

    public virtual void OpenPhoneSettings() => Skip();

    public virtual void PhoneVibrate(string type) => Skip($"type:{type}");

    public virtual int ShowToast(string text, bool blocksRaycasts, float duration)
    {
        Trace($"text:{text} duration:{duration}");
        return ToastGUI.Instance.ShowToast(text, duration);
    }

    public virtual List<string> GetAndroidAssetsFiles(string dir) => PackagedAssets.In(dir);

    /// <summary>
    /// Hands over the virtual method, so a channel that overrides GetAndroidAssetsFiles changes
    /// this listing as well.
    /// </summary>
    public virtual List<string> GetAAAndroidBundleFiles() => PackagedAssets.Bundles(GetAndroidAssetsFiles);
}
