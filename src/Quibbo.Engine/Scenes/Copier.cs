/*
 * Copies in two passes that share one map from old objects to new. CopyTree first builds the whole
 * tree with blank components, and only then does Copy fill their authored fields through Remap. A
 * field may refer to a component further down the tree, so its counterpart must exist before any
 * field is written. Remap and the clone methods call each other to reach nested values.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace Quibbo.Engine;

/// <summary>
/// Copies a tree: new components get the authored values of the old ones, with every reference into the tree pointed at
/// its counterpart. That reaches through lists, records and delegates, which is why content can bind with plain lambdas.
/// </summary>
sealed class Copier
{
    /// <summary>
    /// Compared by reference, so that two equal records stay two, while one record held in two
    /// places stays one.
    /// </summary>
    readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> _components = [];

    public static T Copy<T>(T template)
        where T : SceneElement
    {
        if (template.IsDestroyed)
            throw new InvalidOperationException($"{template} is destroyed and cannot be copied.");

        var copier = new Copier();
        // For a component this is its owner, so the whole object is copied and the component's
        // counterpart returned.
        copier.CopyTree(template.Holder);
        foreach (var (from, to) in copier._components)
        foreach (var field in CopyRules.AuthoredFields(from.GetType()))
            field.SetValue(to, copier.Remap(field.GetValue(from)));
        return (T)copier._counterparts[template];
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "MemberwiseClone")]
    static extern object ShallowClone(object value);

    SceneObject CopyTree(SceneObject from)
    {
        var to = new SceneObject(from.Name)
        {
            Tag = from.Tag,
            Layer = from.Layer,
            Active = from.Active,
            LocalPosition = from.LocalPosition,
            LocalRotation = from.LocalRotation,
            LocalScale = from.LocalScale,
        };
        _counterparts[from] = to;
        foreach (var component in from.Components)
        {
            // Needs a parameterless constructor, which may be private; without one this throws.
            var blank = to.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            _counterparts[component] = blank;
            _components.Add((component, blank));
        }
        foreach (var child in from.Children)
            CopyTree(child).SetParent(to);
        return to;
    }

    object? Remap(object? value)
    {
        if (value is null)
            return null;
        // An element outside the copied tree has no counterpart, and the copy goes on referring to
        // the same one.
        if (value is SceneElement)
            return _counterparts.GetValueOrDefault(value, value);
        if (CopyRules.IsShared(value.GetType()))
            return value;
        if (_counterparts.TryGetValue(value, out var known))
            return known;
        return value switch
        {
            Delegate call => Rebind(call),
            Array array => CloneArray(array),
            IDictionary dictionary => CloneDictionary(dictionary),
            _ when CopyRules.IsSet(value.GetType()) => CloneSet((IEnumerable)value),
            _ => CloneRecord(value),
        };
    }

    Delegate Rebind(Delegate call)
    {
        // A combined delegate is split, because each of its calls may have a different target.
        if (!call.HasSingleTarget)
            return Delegate.Combine(Array.ConvertAll(call.GetInvocationList(), Rebind))!;
        var target = Remap(call.Target);
        // A lambda's target is the object holding its captured variables, which Remap clones like
        // a record. A static method has a null target, so its delegate is kept.
        return target == call.Target ? call : Delegate.CreateDelegate(call.GetType(), target, call.Method);
    }

    Array CloneArray(Array array)
    {
        // Entered in the map before its elements are visited, so that an array which contains
        // itself ends the recursion.
        var clone = (Array)(_counterparts[array] = array.Clone());
        // The shallow clone already holds the right elements when their type has nothing to remap.
        if (!CopyRules.HoldsNothingToRemap(array.GetType().GetElementType()!))
            for (var i = 0; i < array.Length; i++)
                clone.SetValue(Remap(array.GetValue(i)), i);
        return clone;
    }

    IDictionary CloneDictionary(IDictionary dictionary)
    {
        // Keys are remapped too, so entries are added afresh to hash by their new keys.
        var clone = (IDictionary)(_counterparts[dictionary] = Activator.CreateInstance(dictionary.GetType())!);
        foreach (DictionaryEntry entry in dictionary)
            clone[Remap(entry.Key)!] = Remap(entry.Value);
        return clone;
    }

    // Filled anew, as a clone of its fields would keep the old members' hash codes.
    object CloneSet(IEnumerable set)
    {
        var clone = _counterparts[set] = Activator.CreateInstance(set.GetType())!;
        var add = set.GetType().GetMethod(nameof(HashSet<>.Add))!;
        foreach (var member in set)
            add.Invoke(clone, [Remap(member)]);
        return clone;
    }

    object CloneRecord(object record)
    {
        // Recorded before its fields are followed: if A refers to B and B back to A, the second
        // visit to A finds this clone.
        var clone = _counterparts[record] = ShallowClone(record);
        foreach (var field in CopyRules.FieldsToRemap(record.GetType()))
            field.SetValue(clone, Remap(field.GetValue(record)));
        return clone;
    }
}
