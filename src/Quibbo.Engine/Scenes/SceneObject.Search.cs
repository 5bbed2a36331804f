using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quibbo.Engine;

// Searches go by class or interface: the object itself first, then depth first.
public sealed partial class SceneObject
{
    /// <summary>The first such component on this object.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)] // Only the caller knows the type, and can test for it cheaply.
    public T? Get<T>()
        where T : class
    {
        foreach (var component in CollectionsMarshal.AsSpan(_components))
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    /// <summary>A component that must be there; its absence is a fault in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public List<T> GetAll<T>()
        where T : class => Collect<T>([]);

    /// <summary>On this object or the nearest one above it, active or not.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    public List<T> GetAllInParents<T>()
        where T : class
    {
        List<T> found = [];
        for (var above = this; above is not null; above = above.Parent)
            above.Collect(found);
        return found;
    }

    /// <summary>On this object, active or not, or below it. A child that is switched off hides its branch.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.Active) && child.GetInChildren<T>(includeInactive) is { } match)
                return match;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => CollectTree<T>([], includeInactive);

    /// <summary>A child by name, active or not; "Head/Eye" looks further down.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var childName = slash < 0 ? path : path[..slash];
        foreach (var child in _children)
            if (childName.SequenceEqual(child.Name))
                return slash < 0 ? child : child.FindChild(path[(slash + 1)..]);
        return null;
    }

    /// <summary>This object and everything below it.</summary>
    public IEnumerable<SceneObject> Tree() => Trees([this]);

    internal static IEnumerable<SceneObject> Trees(List<SceneObject> roots)
    {
        var waiting = new Stack<SceneObject>(Enumerable.Reverse(roots));
        while (waiting.TryPop(out var next))
        {
            yield return next;
            for (var i = next._children.Count - 1; i >= 0; i--)
                waiting.Push(next._children[i]);
        }
    }

    List<T> Collect<T>(List<T> found)
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed)
                found.Add(match);
        return found;
    }

    List<T> CollectTree<T>(List<T> found, bool includeInactive)
    {
        Collect(found);
        foreach (var child in _children)
            if (includeInactive || child.Active)
                child.CollectTree(found, includeInactive);
        return found;
    }
}
