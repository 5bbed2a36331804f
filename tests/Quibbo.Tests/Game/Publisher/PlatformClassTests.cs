/*
 * Checks that a call on the game's manager reaches the class brought for the chosen channel, and
 * otherwise a simulation that logs its own text. The tests set the channel and read the log, or
 * look for an added component. WXInterfaceMini answers with a log line or hands the call on to
 * VykControl, while WXTouchInputOverride is empty because its presence is all that is checked.
 */
using Korvo;
using UzoSDK;

namespace Quibbo.Tests
{
    /// <summary>A mini-game platform brings classes of its own, which are found by their plain names.</summary>
    public sealed class PlatformClassTests : GameTest
    {
        [Theory]
        [InlineData(GameSetting.ChannelType.WeiXin, "platform")]
        [InlineData(GameSetting.ChannelType.TiKTok, "显示闪屏")]
        public void Calls_go_to_the_platform_or_else_to_the_simulation(GameSetting.ChannelType channel, string line)
        {
            Spawn(
                new GameSetting { appChannelType = channel, analyticsType = GameSetting.AnalyticsType.GravityEngine }
            );
            var manager = new MiniGameManager();
            manager.ShowSplash();
            manager.UmCustomEvent("won", "{}");
            // The last two log lines are compared in order, so whatever spawning the settings has
            // logged before them does not matter.
            Assert.Equal([line, "[Analytics] event won {}"], LogLines[^2..]);
        }

        [Theory]
        [InlineData(AppChannel.WeChat_OVQ, true)]
        [InlineData(AppChannel.Uzo, false)]
        public void Only_a_channel_that_needs_it_gets_the_touch_input(AppChannel channel, bool isAdded)
        {
            AppConfigAsset.Instance.CHANNEL = channel;
            Assert.Equal(isAdded, Spawn(new WXTouchInputAdapter()).Get<WXTouchInputOverride>() is not null);
        }
    }
}

sealed class WXTouchInputOverride : Behaviour;

sealed class WXInterfaceMini : LocalInterface
{
    public override void ShowSplash() => Logger.Info("platform");

    public override void ShowReward() => VykControl.Instance.showReward();

    public override void ShowHiddenVideo() => VykControl.Instance.showHiddenVideo();
}
