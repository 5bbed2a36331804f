namespace Korvo;

/// <summary>Whom the channels without a real login say that they have logged in.</summary>
public sealed class DemoLogin : DataAsset
{
    public const string Path = "Korvo/DemoLogin";

    internal string userId = "";
    internal string token = "";

    public static void Report(Action<string, string>? success)
    {
        var login = Resources.Load<DemoLogin>(Path)!;
        success?.Invoke(login.userId, login.token);
    }
}
