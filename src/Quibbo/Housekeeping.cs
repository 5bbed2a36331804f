using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using Quibbo.Content;

namespace Quibbo.Desktop;

/// <summary>Moves the slow work that would make a fight stutter to other cores, and to moments when nothing moves.</summary>
static class Housekeeping
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>For a game that has just been started.</summary>
    public static void Begin()
    {
        _ = Task.Run(Art.PrepareAll);
        _ = Task.Run(() => CompileAll(typeof(Runtime).Assembly, typeof(Game.GameRules).Assembly, typeof(Art).Assembly));

        // Old garbage now waits until it is asked for: behind a wipe, or at a world's chest. The stricter LowLatency would
        // also shrink the young generation to a few hundred kilobytes, and so collect it some sixty times as often.
        GCSettings.LatencyMode = GCLatencyMode.SustainedLowLatency;
        Scene.Changed += (_, _) => App.CollectGarbage();
    }

    /// <summary>Code is otherwise compiled when it first runs, such as at the first hit on a boss.</summary>
    static void CompileAll(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        foreach (var method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            if (
                method is
                {
                    IsAbstract: false,
                    ContainsGenericParameters: false,
                    MethodImplementationFlags: MethodImplAttributes.IL
                }
            )
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
