/*
 * Sends web requests, time and address lookups and configuration queries through the channel SDK,
 * or through the game's own HTTP code while none is bound. GetGameJson and GetFeatureWhitelist
 * have no such substitute and throw through Bound.
 */
namespace Korvo;

// Requests and remote configuration.
public sealed partial class KorvoSdk
{
    /// <summary>
    /// Created on first read and kept in _httpClient, so later requests share one client.
    /// </summary>
    public JuxHttpClient JuxHttpClient => _httpClient ??= JuxHttpClient.CreateInstance();

    public void HttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = 0
    )
    {
        if (_sdk is null)
            JuxHttpClient.Get(url, success, fail, header, timeOut);
        else
            _sdk.HttpGet(url, success, fail, header, timeOut);
    }

    public void HttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = 0
    )
    {
        if (_sdk is null)
            JuxHttpClient.Post(url, data, success, fail, header, timeOut);
        else
            _sdk.HttpPost(url, data, success, fail, header, timeOut);
    }

    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        if (_sdk is null)
            HttpApi.GetNTP(success, fail);
        else
            _sdk.GetNTP(success, fail);
    }

    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (_sdk is null)
            HttpApi.GetIpOrLoopback(success, fail);
        else
            _sdk.GetIp(success, fail);
    }

    public void GetGameJson(string matchVersion, Action<string>? onDataReceived) =>
        Bound.GetGameJson(matchVersion, onDataReceived);

    public void GetFeatureWhitelist(Action<List<string>>? success, Action? fail) =>
        Bound.GetFeatureWhitelist(success, fail);

    /// <summary>Completes exactly once: with the channel's answer, or with the empty text when that is late.</summary>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut)
    {
        if (_sdk is null)
        {
            complete?.Invoke("");
            return;
        }
        // The answer and the timer share this handler, and whichever comes first clears it, which
        // leaves the other nothing to call. With a timeOut of 5, an answer at 2 is delivered and
        // the timer at 5 does nothing; an answer at 6 is dropped, as the empty text has gone out
        // already.
        var handler = new ActionHandler<string>(complete);
        _sdk.RequestRemoteConfig(config => handler.Invoke(config, clear: true));
        // The timer is not cancelled by an early answer; it still fires and finds the handler
        // empty.
        WaitTo(timeOut, () => handler.Invoke("", clear: true));
    }
}
