using System.Reflection;

namespace Quibbo.Engine;

/// <summary>Marks a static method that builds a scene: <c>static void Menu(SceneObject scene)</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

/// <summary>Makes a static property loadable through <see cref="Resources"/>.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ResourceAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}

/// <summary>Marks a static method that runs at every start, before any scene: gravity, the collision matrix, terms.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SetupAttribute : Attribute;

/// <summary>Finds the marked members of the content's static classes, so that nobody keeps a list of them.</summary>
static class ContentIndex
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    static readonly Dictionary<Assembly, Action[]> _steps = [];

    public static void Install(Assembly content)
    {
        Bundle.Use(content);
        if (!_steps.TryGetValue(content, out var steps))
            _steps[content] = steps = [.. Scan(content)];
        foreach (var step in steps)
            step();
    }

    static IEnumerable<Action> Scan(Assembly content)
    {
        var classes = Array.FindAll(content.GetTypes(), type => type is { IsAbstract: true, IsSealed: true });
        foreach (var property in classes.SelectMany(type => type.GetProperties(Statics)))
            if (property.GetCustomAttribute<ResourceAttribute>() is { } resource)
                yield return () => Resources.Define(resource.Path, property.GetMethod!.CreateDelegate<Func<object?>>());

        var methods = classes.SelectMany(type => type.GetMethods(Statics)).ToArray();
        foreach (var method in methods)
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                yield return () => Scene.Define(scene.Name, method.CreateDelegate<Action<SceneObject>>());
        foreach (var method in methods)
            if (method.IsDefined(typeof(SetupAttribute)))
                yield return method.CreateDelegate<Action>();
    }
}
