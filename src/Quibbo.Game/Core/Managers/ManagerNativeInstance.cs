namespace Quibbo.Game;

/// <summary>A settings profile. It is only an identity, by which managers choose their platform system.</summary>
public sealed class QuenwickSettings : DataAsset;

/// <summary>Holds the active settings profile.</summary>
public sealed class SettingsManager : ManagerInstance<SettingsManager>
{
    internal QuenwickSettings? settings;
}

/// <summary>The platform system that goes with a profile.</summary>
public sealed record SystemReference(QuenwickSettings settings, SceneObject system);

/// <summary>A manager that works through a child system of class <typeparamref name="N"/>, initialised before it.</summary>
public abstract class ManagerWithSystem<T, N> : ManagerInstance<T>
    where T : ManagerWithSystem<T, N>, new()
    where N : Behaviour
{
    private protected N? ChildSystem { get; set; }

    private protected N? Adopt(SceneObject? template) => template?.Copy(Owner).Get<N>();

    private protected void InitSystem(N? system)
    {
        ChildSystem = system;
        if (IsSingleton(system?.GetType()))
            Logger.Warning(
                "Extend with Manager instead of ManagerInstance when referring to native systems. "
                    + "Native systems are not meant to be Singletons"
            );
        else
            (system as IManagerInitializer)?.InitManager();
    }

    static bool IsSingleton(Type? type) =>
        type is not null
        && (
            (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(ManagerInstance<>))
            || IsSingleton(type.BaseType)
        );
}

/// <summary>A manager whose system depends on the active settings profile.</summary>
public abstract class ManagerNativeInstance<T, N> : ManagerWithSystem<T, N>
    where T : ManagerNativeInstance<T, N>, new()
    where N : Behaviour
{
    internal List<SystemReference> _systems = [];

    /// <summary>Null when no system is listed for the profile.</summary>
    public static N? native
    {
        get => script.ChildSystem;
        set => script.ChildSystem = value;
    }

    public override void InitManager()
    {
        InitSystem(CreateNativeSystem());
        base.InitManager();
    }

    N? CreateNativeSystem() => Adopt(GetTargetSystem());

    SceneObject? GetTargetSystem()
    {
        var profile = SettingsManager.script.settings;
        var match = _systems.Find(reference => reference.settings == profile);
        if (match is null)
            LogError($"No system found for — {profile?.Name}");
        return match?.system;
    }
}

/// <summary>A manager with one fixed system.</summary>
public abstract class ManagerSystemInstance<T, N> : ManagerWithSystem<T, N>
    where T : ManagerSystemInstance<T, N>, new()
    where N : Behaviour
{
    internal SceneObject? _targetSystem;

    public static N? system => script.ChildSystem;

    public override void InitManager()
    {
        InitSystem(CreateTargetSystem());
        base.InitManager();
    }

    N? CreateTargetSystem() => Adopt(_targetSystem);
}
