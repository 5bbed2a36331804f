/*
 * Holds which platform and which analytics apply, and answers yes-or-no questions about them.
 * Current finds the instance, and the tests compare its two fields.
 */
namespace Quibbo.Game;

/// <summary>The platform and analytics that the bridge serves.</summary>
public sealed class GameSetting : SingletonComponent<GameSetting>
{
    public const string Path = "Korvo/GameSetting";

    /// <summary>
    /// Android is the enum's zero value, so an instance on which nothing is set counts as Android,
    /// not as NoAd.
    /// </summary>
    internal ChannelType appChannelType;
    internal AnalyticsType analyticsType;

    public enum ChannelType
    {
        Android,
        Ios,
        WeiXin,
        TiKTok,
        NoAd,
    }

    /// <summary>
    /// NoAnalytics is zero and therefore the default.
    /// </summary>
    public enum AnalyticsType
    {
        NoAnalytics,
        GravityEngine,
    }

    /// <summary>The scene's own, or else the build's.</summary>
    public static GameSetting Current => Kept.FindOrLoad<GameSetting>(Path);

    public bool IsAndroid() => appChannelType == ChannelType.Android;

    public bool IsIos() => appChannelType == ChannelType.Ios;

    public bool IsWeiXin() => appChannelType == ChannelType.WeiXin;

    public bool IsTiKTok() => appChannelType == ChannelType.TiKTok;

    public bool IsNoAd() => appChannelType == ChannelType.NoAd;

    public bool isGravityEngine() => analyticsType == AnalyticsType.GravityEngine;
}
