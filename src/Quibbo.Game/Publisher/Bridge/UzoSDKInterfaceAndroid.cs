/*
 * Carries the bridge's requests to the platform's activity. Commands go through
 * SendMessageToAndroid as a numeric code with one text, and their results return later as messages
 * to UzoSDKCallback. Queries go through Query, which calls the activity's method of the same name
 * as the override and returns the value at once. Both catch and log exceptions, so a failed
 * command gives false and a failed query gives the default value. Only the video requests act on
 * that false, because the game may be standing still until a result comes.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Korvo;
using static System.FormattableString;

namespace UzoSDK;

/// <summary>Speaks to the platform's activity in command codes and named queries. A call that fails is logged.</summary>
public sealed class UzoSDKInterfaceAndroid : UzoSDKInterface
{
    readonly IActivity _activity = PlatformActivity.Current;

    public override void Login() => SendMessageToAndroid(SendAndroid.Login);

    public override void Logout() => SendMessageToAndroid(SendAndroid.onLogout);

    public override void switchAccount() => SendMessageToAndroid(SendAndroid.switchAccount);

    public override void submitExtraData(UZOUserExtraData userExtraData) =>
        SendMessageToAndroid(SendAndroid.submitExtraData, JuxJson.ToJson(userExtraData));

    public override void Exit() => SendMessageToAndroid(SendAndroid.Exit);

    public override void ShowSplash() => SendMessageToAndroid(SendAndroid.ShowSplash);

    public override void ShowBanner(string msg) => SendMessageToAndroid(SendAndroid.BannerAD, msg);

    public override void HideBanner() => SendMessageToAndroid(SendAndroid.HideBanner);

    /// <summary>
    /// The compiler passes this method's own name to Query, so the activity is asked for
    /// getIntersFlag. Renaming an override that uses Query changes which method is called. A failed
    /// query reads as not ready.
    /// </summary>
    public override bool getIntersFlag() => Query<bool>();

    public override void ShowInters() => SendMessageToAndroid(SendAndroid.ShowInterVideo);

    public override bool getVideoFlag() => Query<bool>();

    public override void ShowReward() => RequestVideo(SendAndroid.ShowRewardedVideo);

    public override bool getHiddenVideoFlag() => Query<bool>();

    public override void ShowHiddenVideo() => RequestVideo(SendAndroid.showHiddenVideo);

    public override bool getBigNativeFlag() => Query<bool>();

    public override void showBigNative() => SendMessageToAndroid(SendAndroid.showBigNative);

    public override void hideBigNative() => SendMessageToAndroid(SendAndroid.hideBigNative);

    public override bool getFloatIconFlag() => Query<bool>();

    public override void ShowFloatIcon(float posx, float posy) =>
        SendMessageToAndroid(SendAndroid.ShowFloatIcon, Place(posx, posy));

    public override void HideFloatIcon() => SendMessageToAndroid(SendAndroid.HideFloatIcon);

    public override bool getNativeLucencyFlag() => Query<bool>();

    public override void ShowNativeLucency(float posx, float posy) =>
        SendMessageToAndroid(SendAndroid.ShowNativeLucency, Place(posx, posy));

    public override void HideNativeLucency() => SendMessageToAndroid(SendAndroid.HideNativeLucency);

    /// <summary>
    /// The command code is the same for every kind of push, and the number in the text tells them
    /// apart.
    /// </summary>
    public override void CentermutualPush(int valueType) =>
        SendMessageToAndroid(SendAndroid.SelectmutualPush, Invariant($"{valueType}"));

    public override void CrossPushAction(int type) =>
        SendMessageToAndroid(SendAndroid.SelectCrossPush, Invariant($"{type}"));

    /// <summary>
    /// Joins the id and the data with an underscore: id 1 and data abc are sent as 1_abc.
    /// </summary>
    public override void setGameArchive(string version, string data) =>
        SendMessageToAndroid(SendAndroid.setGameArchive, $"{version}_{data}");

    public override void getGameArchive(string version) => SendMessageToAndroid(SendAndroid.getGameArchive, version);

    public override void ClearGameArchive(string version) =>
        SendMessageToAndroid(SendAndroid.ClearGameArchive, version);

    public override void UmCustomEvent(string eventId, string? eventData) =>
        SendMessageToAndroid(SendAndroid.UmCustomEvent, Event(eventId, eventData));

    public override void UmRegisterEvent(string eventName) =>
        SendMessageToAndroid(SendAndroid.UmRegisterEvent, eventName);

    public override void setUserProperty(string param) => SendMessageToAndroid(SendAndroid.setUserProperty, param);

    public override void showProtocol() => SendMessageToAndroid(SendAndroid.showProtocol);

    public override void showUserAgreement() => SendMessageToAndroid(SendAndroid.showUserAgreement);

    public override void getGameObbRes(string version) => SendMessageToAndroid(SendAndroid.getGameObbRes, version);

    public override void getBlockedWords(string words) => SendMessageToAndroid(SendAndroid.getBlockedWords, words);

    public override int requestChannelValue() => Query<int>();

    public override bool isSingleGame() => Query<bool>();

    public override bool getCustomSwitch() => Query<bool>();

    public override void Openforum() => SendMessageToAndroid(SendAndroid.OpenMoment);

    public override long getNewTime() => Query<long>();

    public override void OpenMoreGame() => SendMessageToAndroid(SendAndroid.OpenMoreGame);

    public override bool isSupportExit() => Query<bool>();

    public override void setVibrator(long milliseconds) =>
        SendMessageToAndroid(SendAndroid.setVibrator, Invariant($"{milliseconds}"));

    /// <summary>
    /// The positions 0.9 and 0.5 become an object with PosX 0.9 and PosY 0.5.
    /// </summary>
    static string Place(float x, float y) => JuxJson.ToJson(new { PosX = x, PosY = y });

    /// <summary>
    /// Parses the data first, so that it nests as an object and not as quoted text: event buy with
    /// {"coin":3} gives {"eventId":"buy","data":{"coin":3}}. Null or empty data leaves the member
    /// out. The data must be valid JSON, because this runs before the try in SendMessageToAndroid
    /// and a parsing fault reaches the caller.
    /// </summary>
    static string Event(string eventId, string? eventData) =>
        JuxJson.ToJson(
            string.IsNullOrEmpty(eventData) ? new { eventId } : new { eventId, data = JsonNode.Parse(eventData) }
        );

    /// <summary>
    /// No message will follow a command that was not delivered, so the failure is reported here as
    /// a video without reward. That ends the pending video and calls its fail callback.
    /// </summary>
    void RequestVideo(SendAndroid code)
    {
        if (!SendMessageToAndroid(code))
            OnRewardVideo?.Invoke(NotRewarded);
    }

    /// <summary>
    /// True means only that the activity took the command without throwing. Whether an ad was shown
    /// or a login succeeded comes later, as a message.
    /// </summary>
    bool SendMessageToAndroid(SendAndroid code, string text = "")
    {
        try
        {
            _activity.TakeCommand((int)code, text);
            return true;
        }
        catch (Exception fault)
        {
            Logger.Error(fault, $"The command {code}");
            return false;
        }
    }

    /// <summary>
    /// Converts an answer of another type, so the text "12" read as an int gives 12. A null answer
    /// cannot become a value type, so it throws and ends as the default. Callers cannot tell that
    /// false or 0 from a real one.
    /// </summary>
    T Query<T>([CallerMemberName] string method = "")
        where T : struct
    {
        try
        {
            return (T)Convert.ChangeType(_activity.Call(method), typeof(T), CultureInfo.InvariantCulture)!;
        }
        catch (Exception fault)
        {
            Logger.Error(fault, $"The query {method}");
            return default;
        }
    }
}
