/*
 * Buys upgrades by click, with coins or by video, and checks the steps, prices and locks that
 * result. Tests take a section with Row and keep it across purchases, so the same section has to
 * refresh itself in place. Steps count from 0 while the labels count from 1, which is why the two
 * differ by one throughout.
 */
namespace Quibbo.Tests;

public sealed class UpgradeScreenTests : MenuTest
{
    [Fact]
    public void A_step_costs_its_price_raises_the_next_and_is_kept()
    {
        // Pays for one step of each upgrade and leaves 10 coins, which the third purchase below
        // finds too few.
        EnterMenu(coins: Pace.Attack.First + Pace.Defence.First + 10);
        var badge = Shown<ShowIfCanAffordUpgrade>().target;
        Assert.True(badge.Active);
        // It swells for attention, and falls back for a moment about every 1.2 s.
        var sizes = new List<float>();
        for (var tick = 0; tick < 72; tick++, Tick())
            sizes.Add(badge.LocalScale.X);
        Assert.InRange(sizes.Min(), 1, 1.05f);
        Assert.InRange(sizes.Max(), 1.2f, 1.25f);
        // The badge must be above 1.2 for at least half of the 72 frames, so the fall back is
        // brief.
        Assert.InRange(sizes.Count(size => size > 1.2f), 36, 72);
        Press("Upgrades");
        var (attack, defence) = (Row(Upgrades.Attack), Row(Upgrades.Defence));
        Assert.False(attack.purchaseWithAdButton.Owner.Active);

        Press(attack.purchaseButton);
        // One purchase takes CurrStep from 0 to 1, so the level reads 2 and the button offers
        // level 3.
        Assert.Equal(
            ("2", $"{Pace.Attack.First + Pace.Attack.Rise}", "To level 3"),
            (attack.levelText.Text, attack.purchaseButton._text!.Text, attack.purchaseButton._upgradeText.Text)
        );
        Assert.True(attack.purchaseWithAdButton.Owner.Active);

        Press(defence.purchaseButton);
        Assert.False(badge.Active);

        Press(attack.purchaseButton);
        // Also proves the refusal, since it fails unless that dialog is open.
        CloseScreen<OverlayNotEnoughCoins>();
        Assert.Equal(1, OpenScreens);

        Restart();
        Assert.Equal((10, 1, 1), (Counters.Coins.Amount, Upgrades.Attack.CurrStep, Upgrades.Defence.CurrStep));
    }

    [Fact]
    public void A_video_button_works_again_after_a_cancelled_video_and_pays_once_for_a_double_click()
    {
        EnterMenu();
        Press("Upgrades");
        var button = Row(Upgrades.Defence).purchaseWithAdButton;

        Press(button);
        // Closing the video early brings up a popup, which has to be dismissed before the button
        // can be reached again.
        Shown<Intermission>().Close();
        TickSeconds(Settle);
        Press(Shown<PopupView>().GetInChildren<UIButton>()!);
        Assert.Equal(0, Upgrades.Defence.CurrStep);

        // The first of two quick clicks, which together must start one video and give one step.
        Clicking.ClickOn(button);
        Press(button);
        WatchVideo();
        Assert.Equal((1, "SkillUpgrade2"), (Upgrades.Defence.CurrStep, button.placementId));
        Assert.Null(Scene.Find<Intermission>());
    }

    [Fact]
    public void The_power_punch_cannot_be_bought_before_its_level()
    {
        EnterMenu(coins: 1000);
        Press("Upgrades");
        var punch = Row(Upgrades.PowerPunch);
        Assert.Equal("Level 3", punch.unlockButton.text.Text);

        Press(punch.purchaseButton);
        Assert.Equal(0, Upgrades.PowerPunch.CurrStep);

        // The index counts from 0, so 2 is level 3, the one named on the lock.
        Progression.Ladder.Index = 2;
        Press(punch.purchaseButton);
        Assert.Equal(1, Upgrades.PowerPunch.CurrStep);
    }

    [Fact]
    public void The_reset_button_trades_every_step_for_a_level()
    {
        (Upgrades.Attack.CurrStep, Upgrades.Defence.CurrStep) = (3, 2);
        LoadScene("Kit/Dialogs");
        Press("Reset");
        // The five steps set above bring one level in all, not one each.
        Assert.Equal((1, 0), (Progression.Ladder.Index, Upgrades.Tree.GetCurrentTotalSteps()));
    }

    static UpgradeSection Row(UpgradeIntEndless upgrade) =>
        Scene.FindAll<UpgradeSection>().Single(row => row.quibboUpgrade == upgrade);
}
