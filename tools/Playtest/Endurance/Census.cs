/*
 * Measures what stays in memory during a long run, so that leaks show as counts that keep rising.
 * Take creates a Census, whose initializers read the engine's counters, and then a Walk fills in
 * Subscriptions, Remains and Held. The Walk starts from the static Global<> fields of three
 * assemblies and works through a stack until nothing new is reachable. Table prints the plain
 * counts of several censuses, and Growing compares their Held entries by name.
 */
using System.Collections;
using System.Reflection;

namespace Quibbo.Playtest;

/// <summary>What the game holds on to at one moment, found by following every reference from its globals.</summary>
sealed class Census
{
    /// <summary>
    /// DeclaredOnly keeps inherited fields out of each lookup. FieldsOf climbs the base types
    /// itself, because reflection does not return the private fields of a base class.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    const string Subscription = "subscription to ";

    static readonly Assembly[] _ours =
    [
        typeof(Runtime).Assembly,
        typeof(Pauseable).Assembly,
        typeof(GameContent).Assembly,
    ];

    Census() { }

    public double Minute { get; } = Math.Round(Clock.RealTime / 60, 1);
    public int Objects { get; } = Scene.AllObjects().Count();
    public int Tweens { get; } = Engine.Tweens.Count;
    public int Routines { get; } = Engine.Routines.Count;
    public int DelayedCalls { get; } = Engine.DelayedCalls.Count;
    /// <summary>
    /// Runs as an initializer, so the set and stack of the Walk are not yet part of the number. The
    /// forced collection leaves out garbage that merely has not been collected.
    /// </summary>
    public long Kilobytes { get; } = GC.GetTotalMemory(forceFullCollection: true) / 1024;

    /// <summary>To the events of what outlasts a scene: data assets, kept objects and statics.</summary>
    public int Subscriptions { get; private set; }

    /// <summary>Destroyed objects and components that something still refers to.</summary>
    public int Remains { get; private set; }

    /// <summary>How many there are of each type, of the subscriptions to each event, and in each global collection.</summary>
    public Dictionary<string, int> Held { get; } = [];

    public static Census Take()
    {
        var census = new Census();
        new Walk(census).Run();
        return census;
    }

    public static string Table(IEnumerable<Census> counts) =>
        string.Join(
            '\n',
            counts
                .Select(it =>
                    Row(
                        it.Minute,
                        it.Objects,
                        it.Subscriptions,
                        it.Tweens,
                        it.Routines,
                        it.DelayedCalls,
                        it.Remains,
                        it.Kilobytes
                    )
                )
                .Prepend(
                    Row(
                        "minute",
                        "objects",
                        "subscriptions",
                        "tweens",
                        "routines",
                        "delayed calls",
                        "remains",
                        "managed KB"
                    )
                )
        );

    /// <summary>What there is more of in each of these counts than in the one before, the fastest growing first.</summary>
    public static IEnumerable<string> Growing(IReadOnlyList<Census> counts) =>
        from name in counts[^1].Held.Keys
        let series = counts.Select(count => count.Held.GetValueOrDefault(name)).ToList()
        where series.Zip(series.Skip(1)).All(pair => pair.First < pair.Second)
        orderby series[0] - series[^1]
        select $"{name}: {string.Join(", ", series)}";

    /// <summary>
    /// Aligns cells to the right in 14 columns; the longest headings have 13 characters, which
    /// leaves a space between them.
    /// </summary>
    static string Row(params object[] cells) => string.Concat(cells.Select(cell => $"{cell, 14}"));

    sealed class Walk(Census census)
    {
        /// <summary>
        /// Compares by identity, as a type with its own Equals could make two separate objects pass
        /// for one and hide the second.
        /// </summary>
        readonly HashSet<object> _seen = new(ReferenceEqualityComparer.Instance);
        /// <summary>
        /// An explicit stack instead of recursion, so that a long chain of references cannot
        /// exhaust the call stack.
        /// </summary>
        readonly Stack<object> _open = [];
        readonly Dictionary<Type, FieldInfo[]> _fields = [];

        public void Run()
        {
            foreach (var type in _ours.SelectMany(assembly => assembly.GetTypes()))
                VisitGlobals(type);
            while (_open.TryPop(out var thing))
                Examine(thing);
        }

        /// <summary>
        /// A component lasts if the root above its owner is kept across scenes. Handlers on
        /// anything shorter-lived go when it does, so they are not counted as subscriptions.
        /// </summary>
        static bool IsLasting(object owner) =>
            owner is DataAsset || (owner is Component { IsDestroyed: false } part && part.Owner.Root.KeptAcrossScenes);

        /// <summary>
        /// Applied to declared field types as well as to actual values: a field of type object
        /// passes here, and Visit then judges what it really holds.
        /// </summary>
        static bool MayHoldOurs(Type type) =>
            !type.IsPrimitive && !type.IsEnum && !type.IsPointer && type != typeof(string);

        void VisitGlobals(Type type)
        {
            // Static fields of an open generic type have no value to read. FieldsOf comes back
            // with the constructed type when the walk meets one.
            if (type.ContainsGenericParameters)
                return;
            foreach (var field in type.GetFields(Declared | BindingFlags.Static))
            {
                // The first test must come first, since GetGenericTypeDefinition throws for a type
                // that is not generic.
                if (!field.FieldType.IsGenericType || field.FieldType.GetGenericTypeDefinition() != typeof(Global<>))
                    continue;

                var value = ((IGlobal)field.GetValue(null)!).Peek();
                if (value is ICollection items)
                    Count($"{type.Name}.{field.Name}", items.Count);
                CountSubscriptions(field, value);
                Visit(value);
            }
        }

        void Visit(object? thing)
        {
            // Reflection boxes a struct anew at each read, so its identity means nothing and it is
            // pushed every time. Other objects enter the stack once, which also ends cycles.
            if (thing is not null && MayHoldOurs(thing.GetType()) && (thing is ValueType || _seen.Add(thing)))
                _open.Push(thing);
        }

        void Examine(object thing)
        {
            var type = thing.GetType();
            // Being reached at all proves that something still refers to the destroyed element.
            if (thing is SceneElement { IsDestroyed: true })
                census.Remains++;
            if (!type.IsValueType)
                Count(type.Name, 1);

            // One delegate may hold several handlers, each with its own target. A static handler
            // has a null target, which Visit ignores.
            if (thing is Delegate calls)
                Array.ForEach(calls.GetInvocationList(), call => Visit(call.Target));
            else if (thing is Array items && MayHoldOurs(type.GetElementType()!))
                foreach (var item in items)
                    Visit(item);

            foreach (var field in FieldsOf(type))
            {
                var value = field.GetValue(thing);
                if (value is Delegate && IsLasting(thing))
                    CountSubscriptions(field, value);
                Visit(value);
            }
        }

        /// <summary>Of other libraries, only the collections and the physics world can lead back to things of ours.</summary>
        FieldInfo[] FieldsOf(Type type)
        {
            // Besides saving reflection, this makes the globals of a constructed generic type
            // count once, however many of its instances are met.
            if (_fields.TryGetValue(type, out var known))
                return known;
            var isOurs = _ours.Contains(type.Assembly);
            // GetTypes in Run yields only generic definitions, so the globals of constructed types
            // have to be visited here.
            if (isOurs && type.IsGenericType)
                VisitGlobals(type);
            // Decided for each level of the inheritance chain: a class of ours that derives from a
            // library type has its own fields followed, while those of the library base are judged
            // by that base. Tuples are let through too, as their items may be ours.
            var isFollowed =
                isOurs
                || type.IsAssignableTo(typeof(System.Runtime.CompilerServices.ITuple))
                || type.Namespace?.Split('.') is ["System", "Collections", ..] or ["nkast", ..];
            return _fields[type] = [
                .. type.GetFields(Declared | BindingFlags.Instance)
                    .Where(field => isFollowed && MayHoldOurs(field.FieldType)),
                .. type.BaseType is { } parent ? FieldsOf(parent) : [],
            ];
        }

        void CountSubscriptions(FieldInfo field, object? value)
        {
            if (value is not Delegate handlers)
                return;
            // An event with three handlers adds 3, both to the total and to its own entry in Held.
            var count = handlers.GetInvocationList().Length;
            census.Subscriptions += count;
            Count($"{Subscription}{field.DeclaringType!.Name}.{field.Name}", count);
        }

        /// <summary>
        /// Adds up, because many things share a name; types of the same name in different
        /// namespaces share one entry.
        /// </summary>
        void Count(string name, int count) => census.Held[name] = census.Held.GetValueOrDefault(name) + count;
    }
}
