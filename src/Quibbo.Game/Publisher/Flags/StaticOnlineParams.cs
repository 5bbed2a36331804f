/*
 * Lists remote parameters as pairs of a key and a default text. Init gathers some of them into a
 * dictionary for InitAllParams, which does nothing with it, so the defaults stay in force.
 * ParseAPPOnlineParam is the one path that takes in outside data: it reads the coin revival
 * switch, puts it into MyGameLogic and saves it.
 */
namespace Quibbo.Game;

/// <summary>A remote parameter, and what holds until it has been fetched.</summary>
public readonly record struct TamrikOnlineParam(string Key, string DefaultValue);

/// <summary>The remote parameters of the cross-promotion.</summary>
public sealed class CrossOnlineParam
{
    public string cross_switch_main = "";
    public string revive_countdown_time = "";
}

/// <summary>The remote parameters that the kit knows. This build has no source to fetch them from.</summary>
public static class StaticOnlineParams
{
    /// <summary>
    /// These constants are settled at compile time and choose the default texts below. With this
    /// one false, Intersitial_CD defaults to "0" instead of "180".
    /// </summary>
    public const bool hasInterLimitFlag = false;
    public const bool hasInterPatienceLimitFlag = false;
    public const bool nativeAdSwitchOnFlag = true;
    public const bool UseTamrikSdk = true;

    /// <summary>
    /// Defaults are text even where they hold numbers, so whoever uses one has to parse it.
    /// </summary>
    public static readonly TamrikOnlineParam CrazyModeSpanSeconds = new("CRAZY_MODE_SPAN_SECONDS", "300");
    public static readonly TamrikOnlineParam CrazyModeTimesCount = new("CRAZY_MODE_TIMES_COUNT", "3");
    public static readonly TamrikOnlineParam ThreeBtnsVideoFishCount = new("THREE_BTNS_VIDEO_FISH_COUNT", "3");
    public static readonly TamrikOnlineParam Intersitial_CD = new("ads_inter_limit", hasInterLimitFlag ? "180" : "0");
    public static readonly TamrikOnlineParam Intersitial_ClickCountCD_BeforeRate = new("ads_inter_count_step1", "2");
    public static readonly TamrikOnlineParam Intersitial_ClickCountCD_AfterRate = new("ads_inter_count_step2", "2");
    /// <summary>
    /// With the patience flag false the default is "2147483647", the largest int. It still parses
    /// as an int, but adding to it would overflow.
    /// </summary>
    public static readonly TamrikOnlineParam Intersitial_PatienceTime = new(
        "ads_inter_time",
        hasInterPatienceLimitFlag ? "180" : $"{int.MaxValue}"
    );
    public static readonly TamrikOnlineParam CROSS_SWITCH = new("cross_switch", "off");
    public static readonly TamrikOnlineParam CROSS_URL = new("cross_param", "");
    public static readonly TamrikOnlineParam GET_MOREGAMES = new("getmoregames", "1");
    public static readonly TamrikOnlineParam Advrecovery = new("Advrecovery", "7");
    public static readonly TamrikOnlineParam InersitialAdSwitch = new("inersitialAdSwitch", "on");
    public static readonly TamrikOnlineParam NativeAdSwitch = new(
        "NativeAdSwitch",
        nativeAdSwitchOnFlag ? "on" : "off"
    );

    public static void Init()
    {
        Logger.Info("Static Online Params");
        // The interstitial parameters are not in this list, so a source told these defaults would
        // not learn of them.
        TamrikOnlineParam[] wanted =
        [
            CROSS_SWITCH,
            CROSS_URL,
            GET_MOREGAMES,
            Advrecovery,
            NativeAdSwitch,
            CrazyModeSpanSeconds,
            CrazyModeTimesCount,
            ThreeBtnsVideoFishCount,
        ];
        // ToDictionary throws on a repeated key, so two entries in the list must not share one.
        InitAllParams(wanted.ToDictionary(param => param.Key, param => param.DefaultValue));
        Logger.Info($"is cn : {TamrikUtils.IsCN}");
    }

    /// <summary>Where a source of remote parameters would be told the defaults.</summary>
    public static void InitAllParams(Dictionary<string, string> defaults) { }

    public static void ParseAPPOnlineParam(string extraData)
    {
        Logger.Info($"[StaticOnlineParams] ParseAPPOnlineParam: {extraData}");
        // The default "on" is handed to the parser together with the key.
        var value = Tool.Instance.ParseJsonParamDataWithNoExtra(
            extraData,
            "quibbo_revive_coin",
            MyGameLogic.revivalByCoinSwitchDefaultValue
        );
        // Set in memory for this run and saved under the key that MyGameLogic.Init reads, so the
        // next start begins with the same value. Dropping either line would make the two disagree.
        MyGameLogic.revivalByCoinSwitch = value;
        TamrikUtils.SavePlayerPrefsStringByKeyValue(MyGameLogic.revivalByCoinSwitchSaveKey, value);
        Logger.Info($"revivalByCoinSwitch : {value}");
    }
}
