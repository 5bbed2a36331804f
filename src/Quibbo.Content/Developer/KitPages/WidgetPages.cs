/*
 * Builds five pages from the kit's own parts, to be read as examples of how parts are nested,
 * sized and anchored. Each page method is one expression that fills the box it is given, except
 * for the world page, which adds to the scene's root. The private helpers below build the repeated
 * pieces: mission rows, icon specimens, day cards and ranking rows. Reflection supplies the icon
 * page, so it follows the icon list by itself. Values such as levels, coins and progress are fixed
 * samples, and most buttons here have no action attached.
 */
using System.Reflection;

namespace Quibbo.Content;

/// <summary>The kit's own pages, which are also its worked examples.</summary>
static class WidgetPages
{
    /// <summary>
    /// The badge and the pill hand out their labels through out variables while the tree is being
    /// built. The texts are therefore set in the final Set call, which runs after all the arguments
    /// of With have been evaluated; here it writes "4" and "1,240".
    /// </summary>
    [KitPage("Buttons", order: 0)]
    static void Buttons(Box page) =>
        page.With(
                Kit.Title(size: 156).Saying("QUIBBO").Tinted(Palette.Gold).Anchored(Anchor.TopLeft, 16, -60).Turned(4),
                Kit.Grid(104, 104, spacing: 16, columns: 4)
                    .Fitted()
                    .Anchored(Anchor.Left, 80, -20)
                    .With(
                        Kit.IconButton(Looks.Teal, Icons.Pause),
                        Kit.IconButton(Looks.Coral, Icons.Play),
                        Kit.IconButton(Looks.Violet, Icons.Home),
                        Kit.IconButton(Looks.Gold, Icons.Gift).With(Kit.Alert()),
                        Kit.IconButton(Looks.Leaf, Icons.SoundOn),
                        Kit.IconButton(Looks.Grey, Icons.SoundOff),
                        Kit.IconButton(Looks.Violet, Icons.Gear),
                        Kit.IconButton(Looks.Teal, Icons.Restart)
                    ),
                Kit.Column()
                    .Fitted()
                    .Anchored(Anchor.BottomLeft, 110, 50)
                    .With(
                        Kit.Button(Looks.Gold, "Kit/Collect", 400, 110, Icons.Video),
                        Kit.Button(Looks.Grey, "Kit/Locked", 400, 110, Icons.Lock)
                    ),
                Kit.Column(spacing: 30)
                    .Filled()
                    .Spanning(new Rect(1, 0, 0, 1), new Edges(-800, 0, 44, 30))
                    .With(
                        Kit.Group("Status")
                            .High(92)
                            .With(
                                Kit.Bar(Palette.Teal, out _, fill: 0.55f).Anchored(Anchor.Left, 60),
                                Kit.Badge(Palette.Coral, out var level).Anchored(Anchor.Left),
                                Kit.Pill(Icons.Coin, out var coins).Anchored(Anchor.Right)
                            ),
                        Missions(),
                        Kit.Button(Looks.Coral, "Kit/Play", height: 188),
                        Kit.Grid(240, 124, spacing: 18)
                            .Fitted(width: false)
                            .With(
                                Kit.Button(Looks.Teal, "Kit/Versus"),
                                Kit.Button(Looks.Teal, "Kit/Assassin"),
                                Kit.Button(Looks.Teal, "Kit/Training"),
                                Kit.Button(Looks.Violet, "Kit/Upgrades").With(Kit.Alert()),
                                Kit.Button(Looks.Violet, "Kit/Fighters"),
                                Kit.Button(Looks.Violet, "Kit/Settings")
                            )
                    )
            )
            .Set(_ => (level.Text, coins.Text) = ("4", "1,240"));

    /// <summary>
    /// Handles returned through out parameters are discarded, since nothing on this page changes
    /// after it is built. The frame on the gold card is stretched by -7, so it reaches 7 beyond the
    /// card on each side: 184 by 284 around a card of 170 by 270. The half-transparent card carries
    /// a canvas group at 0.5, which its "50%" title must match.
    /// </summary>
    [KitPage("Panels", order: 1)]
    static void Panels(Box page) =>
        page.With(
            Kit.Dialog("Kit/Reward", 720, 760)
                .At(-310, -30)
                .With(
                    Kit.Rays(400).At(0, 140),
                    Kit.Icon(Icons.CoinsPile, 220).At(0, 150),
                    Kit.Well()
                        .AlongBottom(170, inset: 180, margin: 44)
                        .With(Kit.Text("Kit/Story").Wrapped().Stretched(20)),
                    Kit.Button(Looks.Gold, "Kit/Collect", 400).Anchored(Anchor.Bottom, 0, 40),
                    Kit.CloseButton()
                ),
            Kit.Bubble("Kit/Taunt", out _).At(400, 340),
            Kit.DarkPanel(560, 280)
                .At(400, 50)
                .With(
                    Kit.Dial(Palette.Gold, out _, 190, fill: 0.7f)
                        .At(-140, 6)
                        .With(Kit.Title().Saying("3").Stretched()),
                    Kit.KeyCap("Q", out _).At(60, 60),
                    Kit.KeyCap("P", out _).At(170, 60),
                    Kit.Bar(Palette.Coral, out _, 220, 34, fill: 0.06f).At(115, -30),
                    Kit.Bar(Palette.Leaf, out _, 220, 34).At(115, -76)
                ),
            Kit.Row()
                .At(400, -270)
                .With(
                    Kit.Card(Palette.Teal, 170, 270).With(Kit.Icon(Icons.Shield, 120)),
                    Kit.Card(Palette.Gold, 170, 270)
                        .With(Kit.Icon(Icons.Fist, 120), Kit.Picture(Shapes.Frame).Stretched(-7)),
                    Kit.Card(Palette.Coral, 170, 270)
                        .With(new CanvasGroup { Alpha = 0.5f }, Kit.Title().Saying("50%").Stretched(12))
                )
        );

    /// <summary>
    /// GetProperties without flags returns public properties, so an icon added to Icons as a public
    /// static property appears here without an edit. Specimen casts each value to Sprite, so a
    /// public property of another type would make the whole page fail while it is being built.
    /// </summary>
    [KitPage("Icons", order: 2)]
    static void AllIcons(Box page) =>
        page.With(
            Kit.Panel()
                .Stretched(44, 0, 44, 40)
                .With(
                    Kit.Scroll(
                            Kit.Grid(150, 150, spacing: 10)
                                .Padded(20)
                                .With(typeof(Icons).GetProperties().Select(Specimen))
                        )
                        .Stretched(20, 7, 20, 19)
                )
        );

    /// <summary>
    /// Shows one scroll in each direction: sixteen day cards along the top and twelve ranking rows
    /// in the panel. The line's points are relative to its box, which is stretched over the panel,
    /// so x values above 1 lie outside the right edge: with a width of 1100, 1.04 is 44 beyond it
    /// and 1.1 is 110 beyond it.
    /// </summary>
    [KitPage("Scrolling", order: 3)]
    static void Scrolling(Box page) =>
        page.With(
            Kit.Scroll(Kit.Row().Padded(44, 0, 44, 0).With(Enumerable.Range(1, 16).Select(Day))).AlongTop(280),
            Kit.DarkPanel(1100, 570)
                .Anchored(Anchor.Bottom, 0, 40)
                .With(
                    Kit.Scroll(Kit.Column(14).Filled().Padded(20).With(Enumerable.Range(1, 12).Select(Rank)))
                        .Stretched(7, 7, 7, 19),
                    new LineGraphic
                    {
                        Points = [new(1.04f, 0), new(1.1f, 0.3f), new(1.04f, 0.6f), new(1.1f, 1)],
                        Relative = true,
                    }
                        .On("Line")
                        .Stretched()
                )
        );

    /// <summary>
    /// Adds to the scene's root instead of the box, so these objects are placed in world units,
    /// where 2 is a large step, and are seen through the fixed camera that KitScene sets up. The
    /// bar keeps its size in interface units, 180 by 36, because it sits inside a container made
    /// for showing interface parts in the world.
    /// </summary>
    [KitPage("In the world", order: 4)]
    static void InTheWorld(Box page) =>
        page.Owner.Root.With(
            Kit.WorldTitle("Kit/Taunt", 0.6f).Set(title => title.MaxWidth = 8).At(0, 2).Turned(6),
            Kit.InWorld("Health").At(0, -0.5f).With(Kit.Bar(Palette.Leaf, out _, 180, 36, fill: 0.7f)),
            new SpriteView { Sprite = Icons.Fighter }
                .On("Fighter")
                .At(0, -2)
                .Scaled(1.8f)
        );

    /// <summary>
    /// The heading and the remaining time occupy the same strip and stay apart through left and
    /// right alignment. Objectives are 50 high at insets 100 and 166, which leaves a gap of 16; a
    /// third at 232 would end at 282, past the panel's 262.
    /// </summary>
    static Image Missions() =>
        Kit.Panel(height: 262)
            .With(
                Kit.Heading("Kit/Mission").Aligned(Anchor.Left).AlongTop(60, inset: 22, margin: 42),
                Kit.Note().Saying("7h 12m").Aligned(Anchor.Right).AlongTop(60, inset: 22, margin: 42),
                Objective("Kit/KnockOut", 13, 20).AlongTop(50, inset: 100, margin: 42),
                Objective("Kit/Pop", 3, 3).AlongTop(50, inset: 166, margin: 42)
            );

    /// <summary>
    /// The bar turns from gold to leaf once the goal is met: 13 of 20 gives a gold bar filled to
    /// 0.65, and 3 of 3 a full leaf bar. The cast comes before the division, as whole-number
    /// division would give 0 for 13 of 20. The wanted count must be above zero for the fill to be a
    /// usable fraction. The text shares the width left over by the bar and the count.
    /// </summary>
    static RowLayout Objective(string term, int done, int wanted) =>
        Kit.Row(12)
            .With(
                Kit.Text(term).Aligned(Anchor.Left).Sharing(),
                Kit.Bar(done < wanted ? Palette.Gold : Palette.Leaf, out _, 204, 34, fill: (float)done / wanted),
                Kit.Text().Saying($"{done}/{wanted}").Aligned(Anchor.Right).Wide(96)
            );

    /// <summary>
    /// Reads the property with no instance, so it must be static. Its name serves as both the
    /// group's name and the caption, which lets a reader look an icon up in code.
    /// </summary>
    static Box Specimen(PropertyInfo icon) =>
        Kit.Group(icon.Name)
            .With(
                Kit.Icon((Sprite)icon.GetValue(null)!, 104).Anchored(Anchor.Top),
                Kit.Note(size: 24).Saying(icon.Name).AlongBottom(40)
            );

    /// <summary>
    /// The number goes in as plain text through Saying, not as a term to translate.
    /// </summary>
    static Image Day(int day) =>
        Kit.Card(Palette.Cream, 200, 260)
            .With(Kit.Heading().Saying($"{day}").AlongTop(70, inset: 14), Kit.Icon(Icons.CoinsSack, 130).At(0, -20));

    /// <summary>
    /// The badge's label is found by searching its children, since the out handle is discarded. The
    /// empty sharing group takes up the spare width, which pushes the button to the row's right
    /// end; without it the button would follow the star directly.
    /// </summary>
    static Image Rank(int place) =>
        Kit.Card(Palette.Cream, height: 130)
            .With(
                Kit.Row()
                    .Stretched(24, 0, 24, 10)
                    .With(
                        Kit.Badge(Palette.Violet, out _, 80)
                            .Set(badge => badge.GetInChildren<Label>()!.Text = $"{place}"),
                        Kit.Heading("Kit/Training").Fitted(),
                        Kit.Icon(Icons.Star, 56),
                        Kit.Group().Sharing(),
                        Kit.Button(Looks.Leaf, "Kit/Collect", 220, 88)
                    )
            );
}
