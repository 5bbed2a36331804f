/*
 * Keeps a ratio from 0 to 1 that Add raises and HandleFrame drains once no kill has come for a
 * while. Each unpaused frame compares it with cap and turns the multiplier on or off, and
 * GetMultiplier reads that switch. The bars show the ratio as a share of cap, so they are full
 * when the multiplier starts.
 */
namespace Quibbo.Game;

/// <summary>The combo meter: kills fill it, time drains it, and while it is nearly full it multiplies the score.</summary>
public sealed class SpecialMeter : StaticInstance<SpecialMeter>
{
    public const string AddClip = "SpecialMeterAdd",
        FlashClip = "SpecialMeterFlash";

    const float HoldTime = 1,
        BarEasing = 0.08f;

    internal Color fullColor;
    internal Image barCurrent = null!;
    internal Image barGhost = null!;
    internal float cap = 0.8f;
    internal Image baseGfx = null!;
    internal ClipPlayer animation = null!;
    internal ClipPlayer addAnimation = null!;
    internal float _degenerateTimePerSecond = 0.025f;
    internal Label multiplierText = null!;
    internal CountedObject multiplier = null!;

    float _ratio;
    bool _isOn;
    Color _defaultColor;
    float _timeSinceLastAdd;

    /// <summary>
    /// An Amount of 0 already gives a multiplier of 2.
    /// </summary>
    int FullMultiplier => multiplier.Amount + 2;

    public float GetMultiplier() => _isOn ? FullMultiplier : 1;

    public void Add(float value)
    {
        _ratio = MathF.Min(_ratio + value, 1);
        _timeSinceLastAdd = 0;
        addAnimation.Stop();
        addAnimation.Play(AddClip);
        animation.Stop();
        animation.Play(FlashClip);
        // The ghost bar jumps to the new value at once, and HandleFrame eases the current bar
        // after it.
        barGhost.Fill = _ratio / cap;
    }

    public void Remove(float value) => _ratio = MathF.Max(_ratio - value, 0);

    public void TurnOn() => (_isOn, baseGfx.Color) = (true, fullColor);

    public void TurnOff() => (_isOn, baseGfx.Color) = (false, _defaultColor);

    protected override void HandleStart()
    {
        _defaultColor = baseGfx.Color;
        barCurrent.Fill = barGhost.Fill = 0;
        multiplierText.Text = $"{FullMultiplier}X";
    }

    protected override void HandleFrame()
    {
        if (PauseManager.script?.IsAllPaused() == true)
            return;
        _timeSinceLastAdd += Clock.Delta;
        // A meter at 1 holds for one second, then loses 0.025 a second, so it takes about 8 more
        // to fall to a cap of 0.8.
        if (_timeSinceLastAdd > HoldTime)
            Remove(_degenerateTimePerSecond * Clock.Delta);
        barCurrent.Fill = Maths.Lerp(barCurrent.Fill, _ratio / cap, BarEasing);
        if (_ratio >= cap)
            TurnOn();
        else
            TurnOff();
    }
}
