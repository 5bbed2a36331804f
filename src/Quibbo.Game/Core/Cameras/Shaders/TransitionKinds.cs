namespace Quibbo.Game;

/// <summary>A transition whose cover has a colour.</summary>
public abstract class CameraShaderColoredTransition : CameraShaderTransition
{
    internal Color backgroundColor;

    /// <summary>At 1, what is still uncovered fades to the cover's colour too.</summary>
    internal int fadeToBackgroundColour;

    protected override void UpdateShaderParams()
    {
        base.UpdateShaderParams();
        material.Set("backgroundColour", backgroundColor).Set("fadeToBackgroundColour", fadeToBackgroundColour);
    }
}

/// <summary>Closes like a shutter.</summary>
public class CameraShaderTransitonShutter : CameraShaderColoredTransition;

/// <summary>A shutter with a logo that changes colour as it closes.</summary>
public sealed class CameraShaderTransitonShutterWithLogo : CameraShaderTransitonShutter
{
    internal SpriteView _logo = null!;
    internal Color _colorStart;
    internal Color _colorEnd;

    // The logo is drawn before the shader's parameters are asked for, so there its colour would come a frame late.
    protected override void HandleEnable() => TintLogo();

    protected override void HandleLateFrame() => TintLogo();

    void TintLogo()
    {
        var color = Color.Lerp(_colorStart, _colorEnd, ratio);
        (_logo.Material ?? _logo.OwnMaterial).Color = color.WithAlpha(Maths.Clamp01(color.A));
    }
}

/// <summary>Closes in sections around the middle.</summary>
public sealed class CameraShaderTransitonWheel : CameraShaderColoredTransition
{
    internal int numberOfSections = 8;

    protected override void UpdateShaderParams()
    {
        base.UpdateShaderParams();
        material.Set("numberOfSections", numberOfSections);
    }
}
