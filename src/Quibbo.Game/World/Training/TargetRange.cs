namespace Quibbo.Game;

/// <summary>Puts up one target after another on the half circle above it. Its countdown stands still in a pause.</summary>
public sealed class TargetRange : Pauseable
{
    /// <summary>How long a target waits.</summary>
    public const float _interval = 1.25f;

    const float MarkerDistance = 2,
        TargetDistance = 3;

    public event Action? TooSlow;

    /// <summary>The first is used.</summary>
    internal List<SceneObject> _targets = [];
    internal SceneObject _marker = null!;
    internal SceneObject _spawnEffect = null!;

    float _timePassedSinceNew;
    SceneObject? _oldTarget;
    float _angle;

    public Vector2 TargetPosition => Position + Maths.Direction(_angle) * TargetDistance;

    public float GetAngle() => _angle;

    public void CreateANewTarget()
    {
        StopAllRoutines();
        RemoveOldTarget();
        _angle = Rng.Range(0f, 180f);
        (_marker.Position, _marker.Rotation) = (Position + Maths.Direction(_angle) * MarkerDistance, _angle);
        _oldTarget = _targets[0].Copy(TargetPosition);
        _oldTarget.Active = true;
        _spawnEffect.Copy(TargetPosition);
        StartRoutine(TooSlowCountdown());
    }

    public void RemoveOldTarget() => _oldTarget.IfExists()?.Destroy();

    IEnumerator<Wait> TooSlowCountdown()
    {
        for (_timePassedSinceNew = 0; _timePassedSinceNew < _interval; )
        {
            _timePassedSinceNew += deltaTime;
            yield return Wait.Frame;
        }
        TooSlow?.Invoke();
    }
}
