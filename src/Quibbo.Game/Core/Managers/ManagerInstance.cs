namespace Quibbo.Game;

/// <summary>
/// A global manager that comes into being on first use: one in the scene, else the resource named like its class, else a
/// new object. Later copies destroy themselves.
/// </summary>
public abstract class ManagerInstance<T> : Manager
    where T : ManagerInstance<T>, new()
{
    static readonly Global<T?> _instance = new();
    static readonly Global<bool> _isInstantiated = new();
    static readonly Global<bool> _isQuittingApplication = new();

    /// <summary>Once the game is quitting this may be a destroyed manager; teardown asks <see cref="HasInstance"/>.</summary>
    public static T script => _isInstantiated.Value ? _instance.Value! : Resolve();

    public static bool HasInstance() => _isInstantiated.Value && !_isQuittingApplication.Value;

    /// <summary>Does nothing: reaching <see cref="script"/> to call it is what makes the manager.</summary>
    public void ForceInstanceCreation() { }

    protected override void HandleCreate()
    {
        if (script == this)
            base.HandleCreate();
        else
            Owner.DestroyNow();
    }

    protected override void HandleDestroy()
    {
        if (_instance.Value == this)
            _isInstantiated.Value = false;
    }

    protected override void HandleAppQuit() => _isQuittingApplication.Value = true;

    static T Resolve()
    {
        if (_isQuittingApplication.Value)
        {
            Logger.Info(
                $"{typeof(T).FullName} is already destroyed. Returning null. "
                    + "Please check HasInstance() first before accessing instance in destructor."
            );
            return _instance.Value!;
        }

        // A new one registers itself from its create hook, which comes back here and finds it in the scene.
        if (Scene.FindAll<T>() is not [var first, .. var copies])
            return Create();

        (_instance.Value, _isInstantiated.Value) = (first, true);
        if (copies.Count > 0)
            Logger.Warning(
                $"There is more than one instance of Singleton of type \"{typeof(T).FullName}\". "
                    + "Keeping the first. Destroying the others."
            );
        foreach (var copy in copies)
            copy.Owner.DestroyNow();
        if (!first.IsManagerInitialized())
            first.InitManager();
        return first;
    }

    static T Create()
    {
        var name = typeof(T).Name;
        if (Resources.Load<SceneObject>(name) is not { } template)
            return Scene.Spawn<T>(name);

        var holder = template.Instance().Named(name);
        if (holder.Get<T>() is null)
        {
            Logger.Warning($"The template \"{name}\" holds no {typeof(T).FullName}. Adding one.");
            holder.Add<T>();
        }
        return Scene.Add(holder).Require<T>();
    }
}
