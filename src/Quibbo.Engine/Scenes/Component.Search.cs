/*
 * Passes a component's searches on to its Owner, which is null until AttachTo has run, so a
 * component's constructor cannot use them.
 */
namespace Quibbo.Engine;

// The owner's searches, for brevity.
public abstract partial class Component
{
    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>()
        where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>()
        where T : class => Owner.Require<T>();

    public List<T> GetAll<T>()
        where T : class => Owner.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInParents{T}"/>
    public T? GetInParents<T>()
        where T : class => Owner.GetInParents<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetInChildren<T>(includeInactive);

    /// <summary>
    /// Inactive objects are asked for explicitly, as the flag goes to the owner unchanged and
    /// defaults to false.
    /// </summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => Owner.GetAllInChildren<T>(includeInactive);
}
