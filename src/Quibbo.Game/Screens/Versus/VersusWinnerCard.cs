namespace Quibbo.Game;

/// <summary>Fills the screen after a match with the winner's name and fighter, and everyone's points.</summary>
public sealed class VersusWinnerCard : StateControllerConnection
{
    internal RulesVersus rules = null!;
    internal Label title = null!;
    internal Label points = null!;
    internal SceneObject podium = null!;
    internal Image glow = null!;

    public override void Show()
    {
        var skin = rules.GetWinningPlayer().skin;
        var scores = rules.playerController.GetPlayers().Select(player => player.scoreItem.GetScore());
        title.Text = Terms.Translate("Versus/Wins").Replace("[VALUE]", Terms.Translate(skin.title));
        points.Text = string.Join(" : ", scores.OrderDescending());
        glow.Color = skin.GetContrastColor();
        skin.characterAnimatedForUI?.Copy(podium);
    }
}
