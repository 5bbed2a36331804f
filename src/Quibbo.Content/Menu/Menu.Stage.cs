namespace Quibbo.Content;

public static partial class Menu
{
    const float IslandScale = 0.75f,
        IslandTop = -160,
        FighterScale = 1.08f;

    /// <summary>The island's ground, which the scenery's camera draws so that it stands in the water.</summary>
    static Canvas Shore(Camera camera, out Box ground) =>
        Kit.Screen("Shore")
            .Set(canvas => (canvas.Camera, canvas.SortingLayer) = (camera, SortingLayer.Default))
            .With(ground = Kit.Group("Ground").At(-ColumnRoom / 2, IslandTop).Scaled(IslandScale));

    /// <summary>All that lies left of the column.</summary>
    static Box Stage(Breaker logo, Box ground)
    {
        var caption = WorldCaption();
        var fighter = LivingFighter.Of(FighterScale);
        var drop = Kit.Group("Drop").With(fighter);
        var island = new MainMenuIsland
        {
            _worlds = Worlds.All,
            _progressData = Island.Progress,
            _parentObj = ground.Owner,
            _islandPosition = ground.Owner,
        };
        var venues = Catalog.Asset<VenueAssetsDataCollection>(
            "MenuVenues",
            all =>
                all.assetData = [
                    Themes.Blossom.Venue,
                    Themes.Jungle.Venue,
                    Themes.Snow.Venue,
                    Themes.Desert.Venue,
                    Themes.Volcano.Venue,
                ]
        );

        island
            .On("Island")
            .Sized(100)
            .At(0, IslandTop)
            .With(
                Chick.Run(halfWidth: 300),
                drop,
                new ClipPlayer(
                    Clip.Once("DropIn", 1)
                        .Move(drop.Owner, (0.1f, 0, 900), (0.5f, 0, 0, Ease.InQuad))
                        .Scale(drop.Owner, (0.48f, 0.88f, 1.15f), (0.57f, 1.25f, 0.72f), (1, 1, 1, Ease.OutBack))
                ),
                new MainMenuVenue
                {
                    island = island,
                    caption = caption,
                    venues = venues,
                }
            );
        return Kit.Group("Stage").Stretched(0, 0, ColumnRoom, 0).With(logo, island, caption.At(0, -392));
    }

    /// <summary>The world's name between its number and the next one's.</summary>
    static WorldProgressMainMenu WorldCaption()
    {
        var caption = new WorldProgressMainMenu { _worlds = Worlds.All, _progressData = Island.Progress };
        caption._textWorldName = Kit.Title(size: 50).Fitted().Set(name => name.MaxWidth = 420);
        return caption
            .On("World")
            .With(
                Kit.Row(14)
                    .Fitted()
                    .With(
                        Kit.Badge(Palette.Teal, out caption._textWorldCount, 80),
                        caption._textWorldName,
                        Kit.Icon(Icons.ChevronRight, 40),
                        Kit.Badge(Palette.Mauve, out caption._textWorldCountNext, 60)
                    )
            )
            .Sized(100);
    }
}
