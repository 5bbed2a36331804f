namespace Quibbo.Game;

/// <summary>Wait while a ring fills and the water shows a warning colour.</summary>
public sealed class HowToPlayTimed : HowToPlayStep
{
    internal float _time = 3;
    internal Image _circleImage = null!;
    internal MeshView _waterMat = null!;
    internal Color _targetColor;

    float _fillTimer;
    Color _normalColor;

    public override void ActivateStep()
    {
        base.ActivateStep();
        (_normalColor, _waterMat.Color) = (_waterMat.Color, _targetColor);
        StartRoutine(CountDown());
    }

    public override void DeactivateStep()
    {
        base.DeactivateStep();
        StopAllRoutines();
    }

    IEnumerator<Wait> CountDown()
    {
        while (_fillTimer < _time)
        {
            // A full pause stops the fight's clocks but not the game's.
            if (PauseManager.script?.IsAllPaused() != true)
                _fillTimer += Clock.Delta;
            _circleImage.Fill = Maths.Clamp01(_fillTimer / _time);
            yield return Wait.Frame;
        }
        _waterMat.Color = _normalColor;
        StepCompleted();
    }
}
