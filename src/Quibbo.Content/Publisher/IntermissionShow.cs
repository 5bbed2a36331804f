/*
 * Builds the show for Intermission as one timed clip: each Add method puts its pieces on a shared
 * stage and writes their keyframes into that clip, which starts playing when the finished template
 * is enabled. Times are seconds from the clip's start, so a bout's moments are added to the start
 * of that bout. The bear and the rivals are animated apart from each other and meet only through
 * the shared moments and SideOf, so a change to either must be made through those. AddFinale makes
 * the crown that AddBear then puts on the bear, which fixes their order.
 */
namespace Quibbo.Content;

/// <summary>The desktop's rewarded video: three rivals drop in on the bear, fly into the water, and it takes the crown.</summary>
static class IntermissionShow
{
    const float Bout = 1.25f;
    /// <summary>
    /// 3.75 s, the end of the third bout. The 3 here, the loop of three in AddBear and the three
    /// skins in Template have to agree, or the bear's blows and the rivals no longer pair up.
    /// </summary>
    const float Finale = 3 * Bout;
    const float Ground = -130;
    /// <summary>
    /// The surface of the front water, 240 below the fighters' feet at Ground.
    /// </summary>
    const float WaterLine = -370;
    const float FighterScale = 0.85f;
    const float RivalX = 270;
    const float DropAside = 190;

    // The moments of a bout.
    const float Lands = 0.3f;
    /// <summary>
    /// From here to Hit is 0.1 s, the whole of the bear's lunge.
    /// </summary>
    const float WoundUp = 0.58f;
    const float Hit = 0.68f;
    /// <summary>
    /// A rival stays visible 0.1 s longer, until 1.3 s, and so overlaps the next bout by 0.05 s.
    /// </summary>
    const float Splashes = 1.2f;

    [Resource(Intermission.Path)]
    static Intermission Template =>
        Catalog.Template<Intermission>(
            nameof(Intermission),
            video =>
            {
                var clip = Clip.Once("Show", Intermission.Length);
                var stage = Kit.Group("Stage").Stretched();
                AddScenery(stage, clip);
                // Runs before AddBear, which needs the crown, and puts the rays on the stage ahead
                // of the fighters.
                AddFinale(stage, clip, out var crown);
                AddBear(stage, clip, crown);
                foreach (var (index, skin) in new[] { Skins.Ninja, Skins.Robot, Skins.Wrestler }.Index())
                    AddRival(stage, clip, skin, index * Bout, SideOf(index));
                // Added after the fighters, so that the rivals sink between this water and the one
                // in AddScenery.
                stage.With(Water(0x1f8fbf, 0.92f, WaterLine, clip, drift: -140));

                // The clip fades this group in over its first 0.15 s, and the title, dial and
                // close button with it.
                video.With(new Canvas { SortingOrder = Popups.VideoOrder }, new CanvasGroup().As(out var whole), stage);
                video.With(
                    Kit.Title("Publisher/Intermission", 92)
                        .Tinted(Palette.Gold)
                        .Sized(900, 120)
                        .Anchored(Anchor.Top, 0, -44),
                    Kit.Title("Publisher/IntermissionHint", 44).Sized(1200, 70).Anchored(Anchor.Bottom, 0, 30),
                    Kit.Dial(Palette.Gold, out video.ring, 150)
                        .Anchored(Anchor.TopLeft, 44, -36)
                        .With(video.countdown = Kit.Title(size: 70).Stretched()),
                    Buttons
                        .Calling(video.Close)
                        .Iconic(Looks.Coral, Icons.Close)
                        .Named("Close")
                        .Anchored(Anchor.TopRight, -44, -44),
                    Popups.Playing(clip.Fade(whole, (0, 0), (0.15f, 1)))
                );
            }
        );

    /// <summary>
    /// Bouts 0, 1 and 2 give 1, -1 and 1: right, left, right. Positions, lunges and flights are
    /// multiplied by this, so one set of numbers serves both sides.
    /// </summary>
    static float SideOf(int bout) => bout % 2 == 0 ? 1 : -1;

    static Image Scenery(string name) => Kit.Picture(Art.Named($"Worlds/Blossom/{name}"));

    static void AddScenery(Box stage, Clip clip)
    {
        stage.With(Scenery("sky").Stretched().Solid(), Scenery("sun").At(430, 130));
        // A move is an offset from where the piece was placed, so both clouds drift 70 to the
        // right from their own spots.
        foreach (var (name, x, y) in new[] { ("cloud-1", -620, 250), ("cloud-2", 560, 300) })
            clip.Move(Put(stage, Scenery(name).At(x, y)).Owner, (0, 0, 0), (Intermission.Length, 70, 0, Ease.Linear));
        // Each layer is laid three times, 1678 apart, with its bottom on the water line: "far"
        // stands at -1978, -300 and 1378.
        foreach (var (name, x) in new[] { ("far", -300), ("middle", 200), ("near", -100) })
            stage.With(
                new[] { -1, 0, 1 }.Select(tile =>
                    Scenery(name).Pinned(Anchor.Center, Anchor.Bottom, x + tile * 1678, WaterLine).Scaled(0.7f)
                )
            );
        // The back water lies 50 higher than the front one and drifts the other way.
        stage.With(Water(0x2b9fc0, 1, WaterLine + 50, clip, drift: 90), Scenery("island").At(0, Ground + 30));
    }

    /// <summary>
    /// A block of water hanging down from its top edge, with waves along that edge. It is 100 * 40
    /// = 4000 wide, which leaves plenty to spare for a drift of 140 at most.
    /// </summary>
    static Box Water(uint color, float alpha, float top, Clip clip, float drift)
    {
        const int Crests = 100;
        const float Step = 40;
        var water = Kit.Group("Water")
            .At(0, top)
            .With(
                Kit.Block(Color.Hex(color).WithAlpha(alpha))
                    .Sized(Crests * Step, 400)
                    .Pinned(Anchor.Center, Anchor.Top),
                Wave(Color.Hex(color), 30, 0),
                Wave(Color.Hex(0xe6fffb), 7, 15)
            );
        clip.Move(water.Owner, (0, 0, 0), (Intermission.Length, drift, 0, Ease.Linear));
        return water;

        // A line through points 40 apart, from x = -2000 to 1960, rising and falling by 8. The
        // thick wave has the block's colour and hides its straight edge; the pale one is lifted by
        // 15, half of that thickness, and so runs along the crest.
        static LineGraphic Wave(Color color, float thickness, float lift) =>
            new LineGraphic
            {
                Color = color,
                Thickness = thickness,
                TakesPointer = false,
                Points =
                [
                    .. Enumerable
                        .Range(-Crests / 2, Crests)
                        .Select(i => new Vector2(i * Step, lift + 8 * MathF.Sin(i * 0.8f))),
                ],
            }.On("Wave");
    }

    /// <summary>
    /// Collects the bear's keys for the whole show in two lists, since one piece plays in each bout
    /// and in the finale. Keys must be added in rising time. The crown becomes a child of the body
    /// and so follows every lunge and hop.
    /// </summary>
    static void AddBear(Box stage, Clip clip, Image crown)
    {
        var bear = Put(stage, Fighter(Skins.Bear, 0, out var body));
        body.With(crown);
        List<VectorKeyframe> moves = [(0, 0, 0)];
        List<VectorKeyframe> shapes = [(0, 1, 1)];
        for (var bout = 0; bout < 3; bout++)
        {
            var (at, side) = (bout * Bout, SideOf(bout));
            // The first key keeps the bear still until the rival has landed; without it, it would
            // creep off its mark from the end of the last bout. It then leans 70 away, strikes 130
            // towards the rival and is back in place at 1.1 s.
            moves.AddRange(
                (at + Lands, 0, 0),
                (at + WoundUp, -70 * side, 0, Ease.OutQuad),
                (at + Hit, 130 * side, 30, Ease.InQuad),
                (at + 0.9f, 60 * side, 90, Ease.OutQuad),
                (at + 1.1f, 0, 0, Ease.InQuad)
            );
            // The sign of the horizontal scale is the way the bear faces. In the second bout it
            // goes from 1 at 1.25 s to -1 at 1.31 s, a quick turn before the rival lands.
            shapes.AddRange(
                (at + 0.06f, side, 1),
                (at + Lands, side, 1),
                (at + WoundUp, 1.15f * side, 0.8f),
                (at + Hit, 1.3f * side, 0.9f),
                (at + 0.9f, side, 1.05f),
                (at + Bout, side, 1)
            );
        }
        // Victory hops, one every 0.6 s. The first leaves the ground at 3.8 s, peaks at 4.07 s and
        // lands at 4.33 s, just before the next begins at 4.35 s.
        for (var at = Finale; at < Intermission.Length - 0.5f; at += 0.6f)
            moves.AddRange((at + 0.05f, 0, 0), (at + 0.32f, 0, 130, Ease.OutQuad), (at + 0.58f, 0, 0, Ease.InQuad));
        clip.Move(bear.Owner, [.. moves]).Scale(bear.Owner, shapes.ToArray());
    }

    /// <summary>
    /// One rival's drop, squash, knock and fall, with its effects and sounds. The group is moved
    /// and squashed while only the body inside it turns, so the spin is about the body's middle and
    /// not its feet. The turn of 540 degrees, one and a half times round, leaves it upside down at
    /// the splash.
    /// </summary>
    static void AddRival(Box stage, Clip clip, Skin skin, float at, float side)
    {
        var rival = Put(stage, Fighter(skin, RivalX * side, out var body).Scaled(-side, 1));
        // How far the blow carries the rival outwards. The group passes the water line about 1.18
        // s into the bout, just before the splash.
        var flight = 380 * side;
        // Each drops in between the title and the corner beside it, rather than through either.
        clip.Show(rival.Owner, at, at + Splashes + 0.1f)
            .Move(
                rival.Owner,
                (at, DropAside * side, 800),
                (at + Lands, 0, 0, Ease.InQuad),
                (at + Hit, 0, 0),
                (at + 0.88f, flight * 0.5f, 190, Ease.OutQuad),
                (at + Splashes + 0.1f, flight, -640, Ease.InQuad)
            )
            .Scale(
                rival.Owner,
                (at, 0.9f, 1.15f),
                (at + Lands, 0.9f, 1.15f),
                (at + Lands + 0.06f, 1.25f, 0.75f),
                (at + WoundUp, 1, 1, Ease.OutBack)
            )
            .Turn(body.Owner, (at + Hit, 0), (at + Splashes, 540, Ease.Linear));
        Flash(
            stage,
            clip,
            Kit.Picture(Art.Named("Effects/hit-star")).At((RivalX - 60) * side, Ground + 140),
            at + Hit,
            0.2f
        );
        // At 270 + 342 = 612 to the bout's side, near where the rival goes under.
        Flash(
            stage,
            clip,
            Kit.Picture(Art.Named("Effects/splash"))
                .Pinned(Anchor.Center, Anchor.Bottom, RivalX * side + flight * 0.9f, WaterLine),
            at + Splashes,
            0.45f
        );
        Sound(stage, clip, Sounds.Thud, at + Lands);
        Sound(stage, clip, Sounds.HitHeavy, at + Hit);
        Sound(stage, clip, Sounds.Splash, at + Splashes);
    }

    static void AddFinale(Box stage, Clip clip, out Image crown)
    {
        var rays = Put(stage, Kit.Rays(900).Tinted(Palette.Gold).At(0, Ground + 180));
        // Measured within the bear's picture, where FighterScale brings the 165 down to about 140.
        // It is scaled up from nothing at the finale.
        crown = Kit.Icon(Icons.Crown, 150).At(0, 165);
        clip.Scale(rays.Owner, (Finale, 0), (Finale + 0.4f, 1, Ease.OutBack))
            .Turn(rays.Owner, (Finale, 0), (Intermission.Length, -50, Ease.Linear))
            .Scale(crown.Owner, (Finale, 0), (Finale + 0.3f, 1, Ease.OutBack));
        Sound(stage, clip, Sounds.SegmentCleared, Finale);
    }

    /// <summary>A fighter that stands on the island and squashes about its feet.</summary>
    static Box Fighter(Skin skin, float x, out Image body)
    {
        body = Kit.Picture(Skins.Portrait(skin)).Scaled(FighterScale);
        // Lifts the picture by half its scaled height, so its lower edge rests on the group's
        // origin: one 400 high goes up by 170. Scaling the group then keeps the feet on the
        // ground.
        body.At(0, body.Box.Height * FighterScale / 2);
        return Kit.Group(skin.Name).At(x, Ground).With(body);
    }

    /// <summary>
    /// Shows an effect for the given length only, growing from 0.5 to 1.4. It stays opaque for the
    /// first half and fades out over the second.
    /// </summary>
    static void Flash(Box stage, Clip clip, Image effect, float at, float length) =>
        clip.Show(Put(stage, effect).Owner, at, at + length)
            .Scale(effect.Owner, (at, 0.5f), (at + length, 1.4f, Ease.OutCubic))
            .Fade(effect, (at + length / 2, 1), (at + length, 0));

    /// <summary>
    /// The source has to be on the stage, since the clip only calls its Play when the time comes.
    /// </summary>
    static void Sound(Box stage, Clip clip, Sound sound, float at) => clip.At(at, Put(stage, Sfx.Source(sound)).Play);

    /// <summary>
    /// Adds the piece to the stage and hands the same piece back, so that it can be animated in the
    /// same expression.
    /// </summary>
    static T Put<T>(Box stage, T piece)
        where T : Component => piece.Set(it => stage.With(it));
}
