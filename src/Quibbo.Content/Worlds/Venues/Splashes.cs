/*
 * Makes the effects shown where something falls into an abyss, one template per theme and kind.
 * Of, Swallowing and Puff differ in the pieces they combine, while Sounding gives each its sounds
 * and its timed removal. Crown and Drops sort above the abyss's darkness, so a fall stays visible
 * in front of it.
 */
namespace Quibbo.Content;

/// <summary>What marks a fall into an abyss. Each removes itself.</summary>
static class Splashes
{
    /// <summary>
    /// Longer than the crown's 0.9 s and the drops' 1 s at most, so neither is cut off.
    /// </summary>
    const float Lifetime = 2.5f;

    /// <summary>Ordinary falls are slow for the sound that follows their speed, so a second one carries them.</summary>
    const float LeastVolume = 0.7f;

    public static EnterWaterEffect Of(Theme theme, Sound sound) =>
        Catalog.Template<EnterWaterEffect>(
            $"{theme.Name}Splash",
            splash => splash.Sounding(sound).With(Crown(theme.Depths.Foam), Drops(theme))
        );

    /// <summary>A thick splash, after which a bone comes up.</summary>
    public static EnterWaterEffect Swallowing(Theme theme, Sound sound) =>
        Catalog.Template<EnterWaterEffect>(
            $"{theme.Name}Gulp",
            splash => splash.Sounding(sound).With(Crown(theme.Depths.Back), Drops(theme), Bone())
        );

    /// <summary>
    /// Turns the drops into a cloud by overriding them: larger, spread twice as wide, weightless,
    /// and slowed by drag so that they hang in the air. The burst of 20, the speed and the lifetime
    /// stay those of Drops.
    /// </summary>
    public static EnterWaterEffect Puff(Theme theme) =>
        Catalog.Template<EnterWaterEffect>(
            $"{theme.Name}Puff",
            puff =>
                puff.Sounding(Sounds.PitFall)
                    .With(
                        Drops(theme)
                            .Set(cloud =>
                                (cloud.Sprites, cloud.Tints, cloud.Size, cloud.Spread, cloud.Gravity, cloud.Drag) = (
                                    [],
                                    [theme.Depths.Foam, Color.White],
                                    (0.8f, 1.9f),
                                    130,
                                    Vector2.Zero,
                                    4
                                )
                            )
                    )
        );

    /// <summary>
    /// The first player is handed to the splash as its own sound as well as attached. The second
    /// starts by itself at LeastVolume, so a slow fall is heard too.
    /// </summary>
    static EnterWaterEffect Sounding(this EnterWaterEffect splash, Sound sound) =>
        splash.With(
            new DestroyAfterTime { time = Lifetime },
            splash._sound = Sfx.Player(sound, pitch: 0.75f),
            Sfx.Player(sound, LeastVolume, cooldown: 0.08f, playOnStart: true)
        );

    static SceneObject Crown(Color color)
    {
        var crown = Scenic.Picture(Art.Named("Wildlife/splash-crown"), SortingLayer.Foreground, color).At(0, -0.2f);
        var ripple = Scenic.Picture(Art.Named("Wildlife/ripple"), SortingLayer.Foreground, color);
        // The crown shoots up to 1.25 of its height by 0.2 s, then widens and collapses to nothing
        // at 0.65 s. The ripple spreads on to 0.9 s. Both end at alpha 0, which matters because a
        // clip that plays once leaves its last pose standing.
        var clip = Clip.Once("Splash", 0.9f)
            .Scale(crown.Owner, (0, 0.5f, 0.1f), (0.2f, 1, 1.25f, Ease.OutCubic), (0.65f, 1.4f, 0, Ease.InQuad))
            .Fade(crown, (0.4f, 1), (0.65f, 0))
            .Scale(ripple.Owner, (0, 0.6f, 0.6f), (0.9f, 2.8f, 1.3f, Ease.OutQuad))
            .Fade(ripple, (0.2f, 1), (0.9f, 0));
        // The group's order of 3 is one above the darkness in Abysses.Filled, which has 2 in the
        // same layer.
        return Node(
            "Crown",
            new SortingGroup { SortingLayer = SortingLayer.Foreground, SortingOrder = 3 },
            ripple,
            crown,
            new ClipPlayer(clip) { PlayOnEnable = true },
            new PauseableAnimation { layer = Pausing.Direction }
        );
    }

    public static ParticleEmitter Drops(Theme theme) =>
        new ParticleEmitter
        {
            Sprites = [Art.Named("Wildlife/drop")],
            Burst = 20,
            Shape = EmitterShape.Box,
            BoxSize = new(1.8f, 0),
            Spread = 65,
            Speed = (6, 14),
            Gravity = new(0, -26),
            Lifetime = (0.6f, 1),
            Size = (0.3f, 0.6f),
            SizeOverLife = Curve.Between(1, 0, Ease.InCubic),
            AlignToVelocity = true,
            Rotation = 90,
            Tints = [theme.Depths.Foam, theme.Depths.Foam, theme.Depths.Back],
            SortingLayer = SortingLayer.Foreground,
            SortingOrder = 3,
        }
            .On("Drops")
            .With(new PauseableParticleSystem { layer = Pausing.Direction });

    static SceneObject Bone()
    {
        // Turn keys are added to this resting angle: the bone tips from 25 to -5 degrees at 2 s
        // and to 35 at 4 s.
        var bone = Scenic.Picture(Art.Named("Wildlife/bone"), SortingLayer.Effects).Turned(25);
        // The body and the sinking act on this outer node while the clip moves the picture inside
        // it, so the two motions add up instead of competing.
        return Node(
                "Bone",
                bone,
                new RigidBody(),
                new SinkScript { distance = new(0, 2.1f) },
                new DestroyAfterTime { time = 5 }
            )
            .At(0.4f, -2)
            .Looping(
                Clip.Loop("Bob", 6)
                    .Turn(bone.Owner, (0, 0), (2, -30), (4, 10), (6, 0))
                    .Move(bone.Owner, (3.5f, 0, 0), (5, 0, -1.2f))
                    .Fade(bone, (4, 1), (4.9f, 0))
            );
    }
}
