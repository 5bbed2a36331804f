namespace Quibbo.Engine;

/// <summary>Runs the hooks that follow from activation, and holds back destruction until the tick's end.</summary>
static class Lifecycle
{
    static readonly Global<List<SceneElement>> _doomed = new(() => []);

    // Hooks activate other objects, so batches nest.
    static readonly Stack<Batch> _spareBatches = [];

    /// <summary>Brings the effective state of these trees up to date, all of it before the first hook runs.</summary>
    public static void Settle(params ReadOnlySpan<SceneObject> roots)
    {
        var batch = _spareBatches.TryPop(out var spare) ? spare : new Batch();
        foreach (var root in roots)
            root.Propagate(batch);
        batch.Run();
        _spareBatches.Push(batch);
    }

    public static void Doom(SceneElement element) => _doomed.Value.Add(element);

    public static void DestroyDoomed()
    {
        var doomed = _doomed.Value;
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].Demolish();
        doomed.Clear();
        Scene.ForgetDestroyed();
    }

    /// <summary>The engine's components wake before the behaviours and sleep after them, so behaviours can rely on them.</summary>
    public sealed class Batch
    {
        readonly List<Component> _waking = [];
        readonly List<Behaviour> _behaviours = [];
        readonly List<Component> _fallingAsleep = [];

        public void Add(Component component)
        {
            if (component is Behaviour behaviour)
                Behaviours.InsertInRunOrder(_behaviours, behaviour);
            else
                (component.Owner.IsActive ? _waking : _fallingAsleep).Add(component);
        }

        public void Run()
        {
            Drain(_waking);
            Drain(_behaviours);
            Drain(_fallingAsleep);
        }

        static void Drain<T>(List<T> components)
            where T : Component
        {
            foreach (var component in components)
                component.Settle();
            components.Clear();
        }
    }
}
