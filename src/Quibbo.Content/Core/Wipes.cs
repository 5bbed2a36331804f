namespace Quibbo.Content;

/// <summary>The screen transitions. A scene has one, on a camera of its own that draws over everything else.</summary>
public static class Wipes
{
    /// <summary>Makes the logo's radius a tenth of the screen's height, which its shader counts on.</summary>
    const float ViewSize = 10;

    /// <summary>An iris that closes on the logo.</summary>
    public static SceneObject Logo()
    {
        var logo = new SpriteView { Sprite = Art.Named("Logo/mark") }
            .On("Logo")
            .OnLayer(Layers.Wipe);
        var iris = new CameraShaderTransitonShutterWithLogo
        {
            _logo = logo,

            // Starting below nothing, the logo stays away until the iris is nearly shut.
            _colorStart = Palette.Gold.WithAlpha(-4),
            _colorEnd = Palette.Gold,
        };
        return Wipe(iris, "cover-logo").With(logo);
    }

    public static SceneObject Shutter() => Wipe(new CameraShaderTransitonShutter(), "cover-shutter");

    public static SceneObject Wheel() =>
        Wipe(new CameraShaderTransitonWheel { fadeToBackgroundColour = 1 }, "cover-wheel");

    static SceneObject Wipe(CameraShaderColoredTransition transition, string shader)
    {
        transition.shader = Art.Shader(shader, prelude: "cover");
        transition.backgroundColor = Palette.Plum;
        transition.targetCamera = new Camera
        {
            Size = ViewSize,
            Mask = Layers.Wipe,
            DrawsLast = true,
        };
        return Node("CameraTransition", transition.targetCamera, transition);
    }
}
