/*
 * Builds a breakable ground block whose whole collapse is one clip. Block makes the picture,
 * collider, shards and sounds to one size, then writes the Crumble clip, which calls back into the
 * Destructible at set times. The clip is only prepared here and waits in _animation to be played.
 */
namespace Quibbo.Content;

/// <summary>What a breakable block is made of.</summary>
public enum BlockKind
{
    Stone,
    Ice,
    Sandstone,
    Basalt,
}

public static partial class Props
{
    /// <summary>
    /// The clip runs 0.1 seconds longer than this, so that the steps set at exactly this time fall
    /// inside it and not on its end.
    /// </summary>
    const float CrumbleTime = 0.55f;

    /// <summary>Ground that shudders at the first touch and then crumbles.</summary>
    /// <param name="prisoner">An enemy to hold in it, which needs a block of 3.4 each way.</param>
    public static Destructible Block(BlockKind kind, float width = 2, float height = 2, AITemplate? prisoner = null)
    {
        // The lower-case name of the kind is part of the art names, as in block-ice and
        // shard-ice-1, so a new or renamed kind needs pictures to match.
        var material = kind.ToString().ToLowerInvariant();
        var size = new Vector2(width, height);
        var block = new Destructible
        {
            _block = Flair.Picture($"Props/block-{material}"),
            _collider = new BoxCollider { Size = size, Friction = kind == BlockKind.Ice ? 0.05f : 0.6f },
            _particles = Burst(
                [Art.Named($"Props/shard-{material}-1"), Art.Named($"Props/shard-{material}-2")],
                (int)(6 + width * height),
                (0.4f, 0.9f)
            ),
            _soundExplosion = Sfx.Player(Sounds.StoneBreak, pitch: kind == BlockKind.Ice ? 1.4f : 1, cooldown: 0.05f),
        }.On("Block");
        // Picture and shard emitter take the collider's size, so that what is seen, what is stood
        // on and what bursts cover the same area.
        block._block.Size = size;
        (block._particles.Shape, block._particles.BoxSize) = (EmitterShape.Box, size);
        // The block turns 45 percent opaque and moves to the Effects layer, so that the enemy
        // shows through it. The enemy's body is not simulated, so it neither falls nor is pushed
        // out by the block's collider.
        if (prisoner is not null)
        {
            (block._block.Color, block._block.SortingLayer) = (Color.White.WithAlpha(0.45f), SortingLayer.Effects);
            block.With(prisoner.Instance().Set(enemy => enemy.thisRigidbody.Simulated = false));
        }

        var creak = Sfx.Source(Sounds.Creak);
        // The tremble moves the picture's node alone, so whoever stands on the block is not shaken
        // by its collider.
        var look = block._block.Owner;
        block._animation = new ClipPlayer(
            Clip.Once("Crumble", CrumbleTime + 0.1f)
                .At(0, creak.Play)
                .Move(look, Moves.Tremble(0, CrumbleTime, 0.07f))
                .Flash(block._block, (0, 0.6f), (0.15f, 0), (CrumbleTime, 0.5f))
                .Show(look, until: CrumbleTime)
                .At(CrumbleTime, block.Hide)
                .At(CrumbleTime, block.PlayExplosion)
                // A ground ray would go on finding the empty trigger.
                .At(CrumbleTime, block._collider.DestroyComponent)
        );
        return block
            .With(
                block._collider,
                block._animation,
                new PauseableAnimation(),
                block._block,
                block._particles,
                block._soundExplosion,
                creak
            )
            .OnLayer(Layers.Ground);
    }
}
