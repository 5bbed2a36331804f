/*
 * Builds the fighter as canvas images, for menus and the like, where Fighters.Build makes the one
 * that is played. Model assembles legs, body, eyes, belt and fists, and Part makes an image from a
 * picture's path. Eye and fist positions and the Bob clip are shared with the played fighter, so a
 * change to them shows in both. Those positions are in world units and are multiplied by Unit on
 * the way to the canvas.
 */
namespace Quibbo.Content;

public static partial class Fighters
{
    const float Unit = Sprite.PixelsPerUnit;

    /// <summary>
    /// The fighter for a canvas: it bobs, blinks and looks about, and wears the player's belt. Its ball is 200 across,
    /// around the pivot, and its soles are 150 below that.
    /// </summary>
    public static SceneObject Model(QuibboSkin skin) =>
        Catalog.Template(
            $"Model{skin.Name}",
            model =>
            {
                var folder = $"Fighters/{skin.Name}";
                var belt = Part("Fighters/Belts/White/worn").Named("Belt");
                belt.With(
                    new EquipmentBeltUI
                    {
                        belt = Counters.Belt,
                        image = belt,
                        isWorn = true,
                    }
                );
                var figure = Node("Body", Part($"{folder}/body"), belt);

                // One clip moves both eyes, so they look and blink together. Move and Show add
                // their tracks to this same clip, which is why their results are not kept.
                var glances = Clip.Loop("Glances", 5.6f);
                foreach (var eye in new[] { LeftEye, RightEye })
                {
                    var pupil = Part($"{Shared}/pupil", eye + new Vector2(0.08f, 0)).Owner;
                    var lid = Part($"{Shared}/lid", eye)
                        .Tinted(FighterStyle.Of(skin.Name).Lids ?? skin.color)
                        .Owner.Inactive();
                    figure.With(Part($"{Shared}/eye", eye), pupil, lid);
                    // Keys are canvas units from the pupil's resting place, not world units. The
                    // eyes look left from 2.15 s to 3.6 s, then up until 4.6 s. Each blink begins
                    // just before a glance starts or ends.
                    glances
                        .Move(
                            pupil,
                            (2, 0, 0),
                            (2.15f, -9, -2),
                            (3.6f, -9, -2),
                            (3.75f, -3, 8),
                            (4.6f, -3, 8),
                            (4.75f, 0, 0)
                        )
                        .Show(lid, (0, false), (1.9f, true), (2.02f, false), (4.55f, true), (4.67f, false));
                }

                var front = Part($"{folder}/fist", FrontFist).Turned(20).Owner;
                var back = Part($"{folder}/fist", BackFist).Turned(20).Owner;
                model
                    .Sized(300)
                    .With(
                        new Equipment(),
                        ModelLeg(-0.32f),
                        ModelLeg(0.32f),
                        figure.With(front, back),
                        new ClipPlayer(Bob(figure, front, back, Unit)) { PlayOnEnable = true },
                        new ClipPlayer(glances) { PlayOnEnable = true }
                    );
            }
        );

    /// <summary>
    /// The x is in world units and is scaled here for the shin and in Part for the foot. The shin's
    /// -110 is already in canvas units.
    /// </summary>
    static SceneObject ModelLeg(float x) =>
        Node(
            "Leg",
            new Image { Color = Palette.Ink, TakesPointer = false }
                .On("Shin")
                .Sized(15, 70)
                .At(x * Unit, -110),
            Part($"{Shared}/foot", new(x, -1.5f))
        );

    /// <summary>
    /// Takes the position in world units. The sprite must exist, since its pivot is read at once;
    /// using that pivot places a part by the same point as in the picture itself.
    /// </summary>
    static Image Part(string path, Vector2 position = default)
    {
        var image = new Image { Sprite = Art.Named(path), TakesPointer = false }.On(Path.GetFileName(path));
        image.Box.Pivot = image.Sprite!.Pivot;
        image.SetNativeSize();
        return image.At(position * Unit);
    }
}
