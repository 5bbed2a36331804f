namespace Quenwick.HighscoreV2;

/// <summary>A board that knows only the player's own best.</summary>
public class PlayerPrefsLeaderboard : AbstractLeaderboard
{
    public override void Init() { }

    public override void Reload() { }

    public override void SetUserScore(float score) => SaveLocally(score);

    public override float GetUserScore() => GetLocally();
}
