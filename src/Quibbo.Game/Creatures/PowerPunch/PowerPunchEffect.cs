namespace Quibbo.Game;

/// <summary>Flashes a line behind the player when one launch quickly follows another.</summary>
public sealed class PowerPunchEffect : Pauseable
{
    const float Duration = 0.4f;
    const float FullAlpha = 0.5f;

    internal LineView _renderer = null!;

    /// <summary>How much of the line shows, over the flash from 0 to 1.</summary>
    internal Curve _curve = Curve.Between(1, 0);

    Color _color1;
    Color _color2;

    public void On()
    {
        StopAllRoutines();
        StartRoutine(Flash());
    }

    protected override void HandleCreate()
    {
        _renderer.Enabled = false;
        (_color1, _color2) = (_renderer.StartColor.WithAlpha(FullAlpha), _renderer.StartColor.WithAlpha(0));
        (_renderer.StartColor, _renderer.EndColor) = (_color1, _color2);
    }

    IEnumerator<Wait> Flash()
    {
        _renderer.Enabled = true;
        for (var left = Duration; left > 0; )
        {
            left = MathF.Max(left - deltaTime, 0);
            _renderer.StartColor = Color.Lerp(_color2, _color1, _curve.At(1 - left / Duration));
            yield return Wait.Frame;
        }
        _renderer.Enabled = false;
    }
}
