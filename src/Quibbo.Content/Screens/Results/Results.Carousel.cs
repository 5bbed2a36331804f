using UIState = Quibbo.Game.StateController.UIState;

namespace Quibbo.Content;

public static partial class Results
{
    const float SideWidth = 430,
        PageWidth = SideWidth - 20,
        PageHeight = CardHeight - 40;

    /// <summary>Of the ladder: the title that was reached, the one before it and the next three.</summary>
    const int RowsShown = 5;

    /// <summary>The panel beside the card, through which these pages slide in turn.</summary>
    public static Image Carousel(params List<ShuffleAreaItem> pages)
    {
        var area = new ShuffleArea { states = [UIState.END_GAME, UIState.SCORE], _items = pages }.On("Pages");
        foreach (var (index, page) in pages.Index())
            area.With(page.At(index * SideWidth, 0));
        return SidePanel().With(Kit.Group("Window").Sized(PageWidth, PageHeight).With(new Mask(), area));
    }

    public static Image SidePanel() => Kit.DarkPanel(SideWidth, CardHeight).At(465, CardY);

    /// <summary>A page: the title that the score has earned.</summary>
    public static Ranking Ladder(GameRules rules)
    {
        var title = Kit.Title(size: 44).Wide(PageWidth - 70).At(0, 4);
        var ranking = new Ranking
        {
            _rules = rules,
            _allRanksTerm = "Results/Ranks",
            _colorGradient = Gradient.Of(Palette.Cream, Palette.Leaf, Palette.Teal, Palette.Gold, Palette.Coral),
            _rankItem = new RankItem { text = title }
                .On("Rank")
                .With(title),
            _frame = Kit.Card(Palette.Cream, PageWidth - 20, Ranking.RowHeight + 10),
            _container = Kit.Group("Ranks").Owner,
        };
        // The window holds whole rows, with the frame on the second, so that no title at rest is cut by its edge.
        var rungs = Kit.Group("Rungs")
            .At(0, Ranking.RowHeight)
            .With(ranking._frame.With(Kit.Picture(Shapes.Round).Tinted(Palette.Ink).Stretched(14, 14, 14, 22)))
            .With(ranking._container.With(ranking._rankItem));
        return Page(ranking, "Results/Rank")
            .With(
                Kit.Group("Window")
                    .Sized(PageWidth, RowsShown * Ranking.RowHeight)
                    .Anchored(Anchor.Bottom, 0, 20)
                    .With(new Mask(), rungs)
            );
    }

    /// <summary>A page: three stats, which count up the first time that it is shown.</summary>
    public static ShuffleAreaItemAnimation Tally(params (Stat Stat, Sprite Icon, string Term)[] rows)
    {
        var page = Page(new ShuffleAreaItemAnimation(), "Results/ThisRun");
        var clip = Clip.Once("Count", 4).AtEnd(page.DoneShowing);
        foreach (var (index, (stat, icon, term)) in rows.Index())
        {
            // The pages go round for as long as the player stays, so they keep quiet.
            var counter = Counter(stat, 76).Set(it => it._countSound = null).At(56, -22);
            clip.At(0, counter.ActivateOnce);
            page.With(
                Kit.Well(PageWidth - 30, 176)
                    .Tinted(Palette.Ink.WithAlpha(0.5f))
                    .At(0, 150 - 196 * index)
                    .With(
                        Kit.Icon(icon, 104).Anchored(Anchor.Left, 20),
                        Kit.Title(term, 34).Wide(230).At(56, 46),
                        counter
                    )
            );
        }
        return page.With(page._animation = new(clip));
    }

    static T Page<T>(T page, string term)
        where T : ShuffleAreaItem =>
        page.On(typeof(T).Name).Sized(PageWidth, PageHeight).With(Kit.Title(term, 52).AlongTop(70, 22, 20));
}
