/*
 * Sends web requests and answers for remote configuration. HttpGet and HttpPost share the client
 * that BaseSdk creates on first use, while time and address lookups go through HttpApi. Remote
 * configuration has no default source.
 */
namespace Korvo;

// Requests and remote configuration.
public abstract partial class BaseSdk
{
    public virtual void HttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = 0
    )
    {
        // Only the logged address is stripped; the request below uses the full one.
        Trace($"url:{Web.WithoutSecrets(url)}");
        JuxHttpClient.Get(url, success, fail, header, timeOut);
    }

    public virtual void HttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = 0
    )
    {
        Trace($"url:{Web.WithoutSecrets(url)}");
        JuxHttpClient.Post(url, data, success, fail, header, timeOut);
    }

    public virtual void GetNTP(Action<long>? success, Action<string>? fail)
    {
        KorvoSdk.Log("[BaseSdk] GetNTP");
        HttpApi.GetNTP(success, fail);
    }

    public virtual void GetIp(Action<string>? success, Action<string>? fail)
    {
        KorvoSdk.Log("[BaseSdk] GetIp");
        HttpApi.GetIpOrLoopback(success, fail);
    }

    /// <summary>
    /// There is no fail callback, so complete runs with empty text to keep a waiting caller from
    /// hanging.
    /// </summary>
    public virtual void RequestRemoteConfig(Action<string>? complete)
    {
        Trace(" 不支持！ 返回空");
        complete?.Invoke("");
    }

    /// <summary>
    /// Here onDataReceived is not called, unlike complete above.
    /// </summary>
    public virtual void GetGameJson(string matchVersion, Action<string>? onDataReceived) =>
        Skip($"matchVersion:{matchVersion}");

    public virtual void GetFeatureWhitelist(Action<List<string>>? success, Action? fail) => Refuse(fail);
}
