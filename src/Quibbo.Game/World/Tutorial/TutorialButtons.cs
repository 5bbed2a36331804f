namespace Quibbo.Game;

/// <summary>Loads its scene, but leads a player who is new to the controls through their tutorial first.</summary>
public class ButtonStartTutorial : UIButton
{
    internal List<IntroData> _introes = [];

    /// <summary>In place of the control type that the player chose.</summary>
    internal ControlType? _targetControls;
    internal GameSettings _settings = null!;

    public IntroData? GetIntro() =>
        _introes.Find(intro => intro.UseFor(_targetControls ?? _settings.mainControls.GetActiveControlType()));

    public override void ClickAction()
    {
        var loader = Require<SceneLoader>();
        if (GetIntro() is { HasSeen: false } intro)
        {
            MainMenu.levelToLoad = loader.GetLevelInfo().name;
            loader.SetLevelInfo(intro.scene.name);
        }
        loader.Load();
    }
}

/// <summary>The way into a run, by way of the tutorial for a new player.</summary>
public sealed class ButtonStartGame : ButtonStartTutorial
{
    public override bool CanClick() => DoesAllowClicks() && !GameBlockingLogic.IsSceneBlocked;

    public override void ClickAction()
    {
        base.ClickAction();
        TamrikAdManager.Instance.ShowInterstitial();
    }
}

/// <summary>Opens the tutorial of the chosen control type, seen or not.</summary>
public sealed class ButtonHowToPlay : ButtonLoadScene
{
    internal List<IntroData> _introes = [];
    internal GameSettings _settings = null!;

    public IntroData? GetIntro() => _introes.Find(intro => intro.UseFor(_settings.mainControls.GetActiveControlType()));

    public override void ClickAction()
    {
        if (GetIntro() is not { } intro)
            return;
        MainMenu.levelToLoad = Scene.Name;
        Require<SceneLoader>().SetLevelInfo(intro.scene.name);
        base.ClickAction();
        GetInParents<Overlay>()?.Close();
    }
}

/// <summary>Leaves a tutorial, which stays unseen.</summary>
public sealed class ButtonSkipTutorial : UIButton, ITrack
{
    internal IntroData _introData = null!;

    public string[] GetTrackingId() => [RulesHowToPlay.TrackingId];

    public override void ClickAction() => Require<SceneLoader>().Load();
}
