using System.Reflection;

namespace Quibbo.Playtest;

/// <summary>Something that the gallery can show.</summary>
/// <param name="Show">Puts it into a fresh game and lets it run, for the given seconds if any.</param>
sealed record Exhibit(string Name, Action<float?> Show)
{
    const string ArtFolder = "Art/";
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public bool IsArt => Name.StartsWith(ArtFolder, StringComparison.Ordinal);

    public bool IsMoment => Name.StartsWith(Moments.Folder, StringComparison.Ordinal);

    /// <summary>Whether there is anything to see; managers and sounds are templates too.</summary>
    public Func<bool> HasLooks { get; init; } = () => true;

    public static List<Exhibit> All()
    {
        GameContent.Start(new HeadlessHost());
        return
        [
            .. Scenes(),
            .. Moments.All(),
            .. Templates().Concat(Stripped()).OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal),
            .. Pictures().OrderBy(exhibit => exhibit.Name),
        ];
    }

    static IEnumerable<Exhibit> Scenes() =>
        Scene.Names.Select(name => new Exhibit(name, seconds => Stage.ShowScene(name, seconds)));

    /// <summary>Every static property of the content that gives an object or a component.</summary>
    static IEnumerable<Exhibit> Templates() =>
        from type in typeof(GameContent).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        from property in type.GetProperties(Statics)
        where property.PropertyType.IsAssignableTo(typeof(SceneElement))
        select new Exhibit($"{type.Name}.{property.Name}", seconds => Stage.ShowTemplate(Build(property), seconds))
        {
            HasLooks = () => HasViews(property),
        };

    /// <summary>Each boss as it looks with half of its armour knocked off, and with none left.</summary>
    static IEnumerable<Exhibit> Stripped() =>
        from property in typeof(Bosses).GetProperties(Statics)
        where property.PropertyType.IsAssignableTo(typeof(AITemplateBoss))
        from look in new[] { (Name: "HalfArmour", Share: 0.5f), (Name: "NoArmour", Share: 1f) }
        select new Exhibit(
            $"{nameof(Bosses)}.{property.Name}/{look.Name}",
            seconds => Stage.ShowTemplate(Build(property), seconds, boss => Strip(boss, look.Share))
        );

    /// <summary>Knocks parts off as hard hits do, and takes away the parts that flew, which would fill the picture.</summary>
    static void Strip(SceneObject boss, float share)
    {
        var armour = boss.Require<Armour>();
        var hits = (int)MathF.Ceiling(armour.parts.Count * share);
        for (var hit = 0; hit < hits; hit++)
        {
            armour.pushForceReceiver.ApplyForce(90, Vector2.Zero, armour._breakInOneHitForce + 1, 1, boss);
            Stage.Run(0.3f);
        }
        foreach (var part in Scene.FindAll<ArmourPart>().Where(part => !part.Owner.IsWithin(boss)))
            part.Owner.Destroy();
        Runtime.Tick();
    }

    static SceneObject Build(PropertyInfo template) => ((SceneElement)template.GetValue(null)!).Holder;

    /// <summary>A template that cannot be built counts as having some, so that its fault is reported with its picture.</summary>
    static bool HasViews(PropertyInfo template)
    {
        var found = true;
        Runtime.Guard(
            () =>
                found = Build(template)
                    .GetAllInChildren<Component>(includeInactive: true)
                    .Exists(part => part is View or Graphic),
            template
        );
        return found;
    }

    static IEnumerable<Exhibit> Pictures() =>
        from path in Bundle.Paths
        where path.StartsWith(ArtFolder, StringComparison.Ordinal)
        let name = Path.ChangeExtension(path, null)
        select new Exhibit(
            name,
            _ =>
                Stage.ShowTemplate(
                    new SpriteView { Sprite = Art.Named(name[ArtFolder.Length..]) }
                        .On(name)
                        .Owner,
                    0
                )
        );
}
