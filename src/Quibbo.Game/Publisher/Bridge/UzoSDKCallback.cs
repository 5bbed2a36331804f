/*
 * Turns the platform's text messages into calls on the receivers that the current UzoSDKInterface
 * holds. A message enters at recieveMessageFromAndroid, is split into a number and a text, and
 * goes to Dowork, which picks the receiver by the number. TryRead guards the parsing, so a
 * malformed message is logged and dropped, not thrown back at the sender. Login and logout results
 * also change IsLogin on UzoSDKManager, which calls InitCallback when it is created.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quibbo.Game;

namespace UzoSDK;

/// <summary>Receives the platform's messages, <c>{"type", "msg"}</c>, and raises the result of each one's kind.</summary>
public sealed class UzoSDKCallback : Behaviour
{
    static readonly Global<UzoSDKCallback?> _instance = new();

    static UzoSDKInterface Results => UzoSDKManager._uzoSDKInterface;

    /// <summary>
    /// Spawns an object only when IfExists gives null for the stored one, so repeated calls keep
    /// the same receiver.
    /// </summary>
    public static UzoSDKCallback InitCallback() =>
        _instance.Value = _instance.Value.IfExists() ?? Kept.Spawn<UzoSDKCallback>("UzoReceive");

    /// <summary>A member of a JSON object as text, whatever its type; empty when it is absent.</summary>
    internal static string Member(string json, string name) => JsonNode.Parse(json)?[name]?.ToString() ?? "";

    /// <summary>Reads a message. One that cannot be read is logged, without its text, which may hold a token.</summary>
    internal static bool TryRead<T>(Func<T> read, out T value)
    {
        // Catches just the kinds of fault that bad text causes in JSON, number and flag parsing.
        // Any other exception passes on to the caller.
        try
        {
            value = read();
            return true;
        }
        catch (Exception fault)
            when (fault
                    is JsonException
                        or FormatException
                        or OverflowException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            Logger.Error($"[UzoSDK] Dropped an unreadable message ({fault.GetType().Name}).");
            value = default!;
            return false;
        }
    }

    public void recieveMessageFromAndroid(string data)
    {
        // Member gives numbers and strings alike as text, so a type of 7 and a type of "7" both
        // read as 7. A missing type gives empty text, which int.Parse rejects, and the message is
        // dropped.
        if (TryRead(() => (Type: Number(Member(data, "type")), Text: Member(data, "msg")), out var message))
            Dowork(message.Type, message.Text);
        else
            // It may have been the result that the frozen game is waiting for.
            UzoSDKManager.Instance.FailPendingVideo();
    }

    public void Dowork(int type, string msg)
    {
        var kind = (FromAndroid)type;
        Logger.Info($"[UzoSDK] Result {type}: {(MayBeLogged(kind) ? msg : "(withheld)")}");
        // A number without a case calls no receiver, and neither does a case whose TryRead guard
        // fails.
        switch (kind)
        {
            case FromAndroid.InitSDKSuccessful:
                Results.OnInitSDKSuccessful?.Invoke();
                break;
            case FromAndroid.InitSDKFail:
                Results.OnInitSDKFail?.Invoke();
                break;
            case FromAndroid.LoginSuccess:
                // Set before the receiver runs, so that the receiver already sees the new login
                // state.
                UzoSDKManager.Instance.IsLogin = true;
                Results.OnLoginSuccess?.Invoke(msg);
                break;
            case FromAndroid.LoginFail:
                Results.OnLoginFail?.Invoke();
                break;
            case FromAndroid.onResult:
                Results.OnRewardVideo?.Invoke(msg);
                break;
            case FromAndroid.onResourceResult:
                Results.OnResourceResult?.Invoke(msg);
                break;
            case FromAndroid.LogOut:
                UzoSDKManager.Instance.IsLogin = false;
                Results.OnLoginOut?.Invoke();
                break;
            case FromAndroid.onSwitchAccount:
                Results.OnSwitchAccount?.Invoke();
                break;
            case FromAndroid.getGameArchive:
                Logger.Info($"msg::::::::::存档{msg}");
                Results.OnGameArchiveResult?.Invoke(msg);
                break;
            case FromAndroid.OnSelectResult when TryRead(() => ReadFlags(msg), out var flags):
                Results.OnBlockedWordsResult?.Invoke(flags.Succeeded, flags.IsBlocked);
                break;
            case FromAndroid.onAdResult when TryRead(() => ReadAd(msg), out var ad):
                Results.ReportAd(ad);
                break;
            case FromAndroid.ThirdResult:
                Results.OnThirdPartyResult?.Invoke(msg);
                break;
        }
    }

    /// <summary>The text of any other result is about the account, or is unknown, and may hold a token.</summary>
    static bool MayBeLogged(FromAndroid kind) =>
        kind is FromAndroid.onResult or FromAndroid.OnSelectResult or FromAndroid.onAdResult;

    static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The text "true_false" gives (true, false), and parts after the second are ignored. With
    /// fewer than two parts it throws, which TryRead turns into a dropped message.
    /// </summary>
    static (bool Succeeded, bool IsBlocked) ReadFlags(string msg) =>
        msg.Split('_') is [var first, var second, ..]
            ? (bool.Parse(first), bool.Parse(second))
            : throw new FormatException();

    /// <summary>
    /// Absent numbers become 0 and absent texts become empty, but a number that is present and
    /// malformed throws, so the whole record is dropped.
    /// </summary>
    internal static AdParams ReadAd(string msg) =>
        new()
        {
            platform = "android",
            adCode = Member(msg, "adCode"),
            adSource = Member(msg, "adSource"),
            adType = Member(msg, "adType") is { Length: > 0 } type ? Number(type) : 0,
            adStatus = Member(msg, "adStatus") is { Length: > 0 } status ? Number(status) : 0,
            error = Member(msg, "error"),
        };
}
