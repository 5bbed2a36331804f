namespace Quibbo.Game;

/// <summary>One dot of a progress line.</summary>
public sealed class ProgressStepGfx : Behaviour
{
    internal Color passedColor = Color.White;
    internal Image image = null!;
    internal ClipPlayer targetAnimation = null!;

    Color _notPassedColor;
    bool _wasPassed;

    public void Passed()
    {
        if (_wasPassed)
            return;

        // Read here and not at creation: a dot may be lit before its panel is first shown.
        _notPassedColor = image.Color;
        (_wasPassed, image.Color) = (true, passedColor);
        targetAnimation.Play();
    }

    public void NotPassed()
    {
        if (_wasPassed)
            (_wasPassed, image.Color) = (false, _notPassedColor);
    }
}
