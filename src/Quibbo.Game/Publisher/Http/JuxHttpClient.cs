/*
 * Sends GET and POST requests and reports each outcome through callbacks. Get and Post create the
 * request and start Await as a routine, which waits for the request, calls success or fail and
 * then disposes it. The client keeps no state between requests, so several can be under way at
 * once.
 */
using Quibbo.Game;

namespace Korvo;

/// <summary>The reply to a GET.</summary>
public readonly record struct HttpGetSuccessResult(
    string Data,
    IReadOnlyDictionary<string, string> Header,
    long StatusCode
);

/// <summary>The reply to a POST.</summary>
public readonly record struct HttpPostSuccessResult(
    string Data,
    IReadOnlyDictionary<string, string> Header,
    long StateCode
);

/// <summary>
/// Has the shape of JuxHttpClient.Get without the headers and the time-out.
/// </summary>
public delegate void ApiGetDelegate(string url, Action<HttpGetSuccessResult>? success, Action<string>? fail);

public delegate void ApiPostDelegate(
    string url,
    string body,
    Action<HttpPostSuccessResult>? success,
    Action<string>? fail
);

/// <summary>Runs requests on an object that outlives scenes. A time-out is in seconds, and 0 or less is none.</summary>
public sealed class JuxHttpClient : Behaviour
{
    /// <summary>
    /// Spawns another object on each call, so the caller should keep the one it gets.
    /// </summary>
    public static JuxHttpClient CreateInstance() => Kept.Spawn<JuxHttpClient>(nameof(JuxHttpClient));

    public void Get(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = 0
    )
    {
        var request = Web.Get(url, new() { Headers = header, Timeout = timeOut });
        // The lambda reads the text, headers and status only when Await runs it, after the reply
        // has arrived. Reading them here would be too early.
        StartRoutine(Await(request, () => success?.Invoke(new(request.Text, request.Headers, request.Status)), fail));
    }

    public void Post(
        string url,
        string postData,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        IReadOnlyDictionary<string, string>? header = null,
        int timeOut = 0
    )
    {
        var request = Web.Post(url, postData, new() { Headers = header, Timeout = timeOut });
        StartRoutine(Await(request, () => success?.Invoke(new(request.Text, request.Headers, request.Status)), fail));
    }

    static IEnumerator<Wait> Await(WebRequest request, Action success, Action<string>? fail)
    {
        // The request stays open while the callback runs, since success still reads from it, and
        // is disposed afterwards.
        using (request)
        {
            yield return Wait.For(request);
            // An error goes to fail and everything else to success, never both. If the callback
            // concerned is null, the outcome passes silently.
            if (request.Error is { } error)
                fail?.Invoke(error);
            else
                success();
        }
    }
}
