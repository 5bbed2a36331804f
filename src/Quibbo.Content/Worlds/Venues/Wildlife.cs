/*
 * Builds the fish that Abysses stocks its waters with. Each template makes its pictures first,
 * because the stroke clip needs their scene objects, and then hands both to Swimming, which
 * attaches them.
 */
namespace Quibbo.Content;

/// <summary>What swims in the abysses.</summary>
static class Wildlife
{
    public static Fish Minnow =>
        Catalog.Template<Fish>(
            "Minnow",
            fish =>
            {
                var body = Part("fish", Color.Hex(0x16608f)).Scaled(0.8f).Owner;
                fish.Swimming(Clip.Loop("Swim", 0.4f).Scale(body, (0, 1, 1), (0.2f, 0.86f, 1.06f), (0.4f, 1, 1)), body);
            }
        );

    public static Piranha Piranha =>
        Catalog.Template<Piranha>(
            "Piranha",
            fish =>
            {
                var murk = Color.Hex(0xe0f0ea, 0.9f);
                // The jaw swings for 0.25 s and snaps back in 0.1 s.
                var jaw = Part("piranha-jaw", murk).At(0, -0.1f).Owner;
                (fish._renderer, fish._rareColor) = (Part("piranha-body", murk), Palette.Gold);
                fish.Swimming(
                    Clip.Loop("Snap", 0.35f).Turn(jaw, (0, 0), (0.25f, -30), (0.35f, 0)),
                    Node("Parts", jaw, fish._renderer).Scaled(0.7f)
                );
            }
        );

    /// <summary>
    /// Order 1 lies between the front water surface and the darkness at 2, so deep fish are dimmed.
    /// </summary>
    static SpriteView Part(string name, Color tint) =>
        Scenic.Picture(Art.Named($"Wildlife/{name}"), SortingLayer.Foreground, tint).Set(part => part.SortingOrder = 1);

    /// <summary>
    /// Body and player are stored on the fish and attached in the same step.
    /// </summary>
    static void Swimming(this Fish fish, Clip stroke, SceneObject body) =>
        fish.With(fish._gfx = Node("Body", body), fish._animation = new ClipPlayer(stroke), new PauseableAnimation());
}
