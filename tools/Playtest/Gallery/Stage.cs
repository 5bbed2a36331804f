namespace Quibbo.Playtest;

/// <summary>Poses scenes and templates for their picture.</summary>
static class Stage
{
    /// <summary>Long enough for a screen to have made its entrance.</summary>
    const float ScreenSeconds = 2;

    /// <summary>Short enough for an effect to be in full swing.</summary>
    const float ThingSeconds = 0.15f;

    const float Margin = 1.12f;

    static readonly Color Backdrop = Color.Hex(0xa9d8ea);

    public static void ShowScene(string name, float? seconds)
    {
        Scene.Load(name);
        Run(seconds ?? ScreenSeconds);
    }

    /// <summary>A screen is opened and fills the picture; anything else floats, framed by the camera.</summary>
    /// <param name="pose">What is done to the copy once it has started, before the picture is framed.</param>
    public static void ShowTemplate(SceneObject template, float? seconds, Action<SceneObject>? pose = null)
    {
        Physics.Gravity = Vector2.Zero;
        var camera = new Camera { Background = Backdrop }
            .On("CameraUI")
            .Tagged(Camera.MainTag);
        Scene.Add(Node("Stage", camera, Pausing.Manager()));

        var canvas = template.GetInChildren<Canvas>(includeInactive: true);
        var isWidget = canvas is null && template.GetInChildren<Graphic>(includeInactive: true) is not null;
        var subject = template.Copy(
            isWidget
                ? Scene.Add(
                    new Canvas { Camera = camera }
                        .On("Canvas")
                        .Owner
                )
                : null
        );
        subject.Active = true;

        if (isWidget || canvas is { Space: CanvasSpace.Screen })
        {
            if (subject.Get<Overlay>() is { } overlay)
                OverlayManager.script.AddOverlay(overlay);
            Run(seconds ?? ScreenSeconds);
            return;
        }

        if (pose is not null)
        {
            Runtime.Tick();
            pose(subject);
        }
        Run(seconds ?? ThingSeconds);
        Frame(camera);
    }

    static void Frame(Camera camera)
    {
        var shown = Scene
            .FindAll<View>()
            .Where(view => view.IsRunning)
            .Select(view => view.Bounds)
            .Where(area => area.Size != Vector2.Zero);
        var bounds = shown
            .DefaultIfEmpty(Rect.Around(Vector2.Zero, Vector2.One))
            .Aggregate((all, area) => all.Including(area));
        camera.Position = bounds.Center;
        camera.Size = Math.Max(bounds.Height, bounds.Width / camera.Aspect) / 2 * Margin;
    }

    public static void Run(float seconds)
    {
        for (var tick = 0; tick <= seconds * Clock.TicksPerSecond; tick++)
            Runtime.Tick();
    }
}
