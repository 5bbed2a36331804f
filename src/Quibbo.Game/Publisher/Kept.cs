namespace Quibbo.Game;

/// <summary>Makes the publisher's services, which come into being on first use and outlive every scene.</summary>
static class Kept
{
    public static T Spawn<T>(string name)
        where T : Component, new() => Keep(Scene.Spawn<T>(name));

    /// <summary>The one that a scene brought; for a scene that was started directly, a copy of the resource.</summary>
    public static T FindOrLoad<T>(string path)
        where T : Component => Keep(Scene.Find<T>() ?? Copy<T>(path));

    public static T Copy<T>(string path)
        where T : Component =>
        (Resources.Load<T>(path) ?? throw new InvalidOperationException($"\"{path}\" is missing.")).Copy();

    static T Keep<T>(T component)
        where T : Component
    {
        component.Owner.KeptAcrossScenes = true;
        return component;
    }
}
