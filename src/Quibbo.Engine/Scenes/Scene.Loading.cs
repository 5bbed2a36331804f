namespace Quibbo.Engine;

public static partial class Scene
{
    static readonly Global<Dictionary<string, Action<SceneObject>>> _builders = new(() => []);
    static readonly Global<List<SceneLoad>> _loads = new(() => []);
    static readonly Global<HashSet<string>> _loadedNames = new(() => []);
    static readonly Global<string> _name = new("");
    static readonly Global<Action<string>?> _loaded = new();
    static readonly Global<Action<string, string>?> _changed = new();

    /// <summary>After a scene's create hooks and before its start hooks, with its name; additive loads too.</summary>
    public static event Action<string> Loaded
    {
        add => _loaded.Value += value;
        remove => _loaded.Value -= value;
    }

    /// <summary>One scene has replaced another: the old name and the new. Comes just before <see cref="Loaded"/>.</summary>
    public static event Action<string, string> Changed
    {
        add => _changed.Value += value;
        remove => _changed.Value -= value;
    }

    /// <summary>The active scene: the last one that was not loaded additively.</summary>
    public static string Name => _name.Value;

    public static IEnumerable<string> Names => _builders.Value.Keys.Order(StringComparer.Ordinal);

    /// <summary>Whether a load that will replace the scene has been asked for.</summary>
    public static bool IsSwitching => _loads.Value.Exists(static load => !load.Additive);

    /// <summary>True for the active scene and those added to it.</summary>
    public static bool IsLoaded(string name) => _loadedNames.Value.Contains(name);

    public static bool IsDefined(string name) => _builders.Value.ContainsKey(name);

    /// <summary>The builder fills an inert holder, whose children become the scene's roots.</summary>
    public static void Define(string name, Action<SceneObject> build) => _builders.Value[name] = build;

    /// <summary>Loads at the end of this tick. Of several replacing loads in one tick, the last wins.</summary>
    public static void Load(string name, bool additive = false) => Ask(name, additive, Clock.Frame);

    /// <summary>Loads at the end of the next tick.</summary>
    public static IRequest LoadAsync(string name, bool additive = false) => Ask(name, additive, Clock.Frame + 1);

    internal static void SwitchIfAsked()
    {
        if (_loads.Value.Count == 0)
            return;
        var due = _loads.Value.FindAll(static load => load.IsDue);
        _loads.Value.RemoveAll(static load => load.IsDue);
        var lastReplacing = due.FindLastIndex(static load => !load.Additive);
        for (var i = 0; i < due.Count; i++)
        {
            if (i >= lastReplacing)
                Runtime.Guard(due[i].Perform, $"Loading \"{due[i].SceneName}\"");
            due[i].IsDone = true;
        }
    }

    static SceneLoad Ask(string name, bool additive, int frame)
    {
        var load = new SceneLoad(name, additive, frame) { IsDone = !IsDefined(name) };
        if (load.IsDone)
            Logger.Error($"There is no scene \"{name}\".");
        else
            _loads.Value.Add(load);
        return load;
    }

    sealed record SceneLoad(string SceneName, bool Additive, int Frame) : IRequest
    {
        public bool IsDone { get; set; }
        public bool IsDue => Clock.Frame >= Frame;

        public void Perform()
        {
            // Built first, so that faulty content leaves the player in the old scene and not in an empty one.
            var holder = new SceneObject(SceneName);
            _builders.Value[SceneName](holder);

            var previous = Name;
            if (!Additive)
            {
                Clear(includeKept: false);
                _loadedNames.Value.Clear();
                _name.Value = SceneName;
                Clock.RestartSceneTime();
            }
            _loadedNames.Value.Add(SceneName);
            AddRoots([.. holder.Children]);
            if (!Additive)
                Announce(_changed.Value, listener => listener(previous, SceneName));
            Announce(_loaded.Value, listener => listener(SceneName));
        }

        // One by one: a listener that throws must not keep the news from the curtain that waits to open.
        static void Announce<T>(T? listeners, Action<T> tell)
            where T : Delegate
        {
            foreach (var listener in Delegate.EnumerateInvocationList(listeners))
                Runtime.Guard(() => tell(listener), listener.Target);
        }
    }
}
