/*
 * Steers a bot through menus by scoring each button: PressTheWayOn taps one of those with the
 * highest score, or none if that is below zero. The scores depend on what Shopper wishes for, on
 * whether a timed reward is due and on whether videos are allowed. During the tutorial, targets
 * and practice come from TutorialMode instead. The diary, updated every turn, decides when enough
 * bosses are in it to finish.
 */
namespace Quibbo.Playtest;

/// <summary>A player's life from the first start: the tutorial, then runs, with every reward claimed and the coins spent.</summary>
sealed class CareerMode : PlayMode
{
    const int Never = -1,
        Reluctant = 1,
        Eager = 5;

    readonly TutorialMode _tutorial = new();
    /// <summary>
    /// Null until Prepare, which must run before anything that reads the options or the diary.
    /// </summary>
    PlayOptions _options = null!;

    public override string Name => "career";

    public override string SceneName => "Menu";

    public override string FirstScene => "Startup";

    public Diary Diary { get; private set; } = null!;

    public override bool IsFinished => Diary.Bosses.Count >= _options.Bosses;

    public override IEnumerable<Creature> Targets => IsLearning ? _tutorial.Targets : base.Targets;

    public override string Summary => Diary.ToText(withTimeline: _options.Table);

    static bool IsLearning => GameRules.script is RulesHowToPlay;

    public override void Prepare(Playthrough game) => (_options, Diary) = (game.Options, new(game.Tally));

    public override bool Practise(Playthrough game, Player fighter) => IsLearning && _tutorial.Practise(game, fighter);

    /// <summary>
    /// False lets the bot go on to take its own turn.
    /// </summary>
    public override bool TakeTurn(Playthrough game)
    {
        Diary.Update();
        return false;
    }

    /// <summary>
    /// The first arm that fits wins, so special cases stand above general ones: closing
    /// OverlaySkipWorld scores 5, though other close buttons score 1.
    /// </summary>
    public override int Appeal(UIButton button, Playthrough game) =>
        button switch
        {
            _ when button.GetInParents<Intermission>() is not null => Never,
            _ when button.GetInParents<PopResurrection>() is not null && button.Owner.Name == "Video" => ForAVideo,
            _ when button.GetInParents<OverlaySkipWorld>() is not null => button is ButtonCloseOverlay ? Eager : Never,
            QuibboPurchaseWithAdButton when !Shopper.HopesForAFreeStep => Never,
            QuibboPurchaseWithAdButton or ClaimRewardWithAdsButton or ButtonMethodCallerWhenAdWatched => ForAVideo,
            PurchaseButton buy => Shopper.Wants(buy.GetProduct()) ? Eager : Never,
            OpenPurchaseButton tag => Shopper.Wants(tag.product) ? Eager : Never,
            ButtonTimedReward => OverlayTimeReward.IsRewardAvailable() ? Eager : Never,
            ButtonOpenOverlay door => HasBusinessBehind(door._target) ? Eager : Never,
            ButtonStartGame or GameRulesRestartButton => Reluctant,
            _ when button.Owner.Name == "Home" => HasBusinessInTheMenu ? Eager - 1 : Never,
            _ when button.Owner.Name is "Claim" or "Collect" or "Wear" => button.CanClick() ? Eager : Never,
            _ when button is ButtonCloseOverlay || button.Owner.Name is "Close" or "Decline" or "OK" => Reluctant,
            _ when button.GetInParents<PopResurrection>() is not null => base.Appeal(button, game),
            _ => Never,
        };

    /// <summary>
    /// With videos this is 6, which beats even an eager 5.
    /// </summary>
    int ForAVideo => _options.Videos ? Eager + 1 : Never;

    /// <summary>
    /// Home scores 4 for this, so claims and purchases on the current screen come first, but it
    /// still beats starting another run.
    /// </summary>
    static bool HasBusinessInTheMenu => Shopper.Wish is not null || OverlayTimeReward.IsRewardAvailable();

    /// <summary>
    /// Only the screen that sells the current wish is worth opening. With no wish, the upgrade
    /// screen still is if a video might give a free step.
    /// </summary>
    bool HasBusinessBehind(Overlay? screen) =>
        Shopper.Wish switch
        {
            ProductUpgrade => screen == UpgradeScreen.Overlay,
            ProductSkin => screen == FighterSelector.Overlay,
            not null => screen == Shop.Overlay,
            null => screen == UpgradeScreen.Overlay && _options.Videos && Shopper.HopesForAFreeStep,
        };
}
