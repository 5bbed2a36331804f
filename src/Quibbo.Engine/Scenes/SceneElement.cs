using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Quibbo.Engine;

/// <summary>What scenes are made of: a <see cref="SceneObject"/> or a <see cref="Component"/>.</summary>
[Shared]
public abstract class SceneElement
{
    private protected SceneElement() { }

    /// <summary>Plain fields and events stay usable afterwards, so that teardown can unsubscribe in any order.</summary>
    public bool IsDestroyed { get; private protected set; }

    /// <summary>The object itself, or the one that a component sits on.</summary>
    internal abstract SceneObject Holder { get; }

    internal abstract void Demolish();
}

/// <summary>The one spelling of "is it still there?". A null check alone does not notice destruction.</summary>
public static class Existence
{
    /// <summary>False for null, and for a destroyed object or component, also behind an interface.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool Exists<T>([NotNullWhen(true)] this T? thing)
        where T : class => thing is not (null or SceneElement { IsDestroyed: true });

    /// <summary>The thing, or null once it is destroyed: for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfExists<T>(this T? thing)
        where T : class => thing.Exists() ? thing : null;
}
