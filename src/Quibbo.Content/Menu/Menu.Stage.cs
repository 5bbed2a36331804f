namespace Quibbo.Content;

public static partial class Menu
{
    const float IslandScale = 0.75f,
        IslandTop = -160,
        FighterScale = 1.08f;

    /// <summary>
    /// What the portrait shows of the stage, with room for the fighter's hops and flips, and how high in it the soles
    /// stand. The picture is the part of the camera's that spans two units around the middle of the fighter.
    /// </summary>
    const float PortraitRoom = 460,
        PortraitSoles = 40,
        PortraitFrame = LevelSelectorCharacterImage.frameWidth / Sprite.PixelsPerUnit;

    /// <summary>Far below the menu, where no other camera looks.</summary>
    static readonly Vector2 _studio = new(0, -200);

    /// <summary>
    /// The island's ground, which the scenery's camera draws so that it stands in the water. Until a world is saved there
    /// is no island, and a sandbank, which every island hides, gives the fighter somewhere to stand.
    /// </summary>
    static Canvas Shore(Camera camera, out Box ground) =>
        Kit.Screen("Shore")
            .Set(canvas => (canvas.Camera, canvas.SortingLayer) = (camera, SortingLayer.Default))
            .With(
                Sandbank().At(-ColumnRoom / 2, IslandTop).Scaled(IslandScale),
                ground = Kit.Group("Ground").At(-ColumnRoom / 2, IslandTop).Scaled(IslandScale)
            );

    static Box Sandbank()
    {
        var picture = Art.Named("Menu/sandbank");
        return new Box { Size = picture.PixelSize, Pivot = picture.Pivot }
            .On("Sandbank")
            .With(new Image { Sprite = picture, TakesPointer = false });
    }

    /// <summary>All that lies left of the column. The fighter is filmed in a studio of its own, which goes in the scene.</summary>
    static Box Stage(Breaker logo, Box ground, out SceneObject studio)
    {
        var caption = WorldCaption();
        var drop = Kit.Group("Drop").With(Portrait(LivingFighter.Of(FighterScale), out studio));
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

    /// <summary>
    /// The fighter as a camera sees it, far below the menu where nothing else is: a picture that keeps it in the middle,
    /// and stands, like the fighter itself, on its soles.
    /// </summary>
    static Image Portrait(Box fighter, out SceneObject studio)
    {
        var camera = new Camera
        {
            Size = LevelSelectorCharacterImage.cameraHeight / 2f / Sprite.PixelsPerUnit,
            Depth = -1,
            Target = Texture.Target(LevelSelectorCharacterImage.cameraWidth, LevelSelectorCharacterImage.cameraHeight),
        }.On("PortraitCamera");
        var middle = Node("Middle");
        var stage = new Canvas { Space = CanvasSpace.World, TakesPointer = false }
            .On("PortraitStage")
            .Sized(PortraitRoom)
            .Scaled(PortraitFrame / PortraitRoom)
            .With(fighter.At(0, PortraitSoles - PortraitRoom / 2));
        studio = Node("Studio", camera, middle, stage).At(_studio);

        return Kit.Block(Color.White)
            .Named("Portrait")
            .Sized(PortraitRoom)
            .At(0, PortraitRoom / 2 - PortraitSoles)
            .Set(image => image.Sprite = Sprite.FromTexture(camera.Target!))
            .As(out var picture)
            .With(
                new LevelSelectorCharacterImage
                {
                    _rawImage = picture,
                    _target = middle,
                    _camera = camera,
                }
            );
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
