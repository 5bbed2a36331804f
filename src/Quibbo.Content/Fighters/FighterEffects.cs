/*
 * Builds the pictures, particles, sounds and clips that appear around a fighter and wires them
 * into the components that play them. Charge reads player.movement, so Fighters.Build calls it
 * after AddLauncher has set that field; AddLauncher itself takes QuickLaunchLine for the launcher.
 * A part is often passed twice: to a field of its component, which drives it, and to With, which
 * puts it under the effect's node. Parts that a clip brings in begin inactive or at scale 0, to
 * stay unseen until it runs.
 */
namespace Quibbo.Content;

/// <summary>What is seen around the fighter as it arrives, charges, punches and is revived.</summary>
static class FighterEffects
{
    public static MoveToMarker ArrivalMarker =>
        Catalog.Template<MoveToMarker>(
            "MoveToMarker",
            marker =>
            {
                marker._renderers = [Flair.Picture("Effects/ring"), Flair.Picture("Effects/ring-thin")];
                // Scale 0 hides both rings until the clip plays, although the outer ring's first
                // key is 3.2.
                var (inner, outer) = (marker._renderers[0].Scaled(0), marker._renderers[1].Scaled(0));
                // The inner ring pops up from nothing while the outer one closes in on it from
                // 3.2. Both are at about 1.2 from 0.6 s to 0.7 s, so they seem to meet; then the
                // outer has faded and the inner shrinks away by 0.9 s.
                marker._animation = new(
                    Clip.Once("Mark", 0.9f)
                        .Scale(inner.Owner, (0, 0), (0.25f, 1.3f, Ease.OutBack), (0.7f, 1.2f), (0.9f, 0, Ease.InBack))
                        .Scale(outer.Owner, (0, 3.2f), (0.6f, 1.2f, Ease.OutCubic))
                        .Fade(outer, (0, 0), (0.2f, 1), (0.7f, 0))
                );
                marker.DrawnIn(SortingLayer.Characters, -1).With(marker._animation, inner, outer);
            }
        );

    /// <summary>A ring that closes in on the fighter, and an aura once it is there.</summary>
    public static PowerChargeEffect Charge(Player player)
    {
        var ring = Flair.Picture("Effects/ring").Set(it => it.SortingOrder = -2);
        var aura = Flair.Picture("Fighters/Shared/power-aura", Palette.Gold).Set(it => it.SortingOrder = -2);
        var sparks = Flair.Sprinkle("sparkle", rate: 30, size: 0.7f, radius: 1.8f).Set(it => it.PlayOnEnable = true);
        // The aura's size ends the loop at the 1.35 it began with, so it does not jump. Its turn
        // restarts from 30 at 0, so a new aura picture has to look the same every 30 degrees or
        // the join will show.
        var pulse = Clip.Loop("Pulse", 0.3f)
            .Scale(aura.Owner, (0, 1.35f), (0.15f, 1.55f), (0.3f, 1.35f))
            .Turn(aura.Owner, (0, 0), (0.3f, 30, Ease.Linear));
        // The sparks and the pulse play on enable, so showing this one node starts them all. It
        // must begin inactive, or they would run before the charge is full.
        var ready = Node("Ready", aura, sparks, Flair.Clips(pulse).Set(it => it.PlayOnEnable = true)).Inactive();

        // Nothing shows at first, or the ring would flicker on every quick launch.
        var charge = Clip.Once("Charge", 1)
            .Show(ring.Owner.Inactive(), from: 0.25f)
            .Scale(ring.Owner, (0.25f, 3), (1, 1.55f, Ease.Linear))
            .Fade(ring, (0.25f, 0), (0.8f, 1))
            .Show(ready, from: 0.99f);
        // The clip's player is made here without PlayOnEnable, which leaves its start to the
        // effect. The ring shrinks from 3 to 1.55, the aura's largest size, so the aura takes over
        // where the ring stops.
        var effect = new PowerChargeEffect
        {
            arrowMovement = player.movement,
            animations = [new(charge)],
            readySound = Sfx.Player(Sounds.Ready, spread: 0),
        };
        return effect
            .On("PowerCharge")
            .With(
                effect.animations[0],
                effect.readySound,
                ready,
                ring,
                new PowerChargeColorToSkin { _chargeParticle = sparks, _circle = ring }
            );
    }

    /// <summary>Its right points back along the way that the fighter came.</summary>
    public static PowerReleaseEffect Release(Player player, FighterStyle style)
    {
        // Direction 0 is the node's right, so the burst flies back along the fighter's path.
        var burst = Flair
            .Scatter(style.Sprinkle, 16, 1, 22, 0.6f)
            .Set(it => (it.Direction, it.Spread, it.Spin) = (0, 110, (-200, 200)));
        burst.With(Flair.Ripple(7, 0.35f));
        // One run of 0.45 s in place of a loop, as long as the release clip below. Change the two
        // lengths together.
        var trail = Flair
            .Sprinkle(style.Sprinkle, rate: 70, size: 1, radius: 0.9f)
            .Set(it => (it.Loop, it.Duration) = (false, 0.45f));
        // With right pointing back, a negative x puts the glove ahead of the fighter, and the half
        // turn makes it face that way.
        var glove = Flair.Picture("Fighters/Shared/power-glove").At(-1.5f, 0).Turned(180).Scaled(0).Owner;
        // Three lines behind the fighter. For y of -0.9, 0 and 0.9 the x is 2.3, 3.2 and 2.3, so
        // the middle one lies farthest back. The negative x scale mirrors the picture.
        var lines = Node("Lines")
            .Scaled(0)
            .With(
                new[] { -0.9f, 0, 0.9f }.Select(y =>
                    Flair.Picture("Effects/speed-line").At(3.2f - MathF.Abs(y), y).Scaled(-2, 2)
                )
            );
        // The clip's name comes from PowerReleaseEffect, so the two cannot drift apart. Both
        // tracks end at 0, which leaves nothing on show after the punch.
        var clips = Flair.Clips(
            Clip.Once(PowerReleaseEffect.ReleaseClip, 0.45f)
                .Scale(glove, (0, 0.6f), (0.08f, 1.4f, Ease.OutBack), (0.32f, 1.3f), (0.45f, 0))
                .Scale(lines, (0, 0.5f), (0.1f, 1), (0.35f, 1), (0.45f, 0))
        );
        var effect = new PowerReleaseEffect
        {
            player = player,
            animations = [clips],
            sound = Sfx.Player(Sounds.PowerPunch),
            _particlesBurst = burst,
            _particlesTrail = trail,
        };
        // The glove stays out of the Wake node because it is drawn in the Effects layer, while the
        // wake is drawn one step below the characters.
        return effect
            .On("PowerRelease")
            .With(
                new PowerReleaseColorToSkin { _burstParticle = burst, _trailParticle = trail },
                effect.sound,
                clips,
                Node("Wake", lines, trail, burst).DrawnIn(SortingLayer.Characters, -1),
                glove.DrawnIn(SortingLayer.Effects)
            );
    }

    public static PowerPunchEffect QuickLaunchLine(Color color)
    {
        var line = new LineView
        {
            Width = 2,
            WidthAlong = Curve.Between(1, 0.2f),
            StartColor = color,
            RoundCaps = false,
            SortingOrder = -4,
        };
        // The effect and the trail hold the same line, so it must be a single object. The curve
        // keeps its full value for the first half and then falls to 0.
        return new PowerPunchEffect { _renderer = line, _curve = new((0, 1), (0.5f, 1), (1, 0)) }
            .On("QuickLaunchLine")
            .With(
                line,
                new OmbrelsTrail
                {
                    _line = line,
                    _precision = 0.5f,
                    length = 6,
                }
            );
    }

    /// <summary>A heart that swells and bursts over the fighter when one is spent on reviving them.</summary>
    public static BoosterEffectAnimation Revival()
    {
        var heart = Flair.Picture("Icons/heart").Scaled(0).Owner;
        var burst = Flair
            .Scatter("sparkle", 12, 0.9f, 16, 0.6f)
            .Set(it => it.StartColor = Color.Hex(0xff8fa3))
            .With(Flair.Ripple(6, 0.4f));
        var sound = Sfx.Player(Sounds.PowerUpOn, spread: 0);
        // The heart rises to 2.6 by 0.4 s, beats there with peaks of 1.7, 1.8 and 2.2, then drops
        // back to the node's origin as it shrinks. The burst sits at that origin and fires at the
        // end, so it goes off where the heart vanished.
        var clip = Clip.Once("Revival", 1.2f)
            .Scale(
                heart,
                (0, 0),
                (0.3f, 1.7f, Ease.OutBack),
                (0.5f, 1.4f),
                (0.7f, 1.8f),
                (0.85f, 1.4f),
                (1.05f, 2.2f),
                (1.2f, 0, Ease.InBack)
            )
            .Move(heart, (0, 0, 0), (0.4f, 0, 2.6f, Ease.OutCubic), (1, 0, 2.6f), (1.2f, 0, 0))
            .At(0, () => sound.Play())
            .AtEnd(burst.Play);
        var effect = new BoosterEffectAnimation { _upgrade = Boosters.Hearts, _animation = new(clip) };
        return effect.On("Revival").With(effect._animation, heart, burst, sound);
    }
}
