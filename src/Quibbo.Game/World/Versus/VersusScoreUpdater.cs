namespace Quibbo.Game;

/// <summary>One player's tally in a corner of the screen: a slot for each point to win, and a star for the leader.</summary>
public sealed class VersusScoreUpdater : ScoreUpdater
{
    const float Spacing = 20,
        TintTime = 0.25f,
        StampScale = 2,
        StampTime = 0.5f;
    const CornerTouch.Type RightEdge = CornerTouch.Type.UpperRight | CornerTouch.Type.LowerRight;

    /// <summary>The areas that this board serves, combined.</summary>
    internal CornerTouch.Type useWith;
    internal RulesVersus rules = null!;
    internal Image _background = null!;
    internal SceneObject _prefabLineBackground = null!;
    internal SceneObject _prefabLine = null!;
    internal SceneObject _star = null!;

    /// <summary>Heard when a round is won; the match's last point has the winner's fanfare instead.</summary>
    internal SoundSource? _pointSound;

    readonly List<SceneObject> _scoreLines = [];
    int _pointsShown;

    public override void SetPlayer(Player? newPlayer)
    {
        base.SetPlayer(newPlayer);
        if (player is not null)
            _background.TweenColor(player.skin.color, TintTime).WithEase(Ease.InOutSine);
    }

    public void SetInFront(bool value) => _star.Active = value;

    protected override void HandleStart()
    {
        base.HandleStart();
        _star.Active = _prefabLineBackground.Active = _prefabLine.Active = false;
        BuildScoreLines();
    }

    protected override void UpdateToScore()
    {
        var points = (int)player!.scoreItem.GetScore();
        if (points > _pointsShown && points < rules.GetScoreToWin())
            _pointSound?.Play();
        _pointsShown = points;

        foreach (var line in _scoreLines.Take(points))
        {
            (line.LocalScale, line.Active) = (new(StampScale), true);
            line.TweenScale(1, StampTime).WithEase(Ease.OutBounce);
        }
    }

    void BuildScoreLines()
    {
        var step = (useWith & RightEdge) != 0 ? -Spacing : Spacing;
        for (var point = 0; point < rules.GetScoreToWin(); point++)
        {
            var (slot, line) = (_prefabLineBackground.Copy(Owner), _prefabLine.Copy(Owner));
            slot.LocalPosition = line.LocalPosition = new(point * step, 0);
            slot.Active = true;
            _scoreLines.Add(line);
        }
    }
}
