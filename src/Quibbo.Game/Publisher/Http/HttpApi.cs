/*
 * Finds the server's time and this client's address by trying sources in order until one gives a
 * usable reply. Sources builds the list, TryGetServerInfo takes one source at a time from a queue,
 * and each source carries the function that reads its kind of reply. A failed request or an
 * unreadable reply leads to the next source, and the last error is reported when none is left. An
 * address that was found is cached for GetIp, while the time is asked for afresh on each call.
 */
using System.Text.Json;
using static System.Globalization.CultureInfo;

namespace Korvo;

/// <summary>Asks one server after another for the time and this client's address. Servers that are not set are skipped.</summary>
public static class HttpApi
{
    /// <summary>
    /// Seconds for each source, not for the whole search: three silent servers can take about 180
    /// seconds before fail is called.
    /// </summary>
    const int TimeOut = 60;

    static readonly Global<string?> ip = new();

    static string? MINI_GAME_SERVER_TIME_URL => Address("miniGameServer", "/api/game_content/server_info");
    static string? APP_SERVER_TIME_URL => Address("apiServer", "/inner/user/server_info");
    static string? OLD_SERVER_TIME_URL => Address("apiServer", "/info");
    static bool hasCacheIp => ip.Value is not null;

    public static void GetNTP(Action<long>? success, Action<string>? fail) =>
        GetServerInfo(info => success?.Invoke(info.serverTimeSeconds), fail);

    /// <summary>
    /// A cached address is given at once, without a request. So is the sea app's answer, which may
    /// be "", because its sources read only a date and supply no address.
    /// </summary>
    public static void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (hasCacheIp || CommonTool.IsSeaApp())
            success?.Invoke(ip.Value ?? "");
        else
            GetServerInfo(info => success?.Invoke(info.clientIp ?? ""), fail);
    }

    public static void GetServerInfo(Action<ServerInfo>? success, Action<string>? fail)
    {
        KorvoSdk.Log("[HttpApi] GetServerInfo..");
        // Sources without a URL are dropped before the queue is built, which is what lets the URL
        // be used as non-null later. If none remain, fail is called with "".
        TryGetServerInfo(new(Sources().Where(source => source.Url is not null)), "", success, fail);
    }

    /// <summary>
    /// Replaces only an empty address; a failed search still goes to fail.
    /// </summary>
    internal static void GetIpOrLoopback(Action<string>? success, Action<string>? fail) =>
        GetIp(address => success?.Invoke(address is "" ? "127.0.0.1" : address), fail);

    /// <summary>
    /// Trailing slashes are trimmed because each path starts with one: "host/" and "/info" give
    /// "host/info". A missing setting gives null, which marks the source as not set.
    /// </summary>
    static string? Address(string setting, string path) =>
        App.Setting(setting) is { } server ? server.TrimEnd('/') + path : null;

    static IEnumerable<Source> Sources() =>
        CommonTool.IsSeaApp()
            ? (App.Setting("timeSites") ?? "")
                .Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(site => new Source(site, ReadDateHeader))
            :
            [
                FromBody(MINI_GAME_SERVER_TIME_URL, ReadMini),
                FromBody(APP_SERVER_TIME_URL, ReadApp),
                FromBody(OLD_SERVER_TIME_URL, ReadPlain),
            ];

    static void TryGetServerInfo(
        Queue<Source> sources,
        string lastError,
        Action<ServerInfo>? success,
        Action<string>? fail
    )
    {
        // Each call removes one source, so the chain of retries ends when the queue is empty.
        if (sources.TryDequeue(out var source))
            KorvoSdk.Instance.HttpGet(source.Url!, Read, TryNext, null, TimeOut);
        else
            fail?.Invoke(lastError);

        void TryNext(string error) => TryGetServerInfo(sources, error, success, fail);

        void Read(HttpGetSuccessResult reply)
        {
            KorvoSdk.Log($"TryGetServerInfo code={reply.StatusCode}, data={reply.Data}");
            ServerInfo info;
            try
            {
                // Only the reading is inside the try. An exception from the success callback is
                // therefore not mistaken for a bad reply, and does not start a request to the next
                // server.
                info = source!.Read(reply);
            }
            catch (Exception fault) when (fault is JsonException or FormatException or OverflowException)
            {
                TryNext(fault.Message);
                return;
            }
            // A reply without an address leaves an earlier cached one in place.
            if (!string.IsNullOrEmpty(info.clientIp))
                ip.Value = info.clientIp;
            success?.Invoke(info);
        }
    }

    /// <summary>
    /// The empty-body error is thrown when the reply is read, inside the caller's try, so it moves
    /// the search on to the next source.
    /// </summary>
    static Source FromBody(string? url, Func<string, ServerInfo> read) =>
        new(url, reply => reply.Data is "" ? throw new FormatException($"{url} 域名出错了") : read(reply.Data));

    /// <summary>
    /// A body of "null" or one without data reaches Timed as null and is rejected there.
    /// </summary>
    static ServerInfo ReadMini(string body) =>
        Timed(JuxJson.FromJson<MiniServerInfoResult>(body)?.data, "MiniServerInfoResult.data为空");

    static ServerInfo ReadApp(string body) =>
        Timed(JuxJson.FromJson<AppServerInfoResult>(body)?.data, "AppServerInfoResult.data为空");

    /// <summary>Data without a time would pass for the first second of 1970.</summary>
    static ServerInfo Timed(ServerInfo? data, string error) =>
        data is { serverTimeSeconds: > 0 } ? data : throw new FormatException(error);

    /// <summary>
    /// "a|1700000000.5" gives address "a", 1700000000500 milliseconds and 1700000000 seconds.
    /// Further parts after a second bar are ignored.
    /// </summary>
    static ServerInfo ReadPlain(string body) =>
        body.Split('|') is [var address, var seconds, ..]
            ? At(address, decimal.Parse(seconds, InvariantCulture))
            : throw new FormatException("The reply is not \"address|seconds\".");

    /// <summary>
    /// The header has whole seconds, so the milliseconds from this source end in 000.
    /// </summary>
    static ServerInfo ReadDateHeader(HttpGetSuccessResult reply) =>
        reply.Header.TryGetValue("Date", out var date)
            ? At("", DateTimeOffset.Parse(date, InvariantCulture).ToUnixTimeSeconds())
            : throw new FormatException("header no  key:Date");

    /// <summary>
    /// The casts cut off fractions. A decimal too large for a long throws OverflowException, which
    /// the reader's catch turns into a try at the next source.
    /// </summary>
    static ServerInfo At(string address, decimal seconds) => new(address, (long)(seconds * 1000), (long)seconds);

    /// <summary>This client's address as the server sees it, and the server's time since 1970.</summary>
    public sealed record ServerInfo(string? clientIp, long serverTimeMillis, long serverTimeSeconds);

    /// <summary>
    /// The parameter names are matched to the JSON keys, case included, so renaming one stops it
    /// from being filled.
    /// </summary>
    sealed record AppServerInfoResult(int code, string? msg, string? detail, ServerInfo? data);

    sealed record MiniServerInfoResult(bool succeed, int code, string? codeMsg, ServerInfo? data);

    sealed record Source(string? Url, Func<HttpGetSuccessResult, ServerInfo> Read);
}
