/*
 * Builds the join-us overlay, the link asset it shares with the settings, and a small scene with
 * buttons to open the overlay, share and send feedback. Whether a community link is set decides
 * how the overlay pays its gift: through the button that opens the link, or through a plain
 * collect button in the same place.
 */
using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

/// <summary>The join-us screen, and the developer scene that opens it.</summary>
public static class Social
{
    public static OverlayJoinSocial JoinUs =>
        Overlays.Screen<OverlayJoinSocial>(
            nameof(OverlayJoinSocial),
            (overlay, stage) =>
            {
                // Made even when there is no link, because the overlay holds a reference to it and
                // the collect button calls its Claim.
                var join = new ButtonOpenLinkRewarded { _url = Community, _overlayJoinSocial = overlay };
                // Only the empty string counts as having no link, which is what Community stores
                // when the setting is missing.
                var hasLink = Community.link is not "";
                join.Captioned(Looks.Coral, "Social/Join", 420).Named("Join").Owner.Active = hasLink;
                // Stays null when there is a link. Otherwise it takes the place of the join
                // button, which is inactive then, so exactly one of the two shows at the bottom.
                var collect = hasLink
                    ? null
                    : Buttons.Calling(join.Claim).Captioned(Looks.Coral, "Rewards/Collect", 420).Named("Collect");
                var invitation = RewardScreens
                    .Offer(stage, "Social/Title", Art.Named("Logo/icon"), Tokens.Row(Packages.Gift))
                    .With(
                        RewardScreens.Explanation("Social/Body"),
                        join.Anchored(Anchor.Bottom, 0, 50),
                        collect?.Anchored(Anchor.Bottom, 0, 50),
                        Buttons.Close()
                    );
                (overlay.joinButtonReward, overlay.invitation, overlay.rewards) = (
                    join,
                    invitation.Owner,
                    Packages.Gift
                );
                // The steps go on the same stage as the invitation but apart from it, and the
                // overlay gets both, along with the gift's contents.
                overlay.sequence = RewardScreens.Steps(stage);
                overlay.rewardsContainer = overlay.sequence.Owner;
                overlay.With(Wallet.Pill());
            }
        );

    /// <summary>The community's page, the same for the join-us screen and the settings.</summary>
    public static SocialLinks Community =>
        Catalog.Asset<SocialLinks>(nameof(Community), links => links.link = App.Setting("communityUrl") ?? "");

    /// <summary>
    /// Brings its own camera, UI camera and UI base, so the scene can run without the game's menu.
    /// The invite button opens the same overlay that JoinUs builds.
    /// </summary>
    [Scene("JoinUs")]
    static void Build(SceneObject scene) =>
        scene.With(
            new Camera { Background = Proving.Sky }
                .On("Camera")
                .Tagged(Camera.MainTag),
            Cameras.UI(),
            SceneUI.Base(UIState.MAIN_MENU),
            Kit.Screen("Social")
                .With(
                    Kit.Panel(620, 640)
                        .With(
                            Kit.Column(24)
                                .Fitted()
                                .With(
                                    Buttons
                                        .Opening(JoinUs)
                                        .Captioned(Looks.Coral, "Social/Title", 500, icon: Icons.Gift)
                                        .Named("Invite"),
                                    new ButtonShareMegaCool { _leaderboard = Boards.AllTime }
                                        .Captioned(Looks.Teal, "Social/Share", 500, icon: Icons.Share)
                                        .Named("Share"),
                                    new ButtonBetaFeedback()
                                        .Captioned(Looks.Violet, "Social/Feedback", 500, icon: Icons.Star)
                                        .Named("Feedback"),
                                    Kit.Note("Social/NowhereToGo", 30).Wide(500).Wrapped().Fitted()
                                )
                        )
                )
        );
}
