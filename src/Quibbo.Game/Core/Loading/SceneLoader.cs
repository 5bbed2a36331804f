namespace Quibbo.Game;

/// <summary>Loads one scene, by itself or when asked, behind the screen transition if the scene has one.</summary>
public sealed class SceneLoader : Behaviour
{
    public delegate void SceneLoaderEvent();

    public enum Mode
    {
        Single,
        Additive,
    }

    public enum Method
    {
        Normal,
        Async,
    }

    /// <summary>When the loader loads by itself.</summary>
    public enum Function
    {
        OnCreate,
        OnStart,
        None,
    }

    /// <summary>Every scene that a loader loaded in this run, in order.</summary>
    static readonly Global<List<string>> _loadedSequence = new(() => []);

    public event SceneLoaderEvent? onSceneLoaded;

    internal LevelInfo _level = new();
    internal Mode _mode;
    internal Method _method;
    internal Function _function;
    internal float _delay;
    internal bool _onlyEverLoadOnce;

    bool IsAdditive => _mode == Mode.Additive;

    public static bool IsSceneLoaded(string otherSceneName) => Scene.IsLoaded(otherSceneName);

    /// <summary>1 gives the scene that a loader loaded last.</summary>
    public static string? GetSceneNameLoadedXStepsBack(int stepsBack) =>
        _loadedSequence.Value.ElementAtOrDefault(_loadedSequence.Value.Count - stepsBack);

    public LevelInfo GetLevelInfo() => _level;

    public void SetLevelInfo(LevelInfo levelInfo) => _level = levelInfo;

    public void SetMethod(Method method) => _method = method;

    public void Run() => Load();

    public void Load()
    {
        if (_delay > 0)
            CallAfter(_delay, LoadDelayed);
        else
            LoadDelayed();
    }

    public void LoadDelayed()
    {
        if (HasLoadedScene())
        {
            DoneLoading();
            return;
        }

        Tool.DebugLog($"Load(); {_level.name} {_mode}");
        if (IsAdditive)
            TransitionDone();
        else
            Leave();
    }

    public bool HasLoadedScene() =>
        (_onlyEverLoadOnce && _loadedSequence.Value.Contains(_level.name))
        || (IsAdditive && IsSceneLoaded(_level.name));

    public void DoneLoading() => onSceneLoaded?.Invoke();

    protected override void HandleCreate()
    {
        if (_function == Function.OnCreate)
            Load();
    }

    protected override void HandleStart()
    {
        if (_function == Function.OnStart)
            Load();
    }

    void Leave()
    {
        if (TypeReference<CameraShaderTransition>.Reference is not { } transition)
        {
            TransitionDone();
            return;
        }
        CameraShaderTransition.DO_IN_TRANSITION = true;
        transition.Show(TransitionDone);
    }

    void TransitionDone()
    {
        _loadedSequence.Value.Add(_level.name);

        // A loader that was switched off while the screen closed can run no routine, and the screen must open again.
        if (_method == Method.Async && Owner.IsActive)
            StartRoutine(Await(Scene.LoadAsync(_level.name, IsAdditive)));
        else
            LoadNormal();
    }

    void LoadNormal()
    {
        Scene.Load(_level.name, IsAdditive);
        DoneLoading();
    }

    IEnumerator<Wait> Await(IRequest load)
    {
        yield return Wait.For(load);
        DoneLoading();
    }
}
