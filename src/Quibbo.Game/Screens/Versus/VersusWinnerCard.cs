namespace Quibbo.Game;

/// <summary>Fills the screen after a match with the winner's name and fighter, and everyone's points.</summary>
public sealed class VersusWinnerCard : StateControllerConnection
{
    internal RulesVersus rules = null!;
    internal Label title = null!;
    internal SceneObject podium = null!;
    internal Image glow = null!;

    /// <summary>A disc for each seat, in its fighter's colour; those of the players show their points, most first.</summary>
    internal List<(QuibboSkin Skin, Image Disc, Label Points)> tallies = [];

    public override void Show()
    {
        var skin = rules.GetWinningPlayer().skin;
        title.Text = Terms.Translate("Versus/Wins").Replace("[VALUE]", Terms.Translate(skin.title));
        glow.Color = skin.GetContrastColor();
        skin.characterAnimatedForUI?.Copy(podium);

        tallies.ForEach(tally => tally.Disc.Owner.Active = false);
        var ranked = rules.playerController.GetPlayers().OrderByDescending(player => player.scoreItem.GetScore());
        foreach (var (rank, player) in ranked.Index())
            if (tallies.Find(tally => tally.Skin == player.skin) is ({ }, { } disc, { } points))
            {
                (disc.Owner.Active, disc.Owner.SiblingIndex) = (true, rank);
                points.Text = $"{player.scoreItem.GetScore()}";
            }
    }
}
