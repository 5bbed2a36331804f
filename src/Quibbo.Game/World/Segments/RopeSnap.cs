namespace Quibbo.Game;

/// <summary>
/// Parts a rope between two creatures once one of them has died. The dead fall through the ground, from where they would
/// moor the other for good.
/// </summary>
public sealed class RopeSnap : Behaviour
{
    internal Rope rope = null!;
    internal RandomSound sound = null!;

    Creature? _first,
        _second;

    protected override void HandleStart() => (_first, _second) = (rope.start.Get<Creature>(), rope.end.Get<Creature>());

    protected override void HandleFrame()
    {
        if (_first?.HasDied() != true && _second?.HasDied() != true)
            return;
        rope.joint.IfExists()?.DestroyComponent();
        rope.Enabled = rope._line.Enabled = Enabled = false;
        sound.Play();
    }
}
