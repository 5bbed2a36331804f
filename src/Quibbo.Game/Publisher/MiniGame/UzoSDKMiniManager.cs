/*
 * Runs the sequence that follows a player's login. A good login reply is stored in MiniSDKConfig
 * and announced through the bridge, and only then come the ad configuration and the install
 * report, which rely on the stored values. An activation that succeeds leads on to the user
 * report. Each request takes its callback from Begin, which logs the start, reads the reply
 * through Read and hands on its data, or null after a failure.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using static System.FormattableString;
using static UzoSDK.MiniSDKConfig;
using static UzoSDK.MiniTtrackConfig;

namespace UzoSDK;

/// <summary>Logs a mini-game's player in, fetches the ad configuration, and reports where the install came from.</summary>
public sealed class UzoSDKMiniManager : GlobalObject<UzoSDKMiniManager>
{
    public const string AdConfigKey = "AdConfigData";
    const string TAG = "UZOSDK-Mini-SDK:";
    const string Rule = "-------------------";
    /// <summary>
    /// Goes both into the form and into the signature, so the two must stay the same.
    /// </summary>
    const string OsType = "3";
    const int GameTypeWithoutAds = 2;

    /// <summary>
    /// Looked up at each use, because the HttpRequest ends with its scene and Instance then spawns
    /// another.
    /// </summary>
    static HttpRequest Http => HttpRequest.Instance;

    public void login(string json) =>
        Http.HttpRequestPost(
            Http.loginApi,
            new WebForm()
                .Add("channelId", Invariant($"{channelId}"))
                .Add("extension", json)
                .Add("gameVersion", gameVersion)
                .Add("sdkVersionCode", sdkVersionCode),
            Begin(OnLogin)
        );

    /// <summary>
    /// The version is escaped because it stands in a query: "1.0 b" becomes "1.0%20b".
    /// </summary>
    public void getAdConfigToApp() =>
        Http.HttpRequestGet(
            Invariant($"{Http.adConfig}?channelId={channelId}&gameVersion={Uri.EscapeDataString(gameVersion)}"),
            Begin(OnAdConfig)
        );

    public void ascribeTrackActive()
    {
        if (!CanTrack(nameof(ascribeTrackActive)))
            return;
        // The app id is the first four characters of the channel, and Math.Min keeps a shorter one
        // whole: "123456" gives "1234" and "12" gives "12". The signature digests channel, system
        // and key in that order, so channel "123456" with key "k" is signed as "1234563k".
        var form = new WebForm()
            .Add("trackChannelId", trackChannelId)
            .Add("gameAppId", trackChannelId[..Math.Min(4, trackChannelId.Length)])
            .Add("osType", OsType)
            .Add("sign", UzoSDKMD5.EncryptMD5_32(trackChannelId + OsType + trackAppKey));
        Http.HttpRequestPost(Http.trackActivateMultiApi, form, Begin(OnActivated));
    }

    public void ascribeTrackLink()
    {
        if (CanTrack(nameof(ascribeTrackLink)))
            Http.HttpRequestPost(
                Http.trackLinkApi,
                new WebForm().Add("trackParams", trackParams).Add("openId", openId),
                Begin()
            );
    }

    public void reportUserAscribeTrack()
    {
        if (!CanTrack("login report"))
            return;
        var form = new WebForm()
            .Add("channelId", Invariant($"{channelId}"))
            .Add("deviceSource", deviceSource)
            .Add("trackChannelId", trackChannelId)
            .Add("trackDeviceId", trackDeviceId)
            .Add("userId", userId);
        Http.HttpRequestPost(Http.reportUser, form, Begin());
    }

    static void Log(string line) => Logger.Info(TAG + line);

    /// <summary>
    /// A JSON string comes out without its quotes and a number as its digits, so a status of 200
    /// matches whether it is quoted or not. A missing or null member gives "".
    /// </summary>
    static string Text(JsonObject data, string member) => data[member]?.ToString() ?? "";

    static bool CanTrack(string what)
    {
        var isSetUp = trackChannelId is not "" && trackAppKey is not "";
        if (!isSetUp)
            Log($"sdkConfig is null , can not do {what}");
        return isSetUp;
    }

    /// <summary>Logs an operation's start and gives what ends it. <paramref name="then"/> gets no data after any failure.</summary>
    static Action<WebRequest> Begin(Action<JsonObject?>? then = null, [CallerMemberName] string operation = "")
    {
        Log(operation + Rule);
        // Runs when the request completes. The follow-up is called even after a failure, so it
        // must accept null.
        return request =>
        {
            var data = Read(request, operation);
            then?.Invoke(data);
        };
    }

    static JsonObject? Read(WebRequest request, string operation)
    {
        if (request.Error is { } error)
        {
            Log($"{operation}{Rule}>error:{error}");
            return null;
        }
        // Bad JSON fails in Parse, but a duplicate member may surface only when the object is
        // first read, as an ArgumentException. So the logging and the status test stay inside the
        // try.
        try
        {
            var reply =
                JsonNode.Parse(request.Text) as JsonObject ?? throw new JsonException("The reply is no object.");
            Log($"{operation}{Rule}>result:{WithoutTokens(reply)!.ToJsonString()}");
            // Success needs both status 200 and a data object. A reply with status 200 but no such
            // object counts as a failure, for a login too.
            return Text(reply, "status") == "200" ? reply["data"] as JsonObject : null;
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            // A parser's message may quote the reply.
            Log($"Exception-{operation}:unreadable reply ({fault.GetType().Name})");
            return null;
        }
    }

    /// <summary>The extension is the platform's own login data, and is withheld too.</summary>
    static JsonNode? WithoutTokens(JsonNode? node)
    {
        const string Withheld = "(withheld)";
        static bool IsSecret(string text) =>
            text is "extension" || text.Contains("token", StringComparison.OrdinalIgnoreCase);

        // Objects are rebuilt member by member, so {"token":"abc","userId":"7"} keeps its userId
        // and loses only the token. Any other node is withheld whole if its text mentions a token,
        // which covers arrays and JSON inside strings. The rest is cloned, because a node can't
        // have two parents.
        return node switch
        {
            JsonObject members => new JsonObject(
                members.Select(member =>
                    KeyValuePair.Create(member.Key, IsSecret(member.Key) ? Withheld : WithoutTokens(member.Value))
                )
            ),
            not null when IsSecret(node.ToString()) => Withheld,
            _ => node?.DeepClone(),
        };
    }

    /// <summary>
    /// A good configuration is saved before it is used. After a failure the last saved one serves
    /// instead, and if there is none, the parser ignores the empty text.
    /// </summary>
    static void OnAdConfig(JsonObject? data)
    {
        if (data is not null)
        {
            Preferences.SetText(AdConfigKey, data.ToJsonString());
            Preferences.Save();
        }
        VykControl.Instance.analysisVuvControlData(Preferences.GetText(AdConfigKey));
    }

    void OnLogin(JsonObject? data)
    {
        if (data is null)
        {
            UzoSDKManager._uzoSDKInterface.OnLoginFail?.Invoke();
            return;
        }
        // These are stored before OnLoginSuccess and the requests below, so that handlers see the
        // new player and the ad request carries the new token.
        token = Text(data, "token");
        userId = Text(data, "userId");
        nickName = Text(data, "nickName");
        MiniSDKConfig.extension = Text(data, "extension");
        openId = trackOpenId = Text(data, "channelUserId");
        UzoSDKManager.Instance.IsLogin = true;
        UzoSDKManager._uzoSDKInterface.OnLoginSuccess?.Invoke(data.ToJsonString());
        AnalyticsManager.Instance.TrackLogin(userId);

        if (gameType != GameTypeWithoutAds)
            getAdConfigToApp();
        if (trackSwitch && trackParams is "")
            ascribeTrackActive();
        else if (trackSwitch)
            ascribeTrackLink();
    }

    /// <summary>
    /// Stores what the activation returned before the user report, which sends the first two
    /// values. A failed activation sends no user report.
    /// </summary>
    void OnActivated(JsonObject? data)
    {
        if (data is null)
            return;
        deviceSource = Text(data, "deviceSource");
        trackDeviceId = Text(data, "trackDeviceId");
        trackToken = Text(data, "trackToken");
        reportUserAscribeTrack();
    }
}
