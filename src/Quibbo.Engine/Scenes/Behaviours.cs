using System.Reflection;

namespace Quibbo.Engine;

/// <summary>
/// Marks an override of a per-tick hook that only passes the tick on to the named method, so that a behaviour which
/// leaves that method as it is gets no such ticks.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class PassesTickToAttribute(string method) : Attribute
{
    public string Method => method;
}

enum Phase
{
    PhysicsStep,
    Frame,
    LateFrame,
}

/// <summary>Starts behaviours and calls their per-tick hooks, in run order.</summary>
static class Behaviours
{
    static readonly Dictionary<Type, Phase[]> _phasesOfType = [];
    static readonly Global<List<Behaviour>> _unstarted = new(() => []);
    static readonly Global<List<Behaviour>[]> _byPhase = new(() =>
        [
            [],
            [],
            [],
        ]
    );

    public static void QueueStart(Behaviour behaviour) => InsertInRunOrder(_unstarted.Value, behaviour);

    public static void StartPending()
    {
        // What a start hook makes waits for the rest of the batch, so the batch keeps its order.
        while (_unstarted.Value is { Count: > 0 } batch)
        {
            _unstarted.Value = [];
            foreach (var behaviour in batch)
                if (behaviour.ClaimStart())
                    Start(behaviour);
        }
    }

    public static void Run(Phase phase)
    {
        StartPending();
        var behaviours = _byPhase.Value[(int)phase];
        for (var i = 0; i < behaviours.Count; i++)
        {
            var behaviour = behaviours[i];
            if (!behaviour.IsRunning)
                continue;
            try
            {
                behaviour.RunPhase(phase);
            }
            catch (Exception fault)
            {
                Logger.Error(fault, behaviour);
            }
        }
    }

    /// <summary>Tells every behaviour that was ever created, active or not.</summary>
    public static void Notify(Hook notice)
    {
        foreach (var behaviour in Scene.FindAll<Behaviour>(includeInactive: true))
            if (behaviour is { IsCreated: true, IsDestroyed: false })
                behaviour.Invoke(notice);
    }

    public static void ForgetDestroyed()
    {
        foreach (var behaviours in _byPhase.Value)
            behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    public static void InsertInRunOrder(List<Behaviour> behaviours, Behaviour behaviour)
    {
        var index = behaviours.Count;
        while (index > 0 && behaviours[index - 1].RunOrder > behaviour.RunOrder)
            index--;
        behaviours.Insert(index, behaviour);
    }

    public static bool Overrides(Type type, string hook, params Type[] parameters) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, parameters)!.DeclaringType
        != typeof(Behaviour);

    static void Start(Behaviour behaviour)
    {
        foreach (var phase in PhasesOf(behaviour.GetType()))
            InsertInRunOrder(_byPhase.Value[(int)phase], behaviour);
        behaviour.Invoke(Hook.Start);
    }

    /// <summary>Most behaviours override no per-tick hook, and so cost nothing per tick.</summary>
    static Phase[] PhasesOf(Type type)
    {
        if (!_phasesOfType.TryGetValue(type, out var phases))
            _phasesOfType[type] = phases = FindPhases(type);
        return phases;
    }

    static Phase[] FindPhases(Type type) =>
        Array.FindAll(Enum.GetValues<Phase>(), phase => IsTicked(type, Behaviour.HookName(phase)));

    static bool IsTicked(Type type, string hook)
    {
        var flags = BindingFlags.Instance | BindingFlags.NonPublic;
        var method = type.GetMethod(hook, flags, Type.EmptyTypes)!;
        return method.DeclaringType != typeof(Behaviour)
            && (
                method.GetCustomAttribute<PassesTickToAttribute>() is not { } passed
                || type.GetMethod(passed.Method, flags, Type.EmptyTypes)!.DeclaringType != method.DeclaringType
            );
    }
}
