namespace Quibbo.Engine;

/// <summary>Up to 128 keys or buttons, each held or not, now and one tick ago.</summary>
sealed class Switches
{
    UInt128 _now,
        _before;

    public bool AnyChanged => _now != _before;

    public bool IsHeld(int index) => (_now & Bit(index)) != 0;

    public bool Changed(int index) => ((_now ^ _before) & Bit(index)) != 0;

    public bool WentDown(int index) => Changed(index) && IsHeld(index);

    public bool WentUp(int index) => Changed(index) && !IsHeld(index);

    public void Set(int index, bool held) => _now = held ? _now | Bit(index) : _now & ~Bit(index);

    public void ReleaseAll() => _now = 0;

    public void Advance() => _before = _now;

    static UInt128 Bit(int index) => UInt128.One << index;
}
