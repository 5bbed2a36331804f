namespace Korvo;

/// <summary>Stands in for a channel that has no class of its own, so that the build still starts.</summary>
public sealed class DemoSdk : BaseSdk
{
    public override void OnCreate() { }

    public override void InitSdk(Action? success, Action? fail) => Succeed(nameof(InitSdk), success);

    public override void Login(Action? success, Action? fail) => Succeed(nameof(Login), success);

    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Login(() => DemoLogin.Report(success), fail);

    static void Succeed(string operation, Action? success)
    {
        KorvoSdk.Log($"[DEMO_SDK] {operation} 直接成功");
        success?.Invoke();
    }
}
