namespace Quibbo.Game;

/// <summary>Wait while a ring fills and the water shows a warning colour.</summary>
public sealed class HowToPlayTimed : HowToPlayStep
{
    internal float _time = 3;
    internal Image _circleImage = null!;
    internal MeshView _waterMat = null!;
    internal Color _targetColor;

    float _startTime;
    float _fillTimer;
    Color _normalColor;

    // Taken on creation, since the first count runs as the step is shown, before its start.
    protected override void HandleCreate() => _startTime = _time;

    public override void ActivateStep()
    {
        base.ActivateStep();
        (_normalColor, _waterMat.Color) = (_waterMat.Color, _targetColor);
        StartRoutine(CountDown(_time));
    }

    public override void DeactivateStep()
    {
        base.DeactivateStep();
        StopAllRoutines();
    }

    /// <summary>Counts the game's own time, which the pause screen does not stop.</summary>
    IEnumerator<Wait> CountDown(float time)
    {
        while (time > 0)
        {
            time -= Clock.Delta;
            _fillTimer += Clock.Delta;
            _circleImage.Fill = _fillTimer / _startTime;
            yield return Wait.Frame;
        }
        _waterMat.Color = _normalColor;
        StepCompleted();
    }
}
