namespace UzoSDK;

/// <summary>Makes the requests of a mini-game build, and its delayed calls, which end with the scene.</summary>
public sealed class HttpRequest : Behaviour
{
    const float TimeOut = 5000;

    static readonly Global<HttpRequest?> _instance = new();

    readonly string _sdkServer = Server("sdkServer");
    readonly string _attributionServer = Server("attributionServer");

    public static HttpRequest Instance =>
        _instance.Value = _instance.Value.IfExists() ?? Scene.Spawn<HttpRequest>(nameof(HttpRequest));

    public string loginApi => _sdkServer + "/api/uzovia-uzosdk-server/mobile/login/getMiniToken";
    public string reportUser => _sdkServer + "/api/uzovia-uzosdk-server/mobile/reportUserAscribeTrack";
    public string adConfig => _sdkServer + "/api/uzovia-uzosdk-advert/mobile/advert/downAdConfigure";
    public string trackLinkApi => _attributionServer + "/track/link/";
    public string trackActivateMultiApi => _attributionServer + "/track/mobile/activateMulti";

    public void HttpRequestGet(string url, Action<WebRequest> callback) =>
        Web.Get(url, Options(url, [])).Completed += callback;

    public void HttpRequestPost(string url, WebForm form, Action<WebRequest> callback) =>
        Web.Post(url, form, Options(url, [])).Completed += callback;

    public void HttpRequestPostJson(string url, string json, Action<WebRequest> callback) =>
        Web.Post(url, json, Options(url, new() { ["Content-Type"] = "application/json;charset=utf-8" })).Completed +=
            callback;

    /// <summary>Calls <paramref name="count"/> times, without end if that is negative; with no time, once and at once.</summary>
    public void setDelayTime(float time, int count, Action action)
    {
        if (time == 0)
            action();
        else
            StartRoutine(Repeat(time, count, action));
    }

    static string Server(string setting) => App.Setting(setting)?.TrimEnd('/') ?? "";

    static IEnumerator<Wait> Repeat(float time, int count, Action action)
    {
        do
        {
            yield return Wait.Seconds(time);
            action();
        } while (count < 0 || --count > 0);
    }

    WebOptions Options(string url, Dictionary<string, string> headers)
    {
        // The token is the player's login, and only the server that issued it may see it.
        if (url.StartsWith(_sdkServer + "/", StringComparison.Ordinal))
            headers["Authorization"] = MiniSDKConfig.token;
        return new() { Headers = headers, Timeout = TimeOut };
    }
}
