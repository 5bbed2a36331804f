/*
 * Builds the four power-up effects with their looks, sounds and clips. Each property calls Worn
 * with a colour and a dress function; Worn creates the shared frame, lets dress add pictures and
 * loop tracks, then adds the opening and closing. The opening and the loop start on enable. The
 * closing clip goes to the effect as its _animation and calls RemoveEffectDone when it is over.
 */
namespace Quibbo.Content;

/// <summary>The four power-ups, as worn by the player.</summary>
public static class Powerups
{
    /// <summary>
    /// Length of the closing clip and time of its last key. It has to stay above 0.4, the time of
    /// the key before.
    /// </summary>
    const float EndSeconds = 0.6f;

    public static PowerupCantBePushed CantBePushed =>
        Worn<PowerupCantBePushed>(
            0x4f9cf5,
            (_, look, loop) =>
            {
                var shield = Flair.Picture("Effects/shield").At(0, -0.15f).Scaled(1.2f).Owner;
                look.With(shield);
                loop.Scale(shield, (0, 1), (0.3f, 1.07f), (0.6f, 1));
            }
        );

    public static PowerupLowGravity LowGravity =>
        Worn<PowerupLowGravity>(
            0x3fd6bd,
            (_, look, loop) =>
            {
                // Upward gravity makes the feathers rise, to suggest lightness.
                look.With(
                    Flair
                        .Sprinkle("feather", rate: 7, size: 0.8f, radius: 1.4f)
                        .Set(it =>
                            (it.PlayOnEnable, it.Gravity, it.StartColor) = (true, new(0, 4), Color.Hex(0xb8f5ea))
                        )
                );
                foreach (var side in new[] { -1, 1 })
                {
                    // The feathers sit 0.6 out from their quills' centres, so turning the quills
                    // by 0, 22 and 44 degrees spreads them as a fan from one root.
                    var wing = Node("Wing")
                        .With(
                            new[] { 0, 22, 44 }.Select(angle =>
                                Node("Quill", Flair.Picture("Effects/feather").At(0.6f, 0).Scaled(1.3f)).Turned(angle)
                            )
                        );
                    // The mirroring is on Shoulder and the beat on Wing inside it. With a side of
                    // -1 the x scale flips everything within, so the same turn keys move both
                    // wings symmetrically.
                    look.With(
                        Node("Shoulder", wing).At(0.9f * side, 0.2f).Scaled(side, 1).DrawnIn(SortingLayer.Default, -2)
                    );
                    loop.Turn(wing, (0, -15), (0.3f, 25), (0.6f, -15));
                }
            }
        );

    public static PowerupPush Push =>
        Worn<PowerupPush>(
            0xb07cf5,
            (push, look, loop) =>
            {
                push._mask = Layers.Movable;
                var wave = Flair.Picture("Effects/shockwave", Color.Hex(0xb07cf5));
                // The thin ring stays at the push radius while the wave grows out to it. The
                // radius is read as the template is built, so a later change to it does not resize
                // these pictures.
                look.With(wave, Flair.Picture("Effects/ring-thin", Color.Hex(0xb07cf5, 0.5f)).Scaled(push._radius));
                // The wave is invisible at both ends of the loop, which hides its jump from full
                // size back to 1.1.
                loop.Scale(wave.Owner, (0, 1.1f), (0.6f, push._radius, Ease.OutQuad))
                    .Fade(wave, (0, 0), (0.1f, 1), (0.4f, 0.8f), (0.6f, 0));
            }
        );

    public static PowerupSuperPunch SuperPunch =>
        Worn<PowerupSuperPunch>(
            0xffc53d,
            (punch, look, loop) =>
            {
                var glove = Flair.Picture("Fighters/Shared/power-glove").At(1.6f, 0).Owner;
                // Worn sets the spinner before it calls dress, so it can be used here. The glove
                // goes on it, not straight on the look, so that it is carried round as the spinner
                // turns.
                punch.spinner.With(glove);
                look.With(
                    Flair
                        .Picture("Fighters/Shared/power-aura", Palette.Gold)
                        .Scaled(1.25f)
                        .Set(it => it.SortingOrder = -2)
                );
                // A quick jab of 0.4 outwards in 0.12 s, from 1.6 to 2, and a slow return for the
                // rest of the loop.
                loop.Move(glove, (0, 0, 0), (0.12f, 0.4f, 0, Ease.OutBack), (0.6f, 0, 0));
            }
        );

    /// <param name="dress">Is given the effect, the object to put its pictures on, and a looping clip of 0.6 s to move them.</param>
    static T Worn<T>(uint color, Action<T, SceneObject, Clip> dress)
        where T : PowerupEffect, new() =>
        Catalog.Template<T>(
            typeof(T).Name,
            effect =>
            {
                // The spinner lies inside the look, so the opening and closing scale it too.
                var look = Node("Look", effect.spinner = Node("Spinner"));
                var loop = Clip.Loop("Worn", 0.6f);
                dress(effect, look, loop);

                var burst = Flair
                    .Scatter("sparkle", 12, 0.9f, 18, 0.5f)
                    .Set(it => it.StartColor = Color.Hex(color))
                    .With(Flair.Ripple(6, 0.35f));
                var (on, off) = (Sfx.Source(Sounds.PowerUpOn), Sfx.Source(Sounds.PowerUpOff));
                // Scales the look as a whole, while the loop moves what is inside it, so both can
                // play at the same time.
                var begin = Clip.Once("Begin", 0.3f)
                    .Scale(look, (0, 0.2f), (0.3f, 1, Ease.OutBack))
                    .At(0, burst.Play)
                    .At(0, on.Play);
                // The look shakes between 0.8 and 1.1 as a warning, then shrinks to nothing. The
                // effect is told that it is done after that, so it does not vanish in mid-shake.
                var end = Clip.Once("End", EndSeconds)
                    .Scale(look, (0, 1), (0.1f, 0.8f), (0.2f, 1.1f), (0.3f, 0.8f), (0.4f, 1.1f), (EndSeconds, 0))
                    .At(0, off.Play)
                    .AtEnd(effect.RemoveEffectDone);
                effect._animation = Flair.Clips(end);
                // Begin and loop each get a player of their own, since both must start on enable
                // and run side by side.
                effect
                    .With(look, burst, on, off, effect._animation)
                    .With(new[] { begin, loop }.Select(clip => Flair.Clips(clip).Set(it => it.PlayOnEnable = true)));
            }
        );
}
