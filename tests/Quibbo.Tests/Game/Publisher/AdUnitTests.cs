/*
 * Drives VykControl against ad units that only record what is asked of them. The test class is
 * itself the ad manager: its constructor registers it, GetAdUnit supplies one Unit per ad type,
 * and _shown lists the ads in the order they were shown. Most tests pass settings through
 * Configure, request ads from Control, and compare _shown or the ids a unit was told to load.
 */
using UzoSDK;

namespace Quibbo.Tests;

/// <summary>Takes the place of a mini-game platform's ad manager.</summary>
public sealed class AdUnitTests : GameTest, VykManageAdInterface
{
    readonly Dictionary<VykAdType, Unit> _units = [];
    readonly List<VykAdType> _shown = [];

    public AdUnitTests() => Control.setVuvManageAdInterface(this);

    static VykControl Control => VykControl.Instance;

    /// <summary>
    /// Creates a unit on the first request and keeps it, so tests and VykControl work on the same
    /// object. An empty _units therefore means that no unit was ever asked for.
    /// </summary>
    public VykAdInterface GetAdUnit(VykAdType type) =>
        _units.GetValueOrDefault(type) ?? (_units[type] = new(() => _shown.Add(type)));

    /// <summary>
    /// Covers a main switch that is off, which overrides the video switch inside, and broken JSON,
    /// which is logged and does not throw.
    /// </summary>
    [Theory]
    [InlineData("""{"advertSwitch":false,"adSwitch":{"videoSwitch":true}}""", "Adall--------No")]
    [InlineData("{", "Exception-analysisVuvControlData:")]
    public void Without_a_configuration_in_force_nothing_is_shown(string json, string line)
    {
        Control.analysisVuvControlData(json);
        Control.showReward();
        Assert.Empty(_units);
        Assert.Contains(LogLines, logged => logged.Contains(line));
    }

    [Fact]
    public void A_unit_takes_its_ids_in_turn_and_gives_up_after_ten_failures_until_a_close()
    {
        Configure(
            """
            "adSwitch":{"videoSwitch":true},"adIncentiveVideoControl":{"enableSwitch":true},"advertIdMini":{"incentiveVideoAdvertId":"a;b"}
            """
        );
        var (video, ids) = (_units[VykAdType.Reward], Control.incentiveVideoAdvertId);
        // The configured "a;b" becomes a list of ids, and the hidden video starts with the second
        // of them.
        Assert.Equal(ids[1], _units[VykAdType.HiddenVideo].adid);
        TickSeconds(70);
        // Without stock each load fails, so the ids alternate from the first for ten requests. An
        // eleventh within the 70 seconds would break the equality.
        Assert.Equal(Enumerable.Range(0, 10).Select(turn => ids[turn % 2]), video.Requested);

        video.HasStock = true;
        // A close lets a unit that has given up load again, and with stock this time the video
        // becomes ready.
        video.OnClose();
        Assert.True(Control.getVideoFlag());
    }

    [Fact]
    public void Each_kind_of_interstitial_comes_by_its_weight_and_is_the_one_shown()
    {
        Configure(
            """
            "adSwitch":{"nativeIntersSwitch":true},"adCombineControl":{"enableSwitch":true,"intersRatio":1,"nativeIntersRatio":1}
            """
        );
        // Equal weights make 500 of 1000 the expected count. The margin of 60 is almost four
        // standard deviations, so a fair draw rarely fails.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => Control.getInterstControl() == "inters"), 440, 560);

        // Each call draws anew, and showInterst must show the kind drawn last, not draw another.
        TickUntil(() => Control.getInterstControl() == "nativeInters");
        Control.showInterst();
        Assert.Equal([VykAdType.NativeInterst], _shown);
    }

    [Fact]
    public void Interstitials_keep_to_their_count_rest_and_delay()
    {
        Configure(
            """
            "adIntersControl":{"startNum":3,"intervalNum":2,"intervalTime":60},
            "adCombineDelayed":{"delayedSwitch":true,"ejectionTime":500,"ejectionEndTime":600,"ejectionInterval":0}
            """
        );
        List<int> due = [];
        for (var request = 0; request < 11; request++)
        {
            Host.Now += TimeSpan.FromSeconds(20);
            Control.showInterst();
            TickSeconds(0.4f);
            // The delay is 500 to 600 milliseconds: nothing may appear after 0.4 seconds, and an
            // ad that is due has appeared by 0.7.
            Assert.Empty(_shown);
            TickSeconds(0.3f);
            // Remove tells whether an ad was shown and also empties the list for the next round's
            // check.
            if (_shown.Remove(VykAdType.Interst))
                due.Add(request);
        }
        // Requests count from 0. Four requests of 20 seconds or more lie between the two ads, well
        // over the interval of 60.
        Assert.Equal([4, 8], due);
    }

    [Fact]
    public void Banners_and_hidden_videos_stop_at_their_limits()
    {
        Configure(
            """
            "adSwitch":{"bannerSwitch":true,"videoSwitch":true},"adBannerControl":{"maxCloseNum":2},"adIncentiveVideoControl":{"limitNum":1}
            """
        );
        for (var round = 0; round < 3; round++)
        {
            Host.Now += TimeSpan.FromSeconds(1);
            Control.showBnner("0");
            Control.showHiddenVideo();
            // Reports each banner as closed. The second close reaches maxCloseNum, so round three
            // shows no banner, while the hidden video stops after its first showing.
            _units[VykAdType.Banner].AdCallback("a", AdParams.AD_CLOSE, AdParams.AD_TYPE_BANNER);
        }
        Assert.Equal([VykAdType.Banner, VykAdType.HiddenVideo, VykAdType.Banner], _shown);
    }

    /// <summary>
    /// Takes bare JSON members, without outer braces or a trailing comma, and adds the main switch
    /// turned on.
    /// </summary>
    static void Configure(string members) => Control.analysisVuvControlData($$"""{"advertSwitch":true,{{members}} }""");

    sealed class Unit(Action shown) : VykAdInterface
    {
        public bool HasStock { get; set; }
        public List<string> Requested { get; } = [];

        /// <summary>
        /// Answers within the call itself, with failure unless HasStock has been set.
        /// </summary>
        public override void load(string adid)
        {
            Requested.Add(adid);
            OnLoad(HasStock, "");
        }

        public override void show() => shown();

        public override void show(string msg) => shown();

        public override void hide() { }
    }
}
