namespace Quibbo.Game;

/// <summary>Remembers, across restarts, the last scene that the game may start in.</summary>
public sealed class StartScene : ManagerInstance<StartScene>
{
    internal LevelInfo[] enableStartupOnTheseLevels = [];

    public string StartSceneName
    {
        get => Preferences.GetText(SaveKey);
        set => Preferences.SetText(SaveKey, value);
    }

    string SaveKey => GetSavePrefix() + "name";

    public bool IsSupportedStartupScene(string sceneName) =>
        enableStartupOnTheseLevels.Any(level => level.name == sceneName);

    public void ParseNewScene(string sceneName)
    {
        if (IsSupportedStartupScene(sceneName))
            StartSceneName = sceneName;
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        if (!this.Exists())
            return;
        ParseNewScene(Scene.Name);
        Scene.Changed += OnNewSceneLoaded;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        Scene.Changed -= OnNewSceneLoaded;
    }

    void OnNewSceneLoaded(string oldScene, string newScene) => ParseNewScene(newScene);
}

/// <summary>Leaves the boot scene for the remembered one, or for the default when that is missing or no longer allowed.</summary>
public sealed class RedirectToStartScene : Behaviour
{
    internal LevelInfo defaultScene = new();

    protected override void HandleStart()
    {
        var start = StartScene.script;
        Scene.Load(start.IsSupportedStartupScene(start.StartSceneName) ? start.StartSceneName : defaultScene.name);
    }
}
