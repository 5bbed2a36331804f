using Quenwick.Privacy;

namespace Quibbo.Content;

/// <summary>The scene that the program starts in. It wakes the lasting managers and leads on at once.</summary>
public static class Startup
{
    /// <summary>Where a player lands.</summary>
    public const string FirstScene = "Menu";

    /// <summary>Lasting managers that must run from the start. Each is a root, or it would end with this scene.</summary>
    static IEnumerable<SceneElement> LastingManagers => [Managers.Quality.Instance(), .. Publishing.Managers];

    [Scene("Startup")]
    static void Build(SceneObject scene) =>
        scene
            .With(LastingManagers)
            .With(
                new Camera { Background = Palette.Plum }
                    .On("Camera")
                    .Tagged(Camera.MainTag),
                new PrivacyGate { _settings = Managers.PrivacySettings }.On("PrivacyGate"),
                new RedirectToStartScene { defaultScene = FirstScene }.On("Redirect")
            );
}
