using System.Runtime.CompilerServices;
using Quibbo.Game;

namespace UzoSDK;

/// <summary>The native side of the iOS bridge. Its results come back through <see cref="IosHostCallBack"/>.</summary>
public interface IIosHost
{
    object? Call(string operation, object?[] arguments);
}

/// <summary>Calls the native side by name. Without one, operations do nothing and no ad is ready.</summary>
public sealed class IOSSDKManager : Behaviour
{
    static readonly Global<IOSSDKManager?> _instance = new();

    public static IOSSDKManager Instance =>
        _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<IOSSDKManager>(nameof(IOSSDKManager));

    [Transient]
    public IIosHost? Host { get; set; }

    public void Init() => Call([]);

    public object? Call(object?[] arguments, [CallerMemberName] string operation = "") =>
        Host?.Call(operation, arguments);

    public bool IsReady([CallerMemberName] string flag = "") => Call([], flag) is true;

    public void WriteToCloud(string key, string value) => Call([key, value]);

    public string ReadFromCloud(string key) => Call([key]) as string ?? "";

    protected override void HandleCreate() => IosHostCallBack.InitCallback();
}

/// <summary>Asks the native side to remind a player who stays away.</summary>
public sealed class HostToIOSManager : Behaviour
{
    static readonly string[] _reminders =
    [
        "Your coins are piling up!",
        "A new mission is waiting.",
        "The animals have taken the islands back.",
    ];

    public void ScheduleReminders() => IOSSDKManager.Instance.Call([.. _reminders]);
}
