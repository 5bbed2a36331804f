namespace Quibbo.Game;

/// <summary>Aiming practice: the fighter stays where it is, and each launch scores by how nearly it faced the target.</summary>
public sealed class RulesTraining : RulesSinglePlayerWithHighscore
{
    public const int Targets = 10;
    public const int MostPoints = 1000;

    int _targetsCleared;

    /// <summary>Absent until the segment has come; a launch before that is a warm-up.</summary>
    TargetRange? _targetRange;

    public TargetRange? Range => _targetRange.IfExists();

    protected override void HandleStart()
    {
        base.HandleStart();
        segmentCreator.SegmentCreated += OnFirstSegmentCreated;
        _player.Simulate(false);
        _player.movement.Move += OnMove;
        TypeReference<Camera2DTargets>.Reference?.SetTarget(_player.Owner, true);
        DispatchStartGame();
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _player?.movement.Move -= OnMove;
        _targetRange?.TooSlow -= OnTooSlow;
    }

    void OnFirstSegmentCreated(LevelSegment segment)
    {
        segmentCreator.SegmentCreated -= OnFirstSegmentCreated;
        _player.Resurect(segment.GetFirstStartPosition().Position, 0);
        _targetRange = segment.GetInChildren<TargetRange>()!;
        _targetRange.TooSlow += OnTooSlow;
        _targetRange.CreateANewTarget();
    }

    void OnMove()
    {
        if (_targetRange is null)
            return;
        var miss = MathF.Abs(Maths.AngleBetween(_player.movement.controls.GetAngle(), _targetRange.GetAngle()));
        SavePunch((180 - miss) * (1f / 180));
    }

    void OnTooSlow() => SavePunch(0);

    void SavePunch(float ratio)
    {
        _player.scoreItem.AddToScore(MathF.Round(ratio * MostPoints));
        if (++_targetsCleared < Targets)
        {
            _targetRange!.CreateANewTarget();
            return;
        }

        // The range goes at the end of the tick, and its countdown may still run out within it.
        _player.movement.Move -= OnMove;
        _targetRange!.TooSlow -= OnTooSlow;
        _targetRange.RemoveOldTarget();
        _targetRange.Owner.Destroy();
        DispatchGameOver();
    }
}
