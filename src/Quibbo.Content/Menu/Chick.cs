namespace Quibbo.Content;

/// <summary>The chick that wanders about the menu's island.</summary>
static class Chick
{
    const float Radius = 0.95f,
        Size = 0.36f;

    /// <summary>For a canvas: a chick between unseen walls, on a floor at this piece's own height.</summary>
    public static Box Run(float halfWidth)
    {
        var reach = halfWidth / Sprite.PixelsPerUnit;
        var chick = Of(Size, Layers.UI).At(0.65f * reach, Radius * Size);
        var yard = Node(
            "Yard",
            chick,
            Wall(0, -0.5f, 2 * reach, 1),
            Wall(-reach - 0.5f, 2, 1, 6),
            Wall(reach + 0.5f, 2, 1, 6)
        );
        return Kit.Group("Run").With(yard.Scaled(Sprite.PixelsPerUnit));
    }

    /// <summary>It is two units across at size 1, and is drawn by the cameras that show the layer.</summary>
    public static LevelSeletorAI Of(float size, Layer shownOn)
    {
        var body = new RigidBody { Mass = 1.2f, FixedRotation = true };
        var picture = Flair.Picture("Wildlife/chick").Scaled(size).OnLayer(shownOn).DrawnIn(SortingLayer.UI, 1);
        var chick = new LevelSeletorAI
        {
            thisRigidbody = body,
            ground = Layers.Ground,
            dieFromMask = false,
        };
        return chick
            .On("Chick")
            .OnLayer(Layers.Enemy)
            .With(
                body,
                new CircleCollider
                {
                    Radius = Radius * size,
                    Friction = 0.2f,
                    Bounce = 0.3f,
                },
                new CharacterPushForce { _thisRigidbody = body },
                picture
            )
            .Looping(
                Clip.Loop("Peck", 3.4f)
                    .Turn(picture.Owner, (0.6f, 0), (0.75f, -38), (0.9f, -8), (1.05f, -38), (1.3f, 0))
                    .Move(picture.Owner, (2.2f, 0, 0), (2.35f, 0, size / 2, Ease.OutQuad), (2.5f, 0, 0, Ease.InQuad))
            );
    }

    public static SceneObject Wall(float x, float y, float width, float height) =>
        Node("Wall", new BoxCollider { Size = new(width, height) }).At(x, y).OnLayer(Layers.Ground);
}
