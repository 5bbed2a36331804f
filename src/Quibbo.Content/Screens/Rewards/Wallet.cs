/*
 * Shows the coin counter as a pill with a number or as a growing heap, and supplies the icons for
 * counted things. In the pill, one clip player holds the clips for gaining and losing coins;
 * CoinsGiveAnimation gets that player and the counter, while a separate updater rolls the number.
 * The flight constants tie picture, sound and number together, so change them with all three in
 * mind.
 */
namespace Quibbo.Content;

/// <summary>The displays of the player's coins.</summary>
public static class Wallet
{
    const int FlyingCoins = 7;
    const float FlightTime = 0.45f,
        CoinInterval = 0.06f;

    /// <summary>The coins in the upper right corner. A gain flies in from the screen and rolls the number up.</summary>
    public static Image Pill()
    {
        var pill = Kit.Pill(Icons.Coin, out var amount).Anchored(Anchor.TopRight, -40, -40).Pivoted();
        // Made before the clips, which bind its methods. The coin cooldown of 0.03 s is shorter
        // than the 0.06 s between landings, so the coins of one flight still sound singly.
        var sounds = new CoinCollectAnimation
        {
            // Two pills may lie over each other, and should sound as one.
            _coinSound = Sfx.Player(Sounds.CoinGain, volume: 0.6f, cooldown: CoinInterval / 2),
            _flySound = Sfx.Player(Sounds.Whoosh, cooldown: FlightTime),
        };
        var motion = new ClipPlayer(
            Gain(pill, sounds),
            Clip.Once(CoinsGiveAnimation.TakeClip, 0.3f)
                .Scale(pill.Owner, (0, 1), (0.06f, 0.86f), (0.3f, 1, Ease.OutBack))
        );
        // The number waits for FlightTime, so it starts to roll when the first coin lands.
        return pill.With(
            motion,
            sounds,
            sounds._coinSound,
            sounds._flySound,
            new RollingCurrencyUIUpdater
            {
                currency = Counters.Coins,
                textComponent = amount,
                gainDelay = FlightTime,
            },
            new CoinsGiveAnimation { _currency = Counters.Coins, _animation = motion }
        );
    }

    /// <summary>A heap that grows with the player's coins.</summary>
    public static Image Hoard(float size = 160)
    {
        var heap = Kit.Icon(Icons.Coin, size);
        // Frames and scale share one timeline from 0 to 1. At 0.5 the heap still shows CoinsFew,
        // as the pile takes over at 0.6.
        var volume = new ClipPlayer(
            Clip.Once(CoinFill.VolumeClip, 1)
                .Frames(
                    heap,
                    (0, Icons.Coin),
                    (0.25f, Icons.CoinsFew),
                    (0.6f, Icons.CoinsPile),
                    (0.95f, Icons.CoinsSack)
                )
                .Scale(heap.Owner, (0, 0.6f), (1, 1))
        );
        return heap.With(volume, new CoinFill { _animation = volume, _currency = Counters.Coins });
    }

    /// <summary>
    /// Lists the counters that have graphics. A new counter needs its own entry to be among them.
    /// </summary>
    [Resource(nameof(CountedObjectGraphicsManager))]
    static CountedObjectGraphicsManager Graphics =>
        Catalog.Template<CountedObjectGraphicsManager>(
            nameof(CountedObjectGraphicsManager),
            manager =>
                manager._countedObjectGraphics = [
                    GraphicsOf(Counters.Coins, Icons.Coin),
                    GraphicsOf(Counters.Hearts, Icons.Heart),
                ]
        );

    static CountedObjectGraphics GraphicsOf(CountedObject counted, Sprite icon) =>
        Catalog.Asset<CountedObjectGraphics>(
            counted.Name,
            it => (it.countedObject, it.icon40, it.icon80, it.icon160) = (counted, icon, icon, icon)
        );

    static Clip Gain(Image pill, CoinCollectAnimation sounds)
    {
        // With seven coins the clip lasts 0.45 + 0.42 + 0.2 = 1.07 s. The last coin lands at 0.81
        // s, which leaves 0.26 s for the pill to settle.
        var clip = Clip.Once(CoinsGiveAnimation.GiveClip, FlightTime + FlyingCoins * CoinInterval + 0.2f)
            .At(0, sounds.PlayFlySound);
        // Gathers the pill's scale keys over the whole loop, so that they become one track in
        // order of time.
        List<Keyframe> bumps = [(0, 1)];
        for (var i = 0; i < FlyingCoins; i++)
        {
            var coin = Kit.Icon(Icons.Coin, 72).Pinned(Anchor.Left, Anchor.Center, 34).Inactive();
            var from = new Vector2(-330, -290) + Fireworks.Scatter(i, FlyingCoins) * 110;
            // Coins leave one interval apart: the third, with i = 2, starts at 0.12 s and lands at
            // 0.57 s.
            var (start, arrival) = (i * CoinInterval, i * CoinInterval + FlightTime);
            clip.Show(coin.Owner, start, arrival)
                .Scale(coin.Owner, (start, 0.2f), (start + 0.15f, 1.1f, Ease.OutBack), (arrival, 0.8f))
                .Move(coin.Owner, (start, from.X, from.Y), (arrival, 0, 0, Ease.InBack))
                .At(arrival, sounds.PlayCoinSound);
            // The key at scale 1 just before a landing makes each bump start afresh. It lies 0.04
            // s after the previous landing, so the keys stay in order.
            bumps.AddRange((arrival - 0.02f, 1), (arrival, 1.08f));
            pill.With(coin);
        }
        return clip.Scale(pill.Owner, [.. bumps, (clip.Length, 1, Ease.OutBack)]);
    }
}
