/*
 * Follows the game's social features: the community link, mail, shared score texts, recordings and
 * referrals. Scenes are loaded and buttons clicked as a player would, and the results are read
 * from shared state such as Counters, Host and MegaCoolManager.script.
 */
using static Quibbo.Tests.Clicking;

namespace Quibbo.Tests;

public sealed class SocialTests : GameTest
{
    [Theory]
    [InlineData("https://example.org/club", "Join", 1)]
    [InlineData("file:///bin/sh", "Join", 0)]
    [InlineData("", "Collect", 0)]
    public void Joining_pays_once_and_opens_only_a_web_address(string link, string button, int opened)
    {
        Host.Settings["communityUrl"] = link;
        LoadScene("JoinUs");
        var before = Counters.Coins.Amount;
        ClickOn("Invite");
        TickSeconds(1);
        var overlay = Scene.Find<OverlayJoinSocial>()!;
        ClickOn(button);
        // This claim comes on top of the button's own click, yet the coins may rise by a single
        // GiftCoins.
        overlay.Claim();
        TickUntil(() =>
        {
            Hands.Click(Display.Size / 4);
            return !overlay.Exists();
        });
        Assert.Equal((before + Pace.GiftCoins, opened), (Counters.Coins.Amount, Host.OpenedAddresses.Count));
    }

    [Fact]
    public void The_join_button_stays_spent_when_its_screen_is_opened_again()
    {
        Host.Settings["communityUrl"] = "https://example.org/club";
        LoadScene("JoinUs");
        ClickOn("Invite");
        TickSeconds(1);
        var overlay = Scene.Find<OverlayJoinSocial>()!;
        ClickOn("Join");
        overlay.Open();
        Tick();

        Assert.False(overlay.joinButtonReward.IsEnabled());
    }

    [Fact]
    public void A_mail_keeps_its_address_as_written_and_escapes_its_subject_and_body()
    {
        Mails.OpenNativeMail("team+beta@example.org", "1 + 1", "x&y");
        Assert.Equal(["mailto:team+beta@example.org?subject=1%20%2B%201&body=x%26y"], Host.OpenedAddresses);
    }

    [Fact]
    public void A_boast_holds_the_score_and_its_button_hears_the_recording_end()
    {
        LoadScene("JoinUs");
        var share = Scene.Find<ButtonShareMegaCool>()!;
        // Forty picks make it very unlikely that one of three texts is missed, and the set drops
        // the repeats. A bracket or a term path left in a text would mean that something was not
        // filled in.
        var boasts = Enumerable.Range(0, 40).Select(_ => share.PickText()).ToHashSet();
        Assert.Equal(3, boasts.Count);
        Assert.DoesNotContain(boasts, boast => boast.Contains('[') || boast.Contains("General/"));

        MegaCoolManager.script.StopRecording();
        Assert.Contains("ButtonShareMegaCool.OnRecordingStopped();", LogLines);
    }

    [Fact]
    public void The_recording_stops_two_seconds_after_the_game()
    {
        LoadScene("Island");
        var rules = Scene.Find<GameRules>()!;
        var stops = 0;
        Spawn(new MegaCoolRecord { rules = rules });
        MegaCoolManager.script.RecordingStopped += () => stops++;
        Tick();
        rules.DispatchGameOver();
        // Nothing may stop by 1.9 seconds, and the stop must then follow within one more second,
        // which leaves room for the length of a tick.
        TickSeconds(1.9f);
        Assert.Equal(0, stops);
        TickUntil(() => stops == 1, withinSeconds: 1);
    }

    [Fact]
    public void Referrals_are_due_until_each_is_rewarded()
    {
        (MegaCoolManager.script.Referrals, MegaCoolManager.script.RewardedReferrals) = (3, 2);
        var condition = new ConditionMegaCoolReferral();
        Assert.True(condition.MeetsCondition());
        MegaCoolManager.script.ReferralWasRewarded();
        Assert.False(condition.MeetsCondition());
    }
}
