/*
 * Builds coins in two forms that share one recipe, Worth, for value, sound and collecting
 * flourish. Lying coins float on the ground with a trigger around them and destroy themselves once
 * collected. Hidden coins start with their picture switched off and have no collider of their own,
 * and they sit inside loot that is knocked out of a box or leaps from a beaten creature.
 */
namespace Quibbo.Content;

/// <summary>What the fighter takes by touch, and the coins that are knocked out of things.</summary>
public static partial class Pickups
{
    /// <summary>
    /// Shared by the collecting clip and the leap of a bounty, so that the two last equally long.
    /// </summary>
    const float CollectTime = 0.7f;

    public static Coin Coin =>
        Catalog.Template<Coin>("Coin", coin => Lying(coin, "Props/coin", value: 1, radius: 0.45f));

    public static Coin BigCoin =>
        Catalog.Template<Coin>("BigCoin", coin => Lying(coin, "Props/coin-big", value: 5, radius: 0.8f));

    public static Coin Gem => Catalog.Template<Coin>("Gem", coin => Lying(coin, "Props/gem", value: 10, radius: 0.5f));

    /// <summary>A coin that the player's hit knocks out of the receiver above it. Lighter ones fly farther.</summary>
    public static CharacterLoot KnockedOut(Stat source, float mass = 1)
    {
        // The body starts kinematic, so gravity and pushes leave it alone until its type is
        // changed.
        var loot = new CharacterLoot
        {
            _rigidbody = new()
            {
                BodyType = BodyType.Kinematic,
                Mass = mass,
                LinearDrag = 1,
            },
        }.On("Loot");
        // The end of the flourish destroys the whole loot node and not just the coin in it. The
        // delegate takes loot.Owner at this point, so the loot must already be on its node.
        var coin = Hidden("Props/coin", value: 1, source, rise: 1, loot.Owner.Destroy);
        return loot.With(loot._rigidbody, new PauseableRigidbody(), coin);
    }

    /// <summary>The coin that leaps from a beaten creature.</summary>
    public static CharacterDeathLoot Bounty(int value)
    {
        // With no done action, the clip destroys nothing when it ends.
        var coin = Hidden("Props/coin-big", value, Stats.EnemyCoins, rise: 1.5f, done: null);
        // The leap moves the coin's node up by 4, while the collecting clip lifts the picture
        // inside it by 1.5. Played together they add up to a rise of 5.5, both done at 0.45
        // seconds.
        var leap = new ClipPlayer(
            Clip.Once("Leap", CollectTime).Move(coin.Owner, (0, 0, 0), (0.45f, 0, 4, Ease.OutCubic))
        );
        return new CharacterDeathLoot { _animation = leap }
            .On("Bounty")
            .With(Node("Upright", new CreatureCanvas(), leap, new PauseableAnimation(), coin));
    }

    static void Lying(Coin coin, string art, int value, float radius)
    {
        var face = Worth(coin, art, value, Stats.LevelCoins, rise: 1.8f, coin.Owner.Destroy);
        // The shine is drawn for the small coin's radius of 0.45, which gives scale 1; a big coin
        // at 0.8 gives about 1.78.
        var shine = Flair.Picture("Props/coin-shine").Scaled(radius / 0.45f);
        (shine.Color, shine.SortingLayer) = (Color.White.WithAlpha(0), face.SortingLayer);
        // The shine hangs under the face, so it moves, spins and vanishes with it. Its first
        // colour is read from shine.Color, which must therefore be set to clear white beforehand.
        face.With(
            shine,
            new CoinShine
            {
                _shine = shine,
                _color1 = shine.Color,
                _color2 = Color.White,
            }
        );
        coin.With(Reach(radius), Bobbing(0.12f, face)).OnLayer(Layers.Pickup);
    }

    static Coin Hidden(string art, int value, Stat source, float rise, Action? done)
    {
        var coin = new Coin().On("Coin");
        // Only the picture's node is inactive, while the coin itself stays active. The Effects
        // layer replaces the picture's own sorting layer.
        Worth(coin, art, value, source, rise, done).Inactive().SortingLayer = SortingLayer.Effects;
        return coin;
    }

    /// <summary>Gives a coin its value, its sound and its flourish, and returns its picture.</summary>
    static SpriteView Worth(Coin coin, string art, int value, Stat source, float rise, Action? done)
    {
        var face = Flair.Picture(art);
        // Six glints, 60 degrees apart, make a full ring from 0 to 300.
        var lines = Node("Lines").With(Enumerable.Range(0, 6).Select(i => Glint(i * 60))).Inactive();
        // The width swings between about 1.2 and 0.15 while the height hardly changes, which looks
        // like a flat coin spinning upright. The picture goes 0.02 seconds before the clip ends,
        // when it has shrunk to almost nothing.
        var collect = Clip.Once("Collect", CollectTime)
            .Show(face.Owner, until: CollectTime - 0.02f)
            .Move(face.Owner, (0, 0, 0), (0.45f, 0, rise, Ease.OutCubic))
            .Scale(
                face.Owner,
                (0, 1.3f, 1.3f),
                (0.1f, 0.15f, 1.3f),
                (0.2f, 1.2f, 1.2f),
                (0.32f, 0.15f, 1.1f),
                (0.48f, 1.1f, 1.1f),
                (CollectTime, 0, 0, Ease.InBack)
            )
            .Show(lines, until: 0.25f)
            .Scale(lines, (0, 0.5f), (0.25f, 1.6f, Ease.OutCubic));
        if (done is not null)
            collect.AtEnd(done);

        (coin._currency, coin._value, coin._upgrade3xCoins) = (Counters.Coins, value, Boosters.Coins);
        // A coin carries the total and one source, so that coins of the level and coins of enemies
        // can be told apart.
        coin._stats = [Stats.TotalCoins, source];
        coin.With(
            coin._collectAnimation = new ClipPlayer(collect),
            new PauseableAnimation(),
            coin._sound = Sfx.Player(Sounds.CoinGain, pitch: value > 1 ? 0.84f : 1, cooldown: 0.04f),
            coin._lineEffect = lines,
            face
        );
        return face;
    }

    /// <summary>
    /// Placed and turned by the same angle, so that each spark lies along its own ray from the
    /// coin's centre.
    /// </summary>
    static SpriteView Glint(float angle) =>
        new SpriteView
        {
            Sprite = Art.Named("Effects/spark"),
            Color = Palette.Cream,
            SortingLayer = SortingLayer.Effects,
        }
            .On("Glint")
            .At(Maths.Direction(angle) * 0.8f)
            .Turned(angle)
            .Scaled(0.45f);

    /// <summary>A little wider than the picture, so that a near miss still counts.</summary>
    static CircleCollider Reach(float radius) => new() { Radius = radius + 0.3f, IsTrigger = true };

    static SceneObject Bobbing(float height, params ReadOnlySpan<SceneElement?> contents)
    {
        var floater = Node("Float", contents);
        // The first and last keys are equal, so the loop starts again without a jump.
        var bob = Clip.Loop("Bob", 1.8f).Move(floater, (0, 0, -height), (0.9f, 0, height), (1.8f, 0, -height));
        return floater.With(new ClipPlayer(bob) { PlayOnEnable = true }, new PauseableAnimation());
    }
}
