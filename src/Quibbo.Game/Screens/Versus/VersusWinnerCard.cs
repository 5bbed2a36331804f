using Quenwick.Utils;

namespace Quibbo.Game;

/// <summary>Fills the screen after a match with the winner's name and fighter, and everyone's points.</summary>
public sealed class VersusWinnerCard : StateControllerConnection
{
    internal RulesVersus rules = null!;
    internal Label title = null!;

    /// <summary>Holds a disc for each player, in the player's colour, with the points won; the most first.</summary>
    internal SceneObject points = null!;

    /// <summary>One player's disc, whose label shows the points.</summary>
    internal Image pointsDisc = null!;
    internal SceneObject podium = null!;
    internal Image glow = null!;

    public override void Show()
    {
        var skin = rules.GetWinningPlayer().skin;
        title.Text = Terms.Translate("Versus/Wins").Replace("[VALUE]", Terms.Translate(skin.title));
        foreach (var shown in points.Children.ToList())
            shown.Destroy();
        foreach (var player in rules.playerController.GetPlayers().OrderByDescending(it => it.scoreItem.GetScore()))
        {
            var disc = pointsDisc.Copy(points);
            disc.Color = player.skin.color;
            disc.Owner.GetInChildren<Label>()!.Text = StringUtils.FormatAsCoins(player.scoreItem.GetScore());
            disc.Owner.Active = true;
        }
        glow.Color = skin.GetContrastColor();
        skin.characterAnimatedForUI?.Copy(podium);
    }
}
