/*
 * Holds the helpers behind the default operations. Each writes a debug line and then does nothing,
 * runs the fail callback or returns a given value, which lets most defaults fit in one expression.
 * A channel must supply OnCreate and InitSdk.
 */
using System.Runtime.CompilerServices;

namespace Korvo;

/// <summary>A store's SDK. By default an operation writes a debug line and declines; a channel overrides what it supports.</summary>
public abstract partial class BaseSdk
{
    internal const string NoSupport = "no support";
    internal const string NotSupport = "not support";

    JuxHttpClient? _httpClient;

    /// <summary>
    /// Created on first use and then kept, so a channel that sends no requests makes no client.
    /// </summary>
    public JuxHttpClient JuxHttpClient => _httpClient ??= JuxHttpClient.CreateInstance();

    /// <summary>Runs once, as soon as the facade has bound this.</summary>
    public abstract void OnCreate();

    public abstract void InitSdk(Action? success, Action? fail);

    /// <summary>
    /// CallerMemberName fills in the method that makes the call. A helper in between must pass its
    /// own operation on, or the log would say Skip where it should say Login.
    /// </summary>
    static void Trace(string remark, [CallerMemberName] string operation = "") =>
        KorvoSdk.Log($"[BaseSdk] {operation} {remark}");

    static void Skip(string arguments = "", [CallerMemberName] string operation = "") =>
        Trace($"空实现！{arguments}", operation);

    static void Refuse(Action? fail, string arguments = "", [CallerMemberName] string operation = "")
    {
        Trace($"默认触发失败回调 {arguments}", operation);
        fail?.Invoke();
    }

    static void Refuse(
        Action<string>? fail,
        string reason,
        string arguments = "",
        [CallerMemberName] string operation = ""
    )
    {
        Trace($"不支持！触发失败回调 {arguments}", operation);
        fail?.Invoke(reason);
    }

    static T Answer<T>(T value, string remark, [CallerMemberName] string operation = "")
    {
        Trace(remark, operation);
        return value;
    }

    static bool No([CallerMemberName] string operation = "") => Answer(false, "默认返回:false", operation);

    static string NoText(string arguments = "", [CallerMemberName] string operation = "") =>
        Answer("", $"空实现！{arguments}", operation);

    static T Report<T>(T value, string label, [CallerMemberName] string operation = "") =>
        Answer(value, label + value, operation);

    static T Measured<T>(T value, [CallerMemberName] string operation = "")
    {
        KorvoSdk.Log($"[BaseSdk] {operation}={value}");
        return value;
    }

    static string DeviceId([CallerMemberName] string operation = "") => Measured(Device.Id, operation);

    /// <summary>
    /// Serializing is skipped when logging is off, as the text would serve only the debug line.
    /// </summary>
    static string Json(object? value) => value is null || !KorvoSdk.LOG_MODE ? "" : value.ToJuxJson();
}
