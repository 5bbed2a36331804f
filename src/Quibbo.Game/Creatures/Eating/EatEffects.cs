/*
 * Four ways to show how far something is eaten, each an override of UpdateToRatio. Eatable calls
 * it after every change of the bites, including the reset to 0 at start and on Revert, so each
 * override has to handle the way back to whole as well as the way forward.
 */
namespace Quibbo.Game;

/// <summary>Steps through pictures as it is eaten.</summary>
public sealed class EatEffectFrames : Eatable
{
    internal SpriteView _renderer = null!;
    internal List<FrameData> _frames = [];

    public override void UpdateToRatio()
    {
        if (_frames.Count == 0)
            return;
        // Spreads the ratio over the indices: with 5 frames, 0.5 gives index 2 and 1 gives 4, the
        // last. The clamp matters for a negative ratio, which Eatable lets through.
        var frame = _frames[Maths.Round(Maths.Clamp01(Ratio) * (_frames.Count - 1))];
        (_renderer.Sprite, _renderer.Owner.LocalPosition) = (frame.sprite, frame.localPos);
    }

    protected override void HandleCreate()
    {
        foreach (var child in Owner.Children)
            child.Active = false;
    }

    public readonly record struct FrameData(Vector2 localPos, Sprite? sprite);
}

/// <summary>Disappears when it is eaten up.</summary>
public sealed class EatEffectHide : Eatable
{
    public override void UpdateToRatio()
    {
        if (Ratio >= 1)
            Remove();
        else
            Show();
    }

    public void Remove() => Owner.Active = false;

    public void Show() => Owner.Active = true;
}

/// <summary>Shortens a leg as it is eaten.</summary>
public sealed class EatEffectLeg : Eatable
{
    internal Leg _leg = null!;

    float _initialLength;

    public override void UpdateToRatio() => _leg.Length = _initialLength * (1 - Ratio);

    /// <summary>
    /// Must be read before HandleStart, whose reset already computes the length from it; a value
    /// still at 0 would shrink the leg to nothing.
    /// </summary>
    protected override void HandleCreate() => _initialLength = _leg.Length;
}

/// <summary>Plays particles once, when it is eaten up.</summary>
public sealed class EatEffectParticles : Eatable
{
    internal ParticleEmitter _particles = null!;

    bool _hasPlayed;

    public override void UpdateToRatio()
    {
        // Equal means that the present state is already shown, so bites after the last one do not
        // restart the particles, and the reset at start does not stop them needlessly.
        if (_hasPlayed == (Ratio >= 1))
            return;
        _hasPlayed = Ratio >= 1;
        if (_hasPlayed)
            _particles.Play();
        else
            _particles.Stop();
    }
}
