using System.Reflection;

namespace Quibbo.Content;

/// <summary>
/// Adds a page to the developer scene "Kit": <c>static void Page(Box page)</c>, in any static class. The box is the screen
/// below the page's heading. The page is also a scene of its own, "Kit/" and its name.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
sealed class KitPageAttribute(string name, int order = 100) : Attribute
{
    public string Name { get; } = name;
    public int Order { get; } = order;
}

/// <summary>The developer scene "Kit", whose pages show what screens are made of.</summary>
static class KitScene
{
    const float HeadingHeight = 150;

    static readonly Page[] _pages =
    [
        .. from type in typeof(KitScene).Assembly.GetTypes()
        from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        let mark = method.GetCustomAttribute<KitPageAttribute>()
        where mark is not null
        orderby mark.Order, mark.Name
        select new Page(mark.Name, method.CreateDelegate<Action<Box>>()),
    ];

    /// <summary>Gives a button on a page something to do.</summary>
    public static ButtonFace Doing(this ButtonFace button, Action action) =>
        button.With(new ClickCall { Call = action });

    [Scene("Kit")]
    static void FirstPage(SceneObject scene) => Show(scene, 0);

    [Setup]
    static void DefinePages()
    {
        foreach (var (index, page) in _pages.Index())
            Scene.Define(page.SceneName, scene => Show(scene, index));
    }

    static void Show(SceneObject scene, int index)
    {
        var screen = Kit.Screen("Kit")
            .With(
                Kit.Group("Page").Stretched(0, HeadingHeight, 0, 0).As(out var page),
                Kit.Title().Saying(_pages[index].Name).Anchored(Anchor.Top, 0, -36),
                Turn(Icons.ChevronLeft, index - 1).Anchored(Anchor.Top, -380, -24),
                Turn(Icons.ChevronRight, index + 1).Anchored(Anchor.Top, 380, -24),
                Kit.IconButton(Looks.Violet, Icons.Language).Anchored(Anchor.TopRight, -44, -24).Doing(SwitchLanguage)
            );
        scene.With(Cameras.Fixed(size: 5.4f, background: Color.Hex(0x79cdee)), screen);
        _pages[index].Fill(page);
    }

    static ButtonFace Turn(Sprite icon, int toPage) =>
        Kit.IconButton(Looks.Teal, icon).Doing(() => Scene.Load(_pages[Maths.Wrap(toPage, _pages.Length)].SceneName));

    static void SwitchLanguage() => Terms.Language = Terms.Language == Terms.English ? Terms.Chinese : Terms.English;

    sealed record Page(string Name, Action<Box> Fill)
    {
        public string SceneName => $"Kit/{Name}";
    }

    sealed class ClickCall : Component, IPointerClick
    {
        public Action? Call { get; init; }

        public void HandlePointerClick(PointerEvent pointer) => Call?.Invoke();
    }
}
