/*
 * Builds two demo pages that KitScene finds by their KitPage marks and fills by calling them with
 * a box already placed in the scene. Paging puts three exhibits in that box, each from its own
 * helper: Tabs, Seeking and Snapping. Sections builds sprites at the scene's root instead and
 * leaves just a caption in the box. The helpers keep no state between calls; what they have in
 * common is the list of pictures, and each wires its controls by handing the same element
 * instances to the layout and to the component that moves them.
 */
using static Quibbo.Content.Exhibits;

namespace Quibbo.Content;

/// <summary>The kit's pages of tabs, snapping strips and sections.</summary>
static class PagingPages
{
    /// <summary>
    /// Distance between tab centres: four tabs stand at -225, -75, 75 and 225.
    /// </summary>
    const float TabSpacing = 150;
    /// <summary>
    /// Both a page's width and the step to the next page, so pages lie edge to edge at 0, 620, 1240
    /// and 1860.
    /// </summary>
    const float PageWidth = 620;

    /// <summary>
    /// The order here is the order of tabs, cards and sections. Each read builds a new array, and
    /// Tabs takes the first four.
    /// </summary>
    static Sprite[] Pictures => [Icons.Fighter, Icons.Shop, Icons.Lock, Icons.Trophy, Icons.Gift, Icons.Crown];

    [KitPage("Paging", order: 13)]
    static void Paging(Box page)
    {
        page.With(
            Tabs().Sized(660, 460).Anchored(Anchor.Top, -345, -10),
            Seeking().Sized(660, 460).Anchored(Anchor.Top, 345, -10),
            Snapping().Sized(1350, 400).Anchored(Anchor.Bottom, 0, 30)
        );
        page.Owner.Root.With(SceneUI.Base(StateController.UIState.MAIN_MENU));
    }

    /// <summary>The section area works in the world, under the main camera.</summary>
    [KitPage("Sections", order: 14)]
    static void Sections(Box page)
    {
        var strip = Node("Strip").With(Pictures.Select(Section));
        var disc = new SpriteView { Sprite = Sprite.Disc }
            .On("Sun")
            .At(0, 2.4f)
            .Scaled(1.5f);
        // The fader needs the disc's renderer, so the disc is made first and receives the fader as
        // a component below.
        var fader = new SwatchColorFader { _spriteRenderer = disc };
        var (gold, coral) = (Swatch(Palette.Gold), Swatch(Palette.Coral));
        disc.With(fader, InTurn(() => fader.FadeToSwatch(gold), () => fader.FadeToSwatch(coral)));
        // Arguments run left to right, so the sorter is already assigned when the component beside
        // it takes it as target.
        disc.With(new LayerSortingOrder().As(out var sorter), new LayerSortingOrderReadme { _target = sorter });

        page.With(
            Kit.Title(size: 44)
                .Saying("Drag to the right. The sun rises in the draw order.")
                .Wide(1300)
                .Anchored(Anchor.Bottom, 0, 60)
        );
        // The strip is both a child of the node and the area's content; the two must be the same
        // object, or the area would refer to a strip that is not on show.
        page.Owner.Root.With(
            Node("Sections", strip, new SectionArea { _content = strip, _treshold = new(1, 0) }),
            disc
        );

        // Sections run to the left, at x = 0, -6, -12 and on to -30, which is why the caption asks
        // for a drag to the right.
        static SceneElement Section(Sprite picture, int index) =>
            new SpriteView { Sprite = picture, SortingOrder = 3 }
                .On("Section")
                .At(-6 * index, 0)
                .Scaled(4)
                .With(new DeActivateableUIElement());
    }

    static Image Tabs()
    {
        // The menu comes first because each header keeps a reference to it; its own fields can be
        // filled only once the pages exist.
        var menu = new ButtonSwitchMenu().On("Menu").Stretched();
        var (strip, marker) = (
            Kit.Group("Pages"),
            Kit.Picture(Shapes.Capsule).Tinted(Palette.Coral).Sized(100, 16).At(0, 54)
        );
        // Stored as an array so that the states, the strip and the headers share the same four
        // pages. A lazy query would build new ones each time it was read.
        ButtonSwitchStateMenu[] pages = [.. Pictures.Take(4).Select(Page)];
        (menu._states, menu._content, menu._highlight) = (pages, strip.Owner, marker.Owner);
        // The mask belongs to the window alone, so it cuts off neighbouring pages while the marker
        // and headers, children of the menu, stay outside it.
        menu.With(marker, Kit.Group("Window").Stretched(0, 160, 0, 0).With(new Mask(), strip.With(pages)))
            .With(pages.Select(page => page._headerButton));
        return Exhibit(
            "Tabs",
            menu,
            new ButtonSetMainMenuStartState().Iconic(Looks.Teal, Icons.Home, 80).Anchored(Anchor.BottomRight, -10)
        );

        ButtonSwitchStateMenu Page(Sprite picture, int index)
        {
            // Subtracting 1.5 centres four headers around zero. The id equals the page's index in
            // the menu's states, so the two orders must agree.
            var header = new ButtonSwitchHeader { _menu = menu, id = index }
                .Around(Kit.Icon(picture))
                .At((index - 1.5f) * TabSpacing, 120);
            // The title image is looked up inside the header, which works because the header was
            // built around its icon just above.
            var page = new ButtonSwitchStateMenu
            {
                _headerButton = header,
                _imageTitle = [header.GetInChildren<Image>()!],
                _activeColor = Color.White,
                _inactiveColor = Color.White.WithAlpha(0.45f),
                _disableWhenHidden = true,
            };
            return page.On("Page").Sized(PageWidth, 200).At(index * PageWidth, 0).With(Kit.Icon(picture, 190));
        }
    }

    static Image Seeking()
    {
        // Rank starts at 1 and the index at 0, so rows[14] is the row that reads 15, matching the
        // button's label.
        Image[] rows =
        [
            .. Enumerable
                .Range(1, 20)
                .Select(rank => Kit.Well(380, 70).With(Kit.Heading().Saying($"{rank}").Stretched(4))),
        ];
        var list = Kit.Scroll(Kit.Column(10).With(rows)).Stretched(10, 6, 200, 0);
        list.With(new ScrollRectHelpers { content = list.Content }.As(out var scroller), new ScrollRectHandlers());
        var seek = Buttons.Calling(() => scroller.ScrollTo(rows[14].Box, 0, 1, Ease.InOutSine));
        return Exhibit("Scroll to a row", list, seek.Labelled("15", width: 160).Anchored(Anchor.Right, -20));
    }

    static Image Snapping()
    {
        // An array, because the cards are read twice: as children of the row and as the source of
        // the snap boxes.
        SnapScrollButton[] cards =
        [
            .. Pictures.Select(picture =>
                new SnapScrollButton().Around(Kit.Card(Palette.Teal, 240, 270).With(Kit.Icon(picture, 160)))
            ),
        ];
        var strip = Kit.Scroll(Kit.Row(40).With(cards)).Stretched();
        return Exhibit(
            "Snapping strip",
            strip.With(
                new SnapScroll
                {
                    scrollRect = strip,
                    content = strip.Content,
                    centerOuterElements = true,
                    snapElements = [.. cards.Select(card => card.Owner.Box)],
                }
            )
        );
    }
}
