namespace Quibbo.Game;

/// <summary>Fills the screen after a match with the winner's name and fighter, and everyone's points.</summary>
public sealed class VersusWinnerCard : StateControllerConnection
{
    internal RulesVersus rules = null!;
    internal Label title = null!;
    internal SceneObject podium = null!;
    internal Image glow = null!;

    /// <summary>A disc for each seat, of which those of the players show their points in their colours, most first.</summary>
    internal List<(Image Disc, Label Points)> tallies = [];

    public override void Show()
    {
        var skin = rules.GetWinningPlayer().skin;
        title.Text = Terms.Translate("Versus/Wins").Replace("[VALUE]", Terms.Translate(skin.title));
        glow.Color = skin.GetContrastColor();
        skin.characterAnimatedForUI?.Copy(podium);

        var ranked = rules.playerController.GetPlayers().OrderByDescending(player => player.scoreItem.GetScore());
        using var players = ranked.GetEnumerator();
        foreach (var (disc, points) in tallies)
            if (disc.Owner.Active = players.MoveNext())
                (disc.Color, points.Text) = (players.Current.skin.color, $"{players.Current.scoreItem.GetScore()}");
    }
}
