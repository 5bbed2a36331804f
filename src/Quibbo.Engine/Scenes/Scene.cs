namespace Quibbo.Engine;

/// <summary>The objects that are live now, and searches among them.</summary>
public static partial class Scene
{
    static readonly Global<List<SceneObject>> _roots = new(() => []);
    static readonly Global<List<Component>> _oldestFirst = new(() => []);
    static readonly Global<int> _destructions = new();

    public static ListView<SceneObject> Roots => new(RootList);

    internal static List<SceneObject> RootList => _roots.Value;

    /// <summary>A new, empty, live object.</summary>
    public static SceneObject Spawn(string name, SceneObject? parent = null) => Add(new SceneObject(name), parent);

    /// <summary>A new live object with one component, whose create hook has run.</summary>
    public static T Spawn<T>(string name, SceneObject? parent = null)
        where T : Component, new() => Spawn(name, parent).Add<T>();

    /// <summary>Brings an inert tree itself to life. To keep it as a template, make a copy instead.</summary>
    public static SceneObject Add(SceneObject tree, SceneObject? parent = null)
    {
        if (parent is null)
            AddRoots([tree]);
        else
            tree.SetParent(parent);
        return tree;
    }

    /// <summary>The oldest such component on an active object.</summary>
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var component in _oldestFirst.Value)
            if (component is T match && IsFindable(component, includeInactive))
                return match;
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        foreach (var component in _oldestFirst.Value)
            if (component is T match && IsFindable(component, includeInactive))
                found.Add(match);
        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindNamed(string name) => Search(Roots, name, static item => item.Name);

    public static SceneObject? FindTagged(string tag) => Search(Roots, tag, static item => item.Tag);

    /// <summary>Every live object, active or not.</summary>
    public static IEnumerable<SceneObject> AllObjects() => SceneObject.Trees(RootList);

    internal static void Register(Component component) => _oldestFirst.Value.Add(component);

    internal static void NoteDestruction() => _destructions.Value++;

    internal static void ForgetDestroyed()
    {
        if (_destructions.Value == 0)
            return;
        var (components, left) = (_oldestFirst.Value, _destructions.Value);
        _destructions.Value = 0;

        // The short-lived are the newest, so a look back from the end mostly meets all the destroyed soon. The count
        // takes in components that were never live too, and then the look goes back to the start.
        var first = components.Count;
        for (var i = components.Count - 1; i >= 0 && left > 0; i--)
            if (components[i].IsDestroyed)
                (first, left) = (i, left - 1);

        var kept = first;
        for (var i = first; i < components.Count; i++)
            if (!components[i].IsDestroyed)
                components[kept++] = components[i];
        components.RemoveRange(kept, components.Count - kept);
        Behaviours.ForgetDestroyed();
    }

    internal static void Clear(bool includeKept)
    {
        // A destroy hook may leave something behind, such as a last puff of smoke; the second sweep takes that too.
        for (var sweep = 0; sweep < 2; sweep++)
            foreach (var root in RootList.ToArray())
                if (root.Parent is null && (includeKept || !root.KeptAcrossScenes))
                    root.DestroyNow();
        ForgetDestroyed();
    }

    static void AddRoots(ReadOnlySpan<SceneObject> trees)
    {
        foreach (var tree in trees)
        {
            if (tree.IsLive)
                throw new InvalidOperationException($"{tree} is already in the scene.");
            tree.SetParent(null);
            RootList.Add(tree);
            tree.EnterScene();
        }
        Lifecycle.Settle(trees);
    }

    static bool IsFindable(Component component, bool includeInactive) =>
        !component.IsDestroyed && (includeInactive || component.Owner.IsActive);

    static SceneObject? Search(ListView<SceneObject> objects, string wanted, Func<SceneObject, string> read)
    {
        foreach (var item in objects)
            if (item.IsActive && (read(item) == wanted ? item : Search(item.Children, wanted, read)) is { } match)
                return match;
        return null;
    }
}
