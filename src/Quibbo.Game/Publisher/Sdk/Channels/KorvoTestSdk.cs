/*
 * Answers the facade's calls at once with success and a log line, never touching an SDK or calling
 * a failure callback. Operations with a callback mostly go through Succeed, and yes-or-no
 * questions go through Yes. Operations that are not overridden here keep the behaviour of BaseSdk.
 */
using System.Runtime.CompilerServices;

namespace Korvo;

/// <summary>A channel whose operations succeed at once. A build reaches it by adding a row to <see cref="KorvoSdk.SdkBindings"/>.</summary>
public sealed class KorvoTestSdk : BaseSdk
{
    public override void OnCreate()
    {
        Log("OnCreate...");
        Log("OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail) => Succeed("InitSdk 成功！", success);

    /// <summary>
    /// Unlike its neighbours, this writes no log line.
    /// </summary>
    public override void Login(Action? success, Action? fail) => success?.Invoke();

    /// <summary>
    /// The lambda defers reading the DemoLogin asset until after the line is logged, and it runs
    /// even when success is null.
    /// </summary>
    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Succeed("Login 成功！", () => DemoLogin.Report(success));

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Succeed("ShowVideo 成功！", success);

    public override bool HasVideo() => Yes();

    public override bool CanShareRecord() => Yes();

    public override void ShareRecord(
        Action? success,
        Action<string>? fail,
        Action? cancel,
        string? title,
        IReadOnlyList<string>? topics
    ) => Succeed("ShareRecord 分享成功!", success);

    public override void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Succeed("ShareApp 分享成功!", result);

    static void Log(string line) => Logger.Info($"[KorvoTestSdk] {line}");

    static void Succeed(string line, Action? success)
    {
        Log(line);
        success?.Invoke();
    }

    /// <summary>
    /// The compiler fills in the caller's name, so HasVideo logs "HasVideo 返回true". Callers must
    /// pass no argument.
    /// </summary>
    static bool Yes([CallerMemberName] string operation = "")
    {
        Log($"{operation} 返回true");
        return true;
    }
}
