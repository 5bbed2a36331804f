/*
 * Plays reward videos, the revive offer and the messages around them, then compares the clock, the
 * coins and the callbacks that were heard. The constructor loads the video scene, adds the pause
 * manager and sets the coins to zero. Offer() opens the revive popup with callbacks that write to
 * _heard, and Acknowledge() checks a message's title before it closes it. The remaining tests
 * cover smaller parts such as the tick box, the loading dots, click reports and native ads.
 */
using System.Globalization;
using UzoSDK;
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

/// <summary>The whole road, from a button under the mouse to the desktop's intermission and back.</summary>
public sealed class VideoTests : GameTest
{
    readonly List<string> _heard = [];

    public VideoTests()
    {
        LoadScene("Kit/Videos");
        Scene.Add(Node("Game", Pausing.Manager()));
        Counters.Coins.Amount = 0;
    }

    [Fact]
    public void A_watched_video_holds_the_game_still_and_pays_once()
    {
        ClickOn("Watch");
        var time = Clock.Time;
        // A second click while the video is running must not lead to a second payment: the final
        // sum is 100, not 200.
        Scene.Find<ButtonMethodCallerWhenAdWatched>()!.Click();
        TickSeconds(0.75f);
        Assert.Contains(Scene.FindAll<SoundSource>(), source => source.IsPlaying && source.Sound == Sounds.HitHeavy);
        // With the 0.75 seconds above, this ends a quarter of a second before the full length,
        // when the game's clock must still stand and nothing may be paid.
        TickSeconds(Intermission.Length - 1);
        Assert.Equal((time, 0), (Clock.Time, Counters.Coins.Amount));

        TickSeconds(Intermission.Length + 1);
        Assert.Equal((1, 100), (Clock.Scale, Counters.Coins.Amount));
        Assert.Null(Scene.Find<Intermission>());
        Assert.Null(PopupView.instance);
    }

    [Theory]
    [InlineData(Reachability.LocalNetwork, "Help/CancelVideoHeader")]
    [InlineData(Reachability.None, "Help/NoInternetHeader")]
    public void A_failed_video_says_why_pays_nothing_and_can_be_tried_again(Reachability network, string title)
    {
        Host.Reachability = network;
        ClickOn("Watch");
        // Without a network no intermission opens, so there is nothing to close and the message
        // comes straight away.
        if (network != Reachability.None)
            ClickOn("Close");
        Acknowledge(title);
        Assert.Equal((1, 0), (Clock.Scale, Counters.Coins.Amount));

        Host.Reachability = Reachability.LocalNetwork;
        ClickOn("Watch");
        Assert.NotNull(Scene.Find<Intermission>());
    }

    /// <summary>
    /// The coins are set once for the opening and again before the click, since the price of 100
    /// matters at both moments. With 150 and 150 a revive leaves 50. With 150 and then 99 the
    /// button is shown, but the click ends in giving up and the 99 are kept. A null button lets the
    /// offer run out.
    /// </summary>
    [Theory]
    [InlineData(150, 150, "Coins", "revived", 50)]
    [InlineData(150, 99, "Coins", "gave up", 99)]
    [InlineData(99, 99, "Video", "revived", 99)]
    [InlineData(99, 99, "Decline", "gave up", 99)]
    [InlineData(150, 150, null, "gave up", 150)]
    public void The_revive_offer_holds_the_game_and_ends_in_one_way(
        int coins,
        int coinsAtClick,
        string? button,
        string outcome,
        int coinsLeft
    )
    {
        Offer(coins);
        Assert.Equal(AudioAdaper.ModeGame.Pause, AudioAdaper.mode);
        Assert.Equal(coins >= 100, PopResurrection.instance!.cancelBtn02.Active);

        Counters.Coins.Amount = coinsAtClick;
        if (button is not null)
            ClickOn(button);
        // The wait is longer than any ending needs, so a second callback would also be caught by
        // the exact list below.
        TickSeconds(10);

        Assert.Equal([outcome], _heard);
        Assert.Equal((coinsLeft, AudioAdaper.ModeGame.Resume), (Counters.Coins.Amount, AudioAdaper.mode));
    }

    [Fact]
    public void After_a_cancelled_video_the_offer_has_one_second_left()
    {
        Offer(0);
        ClickOn("Video");
        ClickOn("Close");
        TickSeconds(5);
        Acknowledge("Help/CancelVideoHeader");
        // The five seconds spent on the unread message do not count against the offer. Its last
        // second starts when the message is closed: 0.8 seconds are too few, and 1.1 are enough.
        TickSeconds(0.8f);
        Assert.Empty(_heard);

        TickSeconds(0.3f);
        Assert.Equal(["gave up"], _heard);
    }

    [Fact]
    public void The_tick_box_swaps_its_buttons_and_tells_the_bridge()
    {
        var choice = Scene.Find<ToogleHelper>()!;
        List<string> heard = [];
        // The buttons are read at the moment of the event, so they must be swapped before it is
        // sent.
        var listener = new Listener(type => heard.Add($"{type} {choice.BtnClaim.Active} {choice.BtnClose.Active}"));
        EventManager.Instance.RegisterClientEventListener(ClientEventType.SelectVideo, listener);
        EventManager.Instance.RegisterClientEventListener(ClientEventType.SelectNoVideo, listener);
        PlaceAndClick("Tick");
        PlaceAndClick("Tick");
        Assert.Equal(["SelectVideo True False", "SelectNoVideo False True"], heard);
    }

    [Fact]
    public void The_loading_dots_go_round_while_the_frames_are_counted()
    {
        ClickOn("Count");
        LoadingView.Show();
        TickSeconds(0.5f);
        var dots = "";
        // The wait sits in the loop's step, so the first count is taken at once. The dots grow to
        // six and start again at one.
        for (var second = 0; second < 7; second++, TickSeconds(1))
            dots += LoadingView.instance!._loadingText.Text.Count(letter => letter == '.');
        Assert.Equal("2345612", dots);
        Assert.Equal(Clock.TicksPerSecond, FpsManager.Instance.m_FPS, 0.1f);
    }

    [Fact]
    public void A_remote_switch_turns_the_coin_revive_off_for_good()
    {
        StaticOnlineParams.Init();
        StaticOnlineParams.ParseAPPOnlineParam("""{"quibbo_revive_coin":"off"}""");
        Restart();
        Spawn(new TamrikManager());
        // 500 coins are well above the price, so a hidden button is the work of the switch, which
        // also has to survive the restart.
        Counters.Coins.Amount = 500;
        PopResurrection.Show(3, null, null, Counters.Coins);
        Assert.False(PopResurrection.instance!.cancelBtn02.Active);
    }

    [Fact]
    public void A_message_can_open_the_next_from_its_callback()
    {
        TamrikUtils.ShowVideoFailure(
            TamrikVideoStatus.FAIL,
            () => TamrikUtils.ShowVideoFailure(TamrikVideoStatus.NOREADY, () => _heard.Add("read"))
        );
        Acknowledge("Help/CancelVideoHeader");
        Acknowledge("Help/NotReadyHeader");

        Assert.Equal(["read"], _heard);
    }

    [Fact]
    public void Clicks_are_reported_under_safe_names_and_denied_ones_only_on_request()
    {
        AnalyticsManagerV2.script.Reported += (name, _) => _heard.Add(name);
        var analytics = new ButtonAnalytics { trackingId = "Menu: Play!", trackScene = true };
        var button = Spawn(new ButtonMethodCaller(), analytics);
        button.Click();
        button.Disable();
        button.Click();
        analytics.trackDeniedClicks = true;
        button.Click();

        // Three clicks give two reports, because the denied click made before trackDeniedClicks
        // was set is dropped. Capitals, the space, the exclamation mark and the scene's slash are
        // gone from the names.
        Assert.Equal(["button:menu:play:kitvideos", "button:menu:play:denied:kitvideos"], _heard);
    }

    [Fact]
    public void A_wide_native_ad_is_narrowed_about_its_middle()
    {
        Display.Size = new(1280, 720);
        // The width shrinks from 600 to 360 and the left edge moves by half the difference, 100 +
        // 120 = 220. The vertical place is counted from the opposite edge: 720 - 50 - 300 = 370.
        Assert.Equal((220, 370, 360, 300), GameOverShowNative.AreaWithin(new(100, 50), new(600, 300)));
    }

    [Fact]
    public void The_measured_native_box_is_stored_in_the_platforms_own_numbers()
    {
        if (Scene.FindNamed(CanvasCamera.UICameraName) is null)
            Scene.Add(Cameras.UI());
        var native = new GameOverShowNative { test = true };
        Scene.Find<Canvas>()!.With(native.On("NativeAd").Sized(360.3f, 300.7f));
        Tick();
        var (usual, comma) = (CultureInfo.CurrentCulture, (CultureInfo)CultureInfo.InvariantCulture.Clone());
        comma.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = comma;
        try
        {
            native.ShowNativeAd();
            var (width, height) = (MyGameLogic.NativeWidthValue, MyGameLogic.NativeHeightValue);
            Assert.Equal($"{width}_{height}", TamrikUtils.GetPlayerPrefsStringByKey("SaveNativeSizeKey"));
            // Unless a fraction was really written with a comma, the comparison above would prove
            // nothing about the culture.
            Assert.Contains(",", $"{width}{height}");
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    static void Acknowledge(string titleTerm)
    {
        TickSeconds(0.5f);
        Assert.Equal(Terms.Translate(titleTerm), PopupView.instance?.titleText.Text);
        ClickOn("OK");
    }

    void Offer(int coins)
    {
        Counters.Coins.Amount = coins;
        PopResurrection.Show(3, () => _heard.Add("revived"), () => _heard.Add("gave up"), Counters.Coins);
        TickSeconds(0.5f);
    }

    sealed class Listener(Action<ClientEventType> heard) : IClientEventListener
    {
        public void OnClientEventHandler(ClientEventType type, params object[] parameters) => heard(type);
    }
}
