/*
 * Builds two buttons that claim a package of rewards and a round one that opens the free gift's
 * screen. The first two go through Offering, which gives a button its package and icons and then
 * dresses it in a blank face. WithVideo adds its own details after that, because it changes the
 * label and face that Offering made.
 */
namespace Quibbo.Content;

/// <summary>The buttons that claim rewards or lead to them.</summary>
public static class ClaimButtons
{
    const float Width = 440,
        Height = 150;

    /// <summary>A caption beside the package's icons. Without a package, the screen gives it one.</summary>
    public static ClaimRewardButton Plain(Rewards? package = null) =>
        new ClaimRewardButton().Offering(package, Looks.Teal, "Rewards/Collect").Named("Claim");

    /// <summary>Claims the package several times over, after a video.</summary>
    public static ClaimRewardWithAdsButton WithVideo(string placement, int multiplier, Rewards? package = null)
    {
        // The multiplier has to be set before Offering runs, which copies it to the icons: with 2
        // here, the row of icons gets 2 as well.
        var button = new ClaimRewardWithAdsButton { placementId = placement, multiplier = multiplier }.Offering(
            package,
            Looks.Gold,
            null
        );
        button.multiplierText = button.Parts().Label.Stretched(140, 8, 170, 8);
        button.Parts().Face.With(Kit.Icon(Icons.Video, 96).Anchored(Anchor.Left, 40));
        return button.Named("ClaimWithVideo").Pulsing();
    }

    /// <summary>A round button whose ring fills until the free gift is ready.</summary>
    public static ButtonTimedReward TimedReward(float size = 150)
    {
        var gift = Kit.Icon(Icons.Gift, size * 0.56f);
        var dial = Kit.Dial(Palette.Gold, out var ring, size, fill: 0).With(gift);
        // The gift swings for the first 0.55 of the 1.6 seconds and rests for the other 1.05.
        var wobble = Clip.Loop("Wobble", 1.6f)
            .Turn(gift.Owner, (0, 0), (0.1f, 12), (0.25f, -12), (0.4f, 8), (0.55f, 0));
        var alert = Kit.Alert().Inactive();
        var button = new ButtonTimedReward { _target = RewardScreens.TimeReward, fill = ring }.Around(dial);
        dial.With(
            alert.Pinned(Anchor.TopRight, Anchor.Center, -18, -18),
            new ShownWhileEnabled { target = alert.Owner },
            new ClipPlayer(wobble).As(out var wobbling)
        );
        button.With(new LoopedButtonEffect { animation = wobbling });
        return button.Named("TimedReward");
    }

    static T Offering<T>(this T button, Rewards? package, ButtonLook look, string? term)
        where T : ClaimRewardButton
    {
        var face = Kit.BlankButton(look, Width, Height);
        (button.rewards, button.rewardIcons) = (package!, Tokens.Row(package));
        // Copied once, so a later change to the button's multiplier does not reach the icons from
        // here.
        button.rewardIcons.multiplier = button.multiplier;
        face.Face.With(
            face.Label = Kit.Title(term, 64).Stretched(30, 8, 170, 8),
            button.rewardIcons.Anchored(Anchor.Right, -34, 3).Scaled(0.9f)
        );
        return button.Wearing(face);
    }
}
