namespace Quibbo.Game;

/// <summary>Soaks up a boss's hits, and loses a part to each hard one or to a few lighter ones.</summary>
public sealed class Armour : Pauseable
{
    /// <summary>Keeps one heavy collision from stripping two parts.</summary>
    const float GraceTime = 0.25f;

    public event Action? ArmourChanged;
    public event Action? ArmourGone;

    internal PushForceReceiver pushForceReceiver = null!;

    /// <summary>The parts still attached, in the order in which they break.</summary>
    internal List<ArmourPart> parts = [];
    internal float _breakForceCollected = 1800;
    internal float _breakInOneHitForce = 1000;
    internal RandomSound? _soundDent;

    List<ArmourPart> _originalParts = [];
    int _partsLeft;
    int _partsStarts;
    float _timeSinceLastHit = float.MaxValue;
    float _collectedForce;

    /// <summary>The share of the parts that is left.</summary>
    public float Ratio() => _partsStarts == 0 ? 0 : (float)_partsLeft / _partsStarts;

    public bool HasArmour() => _partsLeft > 0;

    protected override void HandleCreate() =>
        (_originalParts, _partsLeft, _partsStarts) = ([.. parts], parts.Count, parts.Count);

    protected override void HandleStart()
    {
        base.HandleStart();
        pushForceReceiver.ForceReceived += ForceReceived;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        foreach (var part in _originalParts)
            part.IfExists()?.Owner.Destroy();
        pushForceReceiver.ForceReceived -= ForceReceived;
    }

    protected override void UpdateWithPause() => _timeSinceLastHit += deltaTime;

    void ForceReceived(float angle, Vector2 velocity, float force, float forceRatio, SceneObject other)
    {
        if (!HasArmour() || _timeSinceLastHit < GraceTime)
            return;
        _collectedForce += force;
        if (_collectedForce <= _breakForceCollected && force <= _breakInOneHitForce)
        {
            // As loud as the blow, like its smack: a brush against the armour is no clang.
            _soundDent?.Play()?.Volume = forceRatio;
            parts[0].Dent();
            return;
        }

        _collectedForce = _timeSinceLastHit = 0;
        _partsLeft--;
        parts[0].BreakOff(angle, forceRatio);
        parts.RemoveAt(0);
        ArmourChanged?.Invoke();
        if (!HasArmour())
            ArmourGone?.Invoke();
    }
}

/// <summary>One piece of an <see cref="Armour"/>.</summary>
public sealed class ArmourPart : Behaviour
{
    internal ClipPlayer? targetAnimation;

    /// <summary>Shows a hit that the part withstood.</summary>
    internal ClipPlayer? dentAnimation;
    internal RigidBody body = null!;

    LoosePart? _part;

    public void BreakOff(float angle, float forceRatio)
    {
        if (_part is not { IsAttached: true })
            return;
        dentAnimation?.Stop();
        targetAnimation?.Play();
        _part.BreakOff();
        LoosePart.Fling(body, angle, forceRatio);
    }

    public void Dent()
    {
        if (_part is { IsAttached: true })
            dentAnimation?.Play();
    }

    public void Attach() => _part?.Attach();

    protected override void HandleStart() => _part = new(Owner, body);
}
