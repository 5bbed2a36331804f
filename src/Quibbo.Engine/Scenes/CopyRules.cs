using System.Collections;
using System.Reflection;

namespace Quibbo.Engine;

/// <summary>What the <see cref="Copier"/> needs to know of each type, worked out once.</summary>
static class CopyRules
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> _authored = [];
    static readonly Dictionary<Type, FieldInfo[]> _toRemap = [];
    static readonly Dictionary<Type, bool> _shared = [];

    /// <summary>The fields of a component that content can set.</summary>
    public static FieldInfo[] AuthoredFields(Type type) =>
        Cached(_authored, type, static type => [.. Fields(type).Where(IsAuthored)]);

    public static FieldInfo[] FieldsToRemap(Type type) =>
        Cached(_toRemap, type, static type => [.. Fields(type).Where(field => !HoldsNothingToRemap(field.FieldType))]);

    /// <summary>Whether a value of exactly this type goes into a copy as it is.</summary>
    public static bool IsShared(Type type) =>
        Cached(
            _shared,
            type,
            static type =>
                type.IsValueType ? HoldsNothingToRemap(type)
                : type.IsArray || type.IsAssignableTo(typeof(Delegate)) ? false
                : type.IsDefined(typeof(SharedAttribute)) || IsOpaque(type) || !Fields(type).Any()
        );

    public static bool IsSet(Type type) => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(HashSet<>);

    public static bool HoldsNothingToRemap(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || (type.IsValueType && FieldsToRemap(type) is []);

    /// <summary>The runtime's own objects, collections apart, and whatever holds a handle, are not ours to clone.</summary>
    static bool IsOpaque(Type type) =>
        type.IsAssignableTo(typeof(IDisposable))
        || (
            type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true
            && !type.IsAssignableTo(typeof(ICollection))
            && !type.IsGenericType
        );

    static bool IsAuthored(FieldInfo field)
    {
        if (field.Name is not ['<', ..])
            return (
                    field.IsPublic
                    || field.IsAssembly
                    || field.IsFamilyOrAssembly
                    || field.IsDefined(typeof(AuthoredAttribute))
                ) && !field.IsDefined(typeof(TransientAttribute));

        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        if (property is null || property.IsDefined(typeof(TransientAttribute)))
            return false;

        // A collection without a setter can still be filled by an initialiser.
        var way =
            property.SetMethod ?? (field.FieldType.IsAssignableTo(typeof(ICollection)) ? property.GetMethod : null);
        return way is { IsPublic: true } or { IsAssembly: true } or { IsFamilyOrAssembly: true }
            || field.IsDefined(typeof(AuthoredAttribute));
    }

    static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : Fields(type.BaseType).Concat(type.GetFields(Declared));

    static T Cached<T>(Dictionary<Type, T> cache, Type type, Func<Type, T> find) =>
        cache.TryGetValue(type, out var value) ? value : cache[type] = find(type);
}
