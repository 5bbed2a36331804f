/*
 * Builds the power-up pickups from one recipe, so that they differ just in name, art, glow colour
 * and effect. The name goes into both the template's name and the title key, as in PushPickup and
 * Powerup/Push, while the art name picks the picture, so a new power-up needs an entry for each.
 */
namespace Quibbo.Content;

public static partial class Pickups
{
    public static PowerupCollectable CantBePushed =>
        Powerup("CantBePushed", "cant-be-pushed", 0x4f9cf5, Powerups.CantBePushed);
    public static PowerupCollectable LowGravity => Powerup("LowGravity", "low-gravity", 0x3fd6bd, Powerups.LowGravity);
    public static PowerupCollectable Push => Powerup("Push", "push", 0xb07cf5, Powerups.Push);
    public static PowerupCollectable SuperPunch => Powerup("SuperPunch", "super-punch", 0xffc53d, Powerups.SuperPunch);

    static PowerupCollectable Powerup(string name, string art, uint color, PowerupEffect effect) =>
        Catalog.Template<PowerupCollectable>(
            $"{name}Pickup",
            pickup =>
            {
                var glow = Flair.Picture("Effects/glow", Color.Hex(color)).Scaled(1.7f);
                var sparkles = Flair
                    .Sprinkle("sparkle", rate: 6, size: 0.5f, radius: 1.1f)
                    .Set(it => it.PlayOnEnable = true);
                (pickup.effect, pickup._itemsToDestroyUponCollect) = (effect, [pickup.Owner]);
                // The title is added beside the bobbing node and not inside it, so the words stay
                // still while glow, picture and sparkles float.
                pickup
                    .With(
                        Reach(0.72f),
                        pickup._sound = Sfx.Player(Sounds.Pickup),
                        Bobbing(0.25f, glow, Flair.Picture($"Pickups/{art}"), sparkles),
                        Kit.WorldTitle($"Powerup/{name}", 0.8f).At(0, 1.6f).With(Hud.Readable(top: 0.5f))
                    )
                    .OnLayer(Layers.Pickup);
            }
        );
}
