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
        overlay.Claim();
        TickUntil(() =>
        {
            Hands.Click(Display.Size / 4);
            return !overlay.Exists();
        });
        Assert.Equal((before + Pace.GiftCoins, opened), (Counters.Coins.Amount, Host.OpenedAddresses.Count));
    }

    [Fact]
    public void A_mail_address_cannot_add_fields()
    {
        Mails.OpenNativeMail("a?bcc=b@example.org", "1 + 1", "x&y");
        Assert.Equal(["mailto:a%3Fbcc%3Db@example.org?subject=1%20%2B%201&body=x%26y"], Host.OpenedAddresses);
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
