namespace Quibbo.Game;

/// <summary>One objective of a level.</summary>
public class Criteria : Behaviour
{
    public event Action<Criteria>? Failed;
    public event Action<Criteria>? Fulfilled;

    /// <summary>The objective's line, or the term of it.</summary>
    internal string _descrition = "Insert descrition";

    bool _fulfilled;

    public bool IsFulfilled() => _fulfilled;

    public virtual string GetDescription() => Translated.Or(_descrition, _descrition);

    public void WasFulfilled()
    {
        _fulfilled = true;
        Fulfilled?.Invoke(this);
    }

    public void DispatchFailed()
    {
        _fulfilled = false;
        Failed?.Invoke(this);
    }
}

/// <summary>Fulfilled when the last of its targets has died.</summary>
public sealed class CriteriaKill : Criteria
{
    internal List<Creature> _targets = [];

    List<Creature> _targetsClone = [];

    public override string GetDescription()
    {
        var name = _targets[0].Owner.Name;
        return base.GetDescription().Replace("[GO_NAME]", Translated.Or($"Animals/{name}", name));
    }

    protected override void HandleStart()
    {
        _targetsClone = [.. _targets];
        _targetsClone.ForEach(target => target.OnDead += OnDead);
    }

    protected override void HandleDestroy() => _targetsClone.ForEach(target => target.OnDead -= OnDead);

    void OnDead(Creature creature, Vector2 position)
    {
        creature.OnDead -= OnDead;
        _targetsClone.Remove(creature);
        if (_targetsClone.Count == 0)
            WasFulfilled();
    }
}

/// <summary>Fulfilled from the start, and failed by a launch too many.</summary>
public sealed class TapCriteria : Criteria, IHaveRules
{
    internal int _maxTaps = 2;

    ArrowMovement _arrowMovement = null!;
    int _taps;

    public int TapsLeft => Math.Max(_maxTaps - _taps, 0);

    public void SetRules(GameRules rules) => _arrowMovement = rules.playerController.GetPlayer().movement;

    public override string GetDescription() => base.GetDescription().Replace("[MAX_TAPS]", $"{_maxTaps}");

    protected override void HandleStart()
    {
        WasFulfilled();
        _arrowMovement.Move += OnMove;
    }

    protected override void HandleDestroy() => _arrowMovement?.Move -= OnMove;

    void OnMove()
    {
        if (++_taps > _maxTaps)
            DispatchFailed();
    }
}

/// <summary>Only a line of text: it is neither fulfilled nor failed unless something else says so.</summary>
public sealed class DontTouchCriteria : Criteria;
