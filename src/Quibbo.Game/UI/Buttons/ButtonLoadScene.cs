namespace Quibbo.Game;

/// <summary>Runs the <see cref="SceneLoader"/> on its object.</summary>
public class ButtonLoadScene : UIButton
{
    public override void ClickAction()
    {
        Require<SceneLoader>().Load();
        TamrikAdManager.Instance.ShowInterstitial();
    }
}
