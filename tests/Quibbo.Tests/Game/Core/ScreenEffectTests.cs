/*
 * Checks effects by what they draw or where they put their parts: pointers to distant creatures, a
 * locked look, sprite sheets, generated meshes, the opening logo and a following camera. Each test
 * spawns an effect, lets it run, and then compares the colour shown on the picture or reads
 * positions, rotations and sizes from the scene.
 */
namespace Quibbo.Tests;

public sealed class ScreenEffectTests : PictureTest
{
    [Fact]
    public void Pointers_show_only_while_no_other_creature_is_in_view()
    {
        Camera.Tagged(Camera.MainTag);
        CreatureWith(Cameras.EnemyPointers());
        CreatureWith().Position = new(-20, 0);
        var walker = CreatureWith().At(0, 20);
        Tick();
        // Each pointer stands 3 units from the creature at the origin, towards its target: 180
        // degrees for the one at the left, 90 for the one above.
        Assert.Equal(
            [(-3, 0, 180), (0, 3, 90)],
            Scene
                .FindAll<OffScreenPointerGfx>()
                .Select(p =>
                    (Maths.Round(p.Position.X), Maths.Round(p.Position.Y), Maths.Round(p.pointerContainer.Rotation))
                )
        );

        walker.Position = new(0, 4);
        Tick();
        // One creature in view clears both pointers, even though the other is still far outside.
        Assert.Empty(Scene.FindAll<OffScreenPointerGfx>());
    }

    [Fact]
    public void Locking_twice_still_unlocks_to_the_first_look()
    {
        var effect = new LockedEffect { _lockedMaterial = Materials.Locked() };
        Scene.Add(Kit.Screen("UI").With(effect, Kit.Picture(Sprite.Square).Stretched()).Owner);
        Tick();
        effect.Lock();
        // A second Lock must not take the locked material for the original one, or Unlock would
        // bring the locked look back.
        effect.Lock();
        AssertShows(new(0.33f, 0.26f, 0.46f));
        effect.Unlock();
        AssertShows(Color.White);
    }

    [Fact]
    public void The_sheet_handlers_pick_a_part_of_the_picture()
    {
        var cell = new SpriteSheetHandler
        {
            numOfRows = 2,
            numOfColumns = 2,
            row = 1,
        };
        Spawn(cell, new SpriteView { Sprite = Flag, Material = Materials.Sheet(2, 2) });
        AssertShows(Red);
        cell.SetColumns(1);
        AssertShows(Green);
        cell.dissolveAmount = 1;
        Tick();
        AssertShows(Color.Black);

        // The first view is fully dissolved by now, so the blue has to come from this one.
        Spawn(
            new SpriteSheetHandlerNoGrid { width = 1, height = 0.4f },
            new SpriteView { Sprite = Flag, Material = Materials.SheetWindow() }
        );
        Tick();
        AssertShows(Blue, 1, 1);
    }

    [Fact]
    public void A_disc_of_five_rim_points_is_a_diamond()
    {
        // The fifth rim point falls on the first and closes the shape, which leaves four corners
        // at distance 4. A point is inside while |x| + |y| is below 4: (1.5, -1.5) gives 3, and
        // (2.5, 2.5) gives 5 although a true circle would cover it.
        Spawn(new RewardCircleMesh { radius = 4, numberOfSegments = 5 }, new MeshView { Color = Red });
        Tick();
        AssertShows(Red, 1.5f, -1.5f);
        AssertShows(Color.Black, 2.5f, 2.5f);
    }

    [Fact]
    public void A_star_grows_its_spikes_on_alternate_sides()
    {
        var (spike, ring) = (Square(Color.White).Owner, new SceneObject());
        Spawn(
            new StarEffect
            {
                color = Red,
                _starPart = spike,
                _container = ring,
            },
            spike,
            ring
        );
        TickSeconds(1);
        // Taken as signed angles these are -9, 27, -45, 63 and so on to 171: the size grows by 18
        // each time and the sign alternates. The ten spikes end up evenly spread, 36 degrees
        // apart.
        Assert.Equal(
            [351, 27, 315, 63, 279, 99, 243, 135, 207, 171],
            ring.Children.Select(part => Maths.Round(part.LocalRotation))
        );
        AssertShows(Red);
    }

    [Fact]
    public void The_start_of_play_spells_the_logo_and_takes_it_away()
    {
        var rules = new GameRules().On("Rules");
        var banner = Scene.Add(StartEffects.Logo(rules).Owner).GetInChildren<TextBreaker>()!;
        var done = 0;
        banner.Done += () => done++;
        Tick();
        Assert.False(banner.Owner.Active);

        rules.DispatchStartGame();
        TickSeconds(0.8f);
        // After 0.8 seconds the letters stand at full size. They must have shrunk to nothing by
        // the time Done is raised.
        Assert.All(banner._letters.Children, letter => Assert.Equal(Vector2.One, letter.LocalScale));
        TickUntil(() => done == 1, withinSeconds: 1);
        Assert.All(banner._letters.Children, letter => Assert.Equal(Vector2.Zero, letter.LocalScale));
    }

    [Fact]
    public void A_following_camera_zooms_with_its_leader()
    {
        var follower = new Camera { Depth = 5 };
        Spawn(new FollowCamera { cameraToFollow = Camera, orthographicSizeScale = 0.5f }, follower);
        Camera.Size = 12;
        Tick();
        // The size follows the leader, 12 * 0.5 = 6, but the follower keeps its own depth.
        Assert.Equal((6, 5), (follower.Size, follower.Depth));
    }

    /// <summary>
    /// Creature and PushForce share one body, which is not simulated, so that physics does not move
    /// the creature from where a test puts it.
    /// </summary>
    static Creature CreatureWith(Component? extra = null)
    {
        var body = new RigidBody { Simulated = false };
        return Spawn(new Creature { thisRigidbody = body }, new PushForce { _thisRigidbody = body }, body, extra);
    }
}
