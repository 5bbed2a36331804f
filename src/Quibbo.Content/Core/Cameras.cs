namespace Quibbo.Content;

/// <summary>A scene's cameras: the main one with its rig, the UI's, and the wipe's.</summary>
public static class Cameras
{
    /// <summary>Half the view's height in a close fight, which makes a fighter a ninth of the screen.</summary>
    public const float CloseSize = 9;

    /// <summary>
    /// The widest view, as width over height, that islands, backdrops and the arena's frame are laid out for. A wider
    /// window sees as far across as this, and a little less of sky and water.
    /// </summary>
    public const float Widest = 2;

    /// <summary>
    /// Menus hold their island on the screen rather than in the world, so their view keeps its height on any window up
    /// to the shape where the water, a little wider than the arena, would end.
    /// </summary>
    const float MenuWidest = 3.2f;

    /// <summary>The top of the abyss. The view keeps no more than its lowest quarter below this.</summary>
    public const float WaterLine = -4;

    static readonly Vector2 _start = new(0, 2);

    /// <summary>Everything that a game scene sees through. It follows whatever the rules set as its targets.</summary>
    /// <param name="everyoneAlike">For versus: no target leads, and the view widens until all are in it.</param>
    /// <param name="wipe">One of <see cref="Wipes"/> in place of the logo.</param>
    public static SceneObject Game(bool everyoneAlike = false, SceneObject? wipe = null)
    {
        Camera2DTargets targets = everyoneAlike
            ? new Camera2DTargetAvarage()
            : new Camera2DTargetsQuibbo { maxLookDistance = 20 };
        // A window narrower than the screens sees as far across as the narrowest of them, and more sky and water, as
        // its canvas does, so that a tall one does not lose the fighter off its sides.
        var main = Rig(CloseSize, _start, Color.Hex(0x79cdee), targets, narrowest: Canvas.Narrowest)
            .With(
                new Camera2DOffset { offset = new(0, 1) },
                new Camera2DPunchRotation { time = 0.22f },
                new Camera2DOffsetZoom { speed = 3 },
                new Camera2DVelocityZoom
                {
                    _velocityForNeutralZoom = 6,
                    _maxZoomOut = 1,
                    _zoomOutTime = 0.6f,
                    _zoomInTime = 1.2f,
                },
                new Camera2DFitAllIn
                {
                    _neutralDistance = everyoneAlike ? 5 : 4,
                    _distanceMultiplier = everyoneAlike ? 0.85f : 0.4f,
                    _zoomOutTime = 0.4f,
                    _zoomInTime = 1.4f,
                },
                LookAhead(),
                new Camera2DLimits
                {
                    _hitMask = Layers.CameraFloor,
                    _maxGroundRatio = 0.26f,
                    precision = 1,
                    speed = 12,
                },
                new Camera2DModifiers(),
                new Camera2DKeepLeaderInSight { floor = WaterLine },
                new Camera2DArenaLimit(),
                new CameraShaderVignette { shader = Art.Shader("vignette") }
            );
        return Node("Cameras", main, Floor(), UI(), Flash(), wipe ?? Wipes.Logo());
    }

    /// <summary>For menus: a view that stays where it is, though it can be shaken.</summary>
    public static SceneObject Fixed(
        float size = CloseSize,
        Vector2 at = default,
        Color? background = null,
        SceneObject? wipe = null
    ) =>
        Node(
            "Cameras",
            Rig(size, at, background ?? Palette.Plum, new Camera2DTargets(), MenuWidest),
            UI(),
            Flash(),
            wipe ?? Wipes.Logo()
        );

    /// <summary>Points the way to enemies when none is in view. It goes on the player's own object.</summary>
    public static OffScreenPointers EnemyPointers() => new() { pointerTemplate = Pointer, _edgeOffset = 4 };

    static OffScreenPointerGfx Pointer =>
        Catalog.Template<OffScreenPointerGfx>(
            "OffScreenPointer",
            pointer =>
            {
                pointer.pointerContainer = Node(
                    "Arrow",
                    new SpriteView { Sprite = Art.Named("Effects/pointer"), Color = Palette.Coral }
                );
                var mark = Kit.WorldTitle(size: 0.8f).Set(label => label.Text = "!");
                pointer
                    .With(new SortingGroup { SortingLayer = SortingLayer.UI }, pointer.pointerContainer, mark)
                    .Scaled(1.3f)
                    .Inactive();
            }
        );

    static SceneObject Rig(
        float size,
        Vector2 at,
        Color background,
        Camera2DTargets targets,
        float widest = Widest,
        float narrowest = 0
    )
    {
        targets.targetPosition = at;
        return Node(
                "Camera",
                new Camera
                {
                    Size = size,
                    Widest = widest,
                    Narrowest = narrowest,
                    Background = background,
                    Mask = ~(Layers.UI | Layers.Wipe),
                },
                new Camera2D { targets = targets, layer = Pausing.Direction },
                targets,
                new Camera2DMoverStandard { speedX = 4, speedY = 6 },
                new Camera2DShake { shakeTime = 0.22f, shakeIntensity = 1.4f }
            )
            .Tagged(Camera.MainTag)
            .At(at);
    }

    /// <summary>Slow and slight, since a fighter turns about every second.</summary>
    static Camera2DForwardFocus LookAhead()
    {
        var focus = new Camera2DForwardFocus
        {
            _hitMask = Layers.CameraFloor,
            precision = 1,

            // A power punch straight up would leave the screen.
            up = 4,
            upVelStart = 4,
            upVelEnd = 14,
            upSpeed = 4,
            down = -1.5f,
        };
        focus.rightSpeed = focus.leftSpeed = focus.downSpeed = 2;
        return focus;
    }

    /// <summary>What the rig feels for in place of the abyss, whose shape differs from world to world.</summary>
    static SceneObject Floor()
    {
        const float side = 400;
        return Node("CameraFloor", new BoxCollider { Size = new(side), IsTrigger = true })
            .At(0, WaterLine - side / 2)
            .OnLayer(Layers.CameraFloor);
    }

    /// <summary>Draws the scene's screens and whatever is on the UI layer, at 100 canvas units to the world's one.</summary>
    public static SceneObject UI() =>
        Node(
            CanvasCamera.UICameraName,
            new Camera
            {
                Size = Canvas.Height / 2 / Sprite.PixelsPerUnit,
                Depth = 10,
                Mask = Layers.UI,
            },
            new UICamera()
        );

    static Canvas Flash()
    {
        const float seconds = 0.35f;
        var sheet = Kit.Block(Color.White).Stretched().Inactive();
        var flash = new ScreenFlash { _container = sheet.Owner };
        flash._animation = new ClipPlayer(
            Clip.Once(ScreenFlash.ClipName, seconds)
                .Show(sheet.Owner, until: seconds)
                .Fade(sheet, (0, 0.8f), (seconds, 0, Ease.OutQuad))
                .AtEnd(flash.FlashDone)
        );
        return Kit.Screen("ScreenFlash", order: 1000)
            .With(flash, flash._animation, sheet)
            .Set(canvas => canvas.TakesPointer = false);
    }
}
