/*
 * Ties a LoosePart to the eaten ratio, so that the part drops at 1 and returns to its place when a
 * reset brings the ratio back below that.
 */
namespace Quibbo.Game;

/// <summary>A part that falls off once it is eaten through.</summary>
public sealed class EatEffectBreakOff : Eatable
{
    internal RigidBody _body = null!;

    /// <summary>
    /// Still null while base.HandleStart resets the bites, so the Attach which that triggers does
    /// nothing.
    /// </summary>
    LoosePart? _part;

    public void BreakOff() => _part?.BreakOff();

    public void Attach() => _part?.Attach();

    public override void UpdateToRatio()
    {
        if (Ratio >= 1)
            BreakOff();
        else
            Attach();
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        _part = new(Owner, _body);
    }
}
