namespace Quibbo.Game;

/// <summary>What a punch of at least so many points is called, and how it looks and sounds.</summary>
public sealed record PunchGrade(int Points, string Term, Color Color, RandomSound Sound, SceneObject? Effect = null);

/// <summary>Grades each punch on the range, and keeps a coloured dot for it.</summary>
public sealed class PunchGrader : ScoreUpdater
{
    internal RulesTraining _rules = null!;

    /// <summary>The best first; the last is for 0 points.</summary>
    internal List<PunchGrade> _grades = [];
    internal List<ProgressStepGfx> _dots = [];

    /// <summary>A tile for each punch on the result screen.</summary>
    internal List<(Image Tile, Label Points)> _record = [];
    internal Label _verdict = null!;
    internal Label _points = null!;
    internal ClipPlayer _animation = null!;

    int _punches;
    float _score;

    protected override void HandleCreate() => SetPlayer(_rules.playerController.GetPlayer());

    protected override void UpdateToScore()
    {
        var points = player!.scoreItem.GetScore() - _score;
        _score += points;
        var grade = _grades.First(grade => points >= grade.Points);
        var (dot, line) = (_dots[_punches], _record[_punches++]);
        dot.passedColor = _verdict.Color = line.Tile.Color = grade.Color;
        line.Points.Text = $"{points}";
        dot.Passed();
        (_verdict.Text, _points.Text) = (TermText.Of(grade.Term), $"+{points}");
        _animation.Stop();
        _animation.Play();
        grade.Sound.Play();
        grade.Effect?.Copy(_rules.Range!.TargetPosition);
    }
}
