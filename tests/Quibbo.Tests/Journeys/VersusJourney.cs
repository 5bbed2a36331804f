/*
 * Drives the versus scene with keys and fingers, from taking areas through rounds and points to
 * the winner's card. The constructor loads the scene for each test, Join holds keys and waits for
 * the round, and WinRound kills everyone but the chosen winner. Players and Points read the live
 * controller on every use and share one order, so an index means the same fighter in both.
 * AwaitRound has to come before a death that is meant to decide a round, since fighters are dead
 * between rounds.
 */
using Area = Quibbo.Game.CornerTouch.Type;

namespace Quibbo.Tests;

public sealed class VersusJourney : GameTest
{
    /// <summary>
    /// A new instance is made for each test case, so each one begins with a freshly loaded scene
    /// and nobody joined.
    /// </summary>
    public VersusJourney()
    {
        LoadScene("Versus");
        TickSeconds(0.2f);
    }

    static List<Player> Players => PlayerController.script!.GetPlayers();

    /// <summary>
    /// Holds only for fighters steered by corner touch; other controls would fail the cast.
    /// </summary>
    static Area AreaOf(Player player) => ((CornerTouch)player.movement.controls).type;

    static float[] Points => [.. Players.Select(player => player.scoreItem.GetScore())];

    /// <summary>
    /// The press that joined must not launch anybody: lifting it and pressing again leaves the list
    /// empty, and only the second lift launches. The fingers lift in the order of the corners, so
    /// equal lists show that each moved its own fighter.
    /// </summary>
    [Fact]
    public void Four_fingers_join_and_each_launches_only_its_own_fighter()
    {
        (Area Area, Vector2 Place)[] corners =
        [
            (Area.UpperLeft, new(0.2f, 0.8f)),
            (Area.UpperRight, new(0.8f, 0.8f)),
            (Area.LowerLeft, new(0.2f, 0.2f)),
            (Area.LowerRight, new(0.8f, 0.2f)),
        ];
        foreach (var (finger, corner) in corners.Index())
            Hands.FingerDown(finger, corner.Place * Display.Size);
        AwaitRound();
        List<Area> launched = [];
        Players.ForEach(player => player.movement.Move += () => launched.Add(AreaOf(player)));

        foreach (var (finger, corner) in corners.Index())
            Hands.FingerUp(finger, corner.Place * Display.Size);
        foreach (var (finger, corner) in corners.Index())
            Hands.FingerDown(finger, corner.Place * Display.Size);
        Assert.Empty(launched);
        foreach (var (finger, corner) in corners.Index())
            Hands.FingerUp(finger, corner.Place * Display.Size);

        Assert.Equal(corners.Select(corner => corner.Area), launched);
    }

    [Fact]
    public void A_press_on_the_home_button_is_also_a_press_in_the_area_under_it()
    {
        var items = Scene.Find<CharacterSelector>()!._items;
        TickSeconds(1);
        var home = Scene.FindNamed("Home")!.PixelRect();
        // A quarter of the width from the centre is still inside the button, which reaches half
        // its width to each side.
        var offCentre = home.Center + new Vector2(home.Size.X / 4, 0);
        Hands.FingerDown(0, offCentre);
        Tick();
        // The area answers to the press, while the home button acts once the finger is lifted.
        Assert.Single(items, item => item._joinSound!.IsPlaying);

        Hands.FingerUp(0, offCentre);
        TickUntil(() => Scene.Name == "Menu");
    }

    [Fact]
    public void The_line_between_the_halves_lies_beneath_the_pause_button()
    {
        var line = Scene.Find<CharacterSelector>()!._dividerVertical;
        var hud = line.GetInParents<Canvas>()!.Owner;
        var pause = hud.GetInChildren<PauseButton>(includeInactive: true)!;

        // Later children of a canvas draw on top.
        int Layer(Component piece) => hud.Children.ToList().FindIndex(child => piece.Owner.IsWithin(child));
        // Layer finds which direct child of the hud holds the piece, so pieces at different depths
        // are compared by their branches. A piece outside the hud would give -1.
        Assert.True(Layer(pause) > Layer(line));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void No_line_divides_the_world_once_the_round_is_on(int players)
    {
        // Two players take Q and P; the third adds Z.
        Join([.. new[] { Key.Q, Key.P, Key.Z }.Take(players)]);
        var selector = Scene.Find<CharacterSelector>()!;

        Assert.Equal((0f, 0f), (selector._dividerVertical.Color.A, selector._dividerHorizontal.Color.A));
    }

    /// <summary>
    /// The expected letters stand for the areas Q, P, Z and M in that order, each naming the area
    /// whose first colour is now shown there, with _ for none. When Z and P join, ZPZP means that Q
    /// takes the colour of Z and M that of P, so each half has one colour.
    /// </summary>
    [Theory]
    [InlineData("ZP", "ZPZP")]
    [InlineData("QPZ", "QPZ_")]
    public void The_colours_on_the_screen_follow_the_areas_that_the_players_took(string joined, string expected)
    {
        var items = Scene.Find<CharacterSelector>()!._items;
        Image Wash(char key) => items.Find(item => KeyOf(item) == KeyOf(key))!._wash!;
        // The colours are noted before anyone joins, because joining is what changes them.
        var before = "QPZM".ToDictionary(key => key, key => Wash(key).Color);

        Join([.. joined.Select(KeyOf)]);

        Assert.Equal(
            expected.Select(key => key == '_' ? Color.Clear : before[key]),
            "QPZM".Select(key => Wash(key).Color)
        );
    }

    [Fact]
    public void A_won_round_sounds_from_the_winners_board_but_the_winning_point_leaves_it_to_the_fanfare()
    {
        Join(Key.Q, Key.P);
        var scoreboard = Scene.Find<ScoreboardVersus>()!;
        var (winner, loser) = (Players[0], Players[1]);
        SoundSource PointSound(Player player) => scoreboard.GetScoreUpdaterByPlayer(player)!._pointSound!;

        // Four wins leave the winner one point short of the match, and each must sound from the
        // winner's board alone.
        for (var point = 1; point < 5; point++)
        {
            WinRound(winner);
            Assert.Equal((true, false), (PointSound(winner).IsPlaying, PointSound(loser).IsPlaying));
        }
        AwaitRound();
        // The sound of the fourth point has to end first, or its tail would be mistaken for a
        // sound of the fifth.
        TickUntil(() => !PointSound(winner).IsPlaying);
        loser.Die();

        Assert.False(PointSound(winner).IsPlaying);
        Assert.Contains(Scene.FindAll<SoundSource>(), source => source.IsPlaying && source.Sound == Sounds.Win);
    }

    /// <summary>
    /// The finger in the lower right stays down throughout and is not enough alone. Q and P then
    /// join 0.8 seconds apart, and each change starts the count again, so it never runs longer than
    /// 0.8 seconds before both let go and one area is left.
    /// </summary>
    [Fact]
    public void The_countdown_needs_two_areas_and_begins_again_with_every_change()
    {
        Hands.FingerDown(0, new Vector2(0.8f, 0.2f) * Display.Size);
        TickSeconds(2);
        foreach (var key in new[] { Key.Q, Key.P })
        {
            Hands.Hold(key);
            TickSeconds(0.8f);
        }
        Hands.Release(Key.Q);
        Hands.Release(Key.P);
        TickSeconds(3);

        Assert.Empty(Players);
    }

    [Fact]
    public void The_frame_of_an_area_covers_its_share_of_the_screen_whether_a_quarter_or_a_half()
    {
        var items = Scene.Find<CharacterSelector>()!._items;
        var screen = items[0].GetInParents<Canvas>()!.Box.WorldRect;
        Rect Share(Key key)
        {
            var frame = items.Find(item => KeyOf(item) == key)!._tapFrame.Box.WorldRect;
            return new(Fraction(frame.Min), Fraction(frame.Max));
        }
        // Rounding to thousandths hides float noise: 0.49996 counts as 0.5.
        Vector2 Fraction(Vector2 point) => Vector2.Round((point - screen.Min) / screen.Size * 1000) / 1000;

        Assert.Equal(new Rect(0.5f, 0, 0.5f, 0.5f), Share(Key.M));
        // Q and Z both lie on the left side, so this pair also shows that an area can move: Z ends
        // up with the right half.
        Join(Key.Q, Key.Z);

        Assert.Equal((new Rect(0, 0, 0.5f, 1), new Rect(0.5f, 0, 0.5f, 1)), (Share(Key.Q), Share(Key.Z)));
    }

    [Fact]
    public void Taking_hold_of_an_area_is_heard_from_that_area_alone()
    {
        var items = Scene.Find<CharacterSelector>()!._items;
        Hands.Hold(Key.Z);
        Tick();

        Assert.Equal([Key.Z], items.Where(item => item._joinSound!.IsPlaying).Select(KeyOf));
    }

    /// <summary>
    /// The right key is held first, yet the left player is expected first, so the order of the
    /// players follows the sides and not the order of joining.
    /// </summary>
    [Theory]
    [InlineData(Key.Q, Key.P)]
    [InlineData(Key.Q, Key.M)]
    [InlineData(Key.Z, Key.P)]
    [InlineData(Key.Z, Key.M)]
    public void Two_players_get_the_halves_on_their_own_sides(Key left, Key right)
    {
        Join(right, left);

        Assert.Equal(
            [(left, Area.Left), (right, Area.Right)],
            Players.Select(player => (((SingleTouchControls)player.movement.controls).debugKey, AreaOf(player)))
        );
    }

    [Fact]
    public void The_last_one_standing_scores_and_the_fifth_point_ends_the_match()
    {
        Join(Key.Q, Key.P, Key.Z);
        var scoreboard = Scene.Find<ScoreboardVersus>()!;
        // A star belongs to a sole leader: it is lit at 1-0-0 and goes out for everyone at 1-1-0.
        bool[] Stars() => [.. Players.Select(player => scoreboard.GetScoreUpdaterByPlayer(player)!._star.Active)];

        Players[1].Die();
        // Two fighters are still standing, so nobody has scored yet.
        Assert.Equal([0, 0, 0], Points);
        Players[2].Die();
        // The survivor dies as well, after the round is decided, and must keep its point.
        Players[0].Die();
        Assert.Equal([1, 0, 0], Points);
        Assert.Equal([true, false, false], Stars());

        WinRound(Players[1]);
        Assert.Equal([false, false, false], Stars());
        // The win above was the first point, so these four bring the second player to five.
        for (var point = 2; point <= 5; point++)
            WinRound(Players[1]);
        TickSeconds(2.5f);

        Assert.Equal([1, 5, 0], Points);
        // Each player's points in that player's colour, so that the second can be told from the third.
        Assert.Equal(
            [(Players[1].skin.color, "5"), (Players[0].skin.color, "1"), (Players[2].skin.color, "0")],
            Scene
                .Find<VersusWinnerCard>()!
                .tallies.Where(it => it.Disc.Owner.Active)
                .OrderBy(it => it.Disc.Owner.SiblingIndex)
                .Select(it => (it.Disc.Color, it.Points.Text))
        );
        Clicking.ClickOn("Restart");
        TickUntil(() => Players.Count == 0);
    }

    [Fact]
    public void A_fighter_who_falls_loses_its_arrow_and_gets_it_back_as_the_next_round_brings_it_back()
    {
        Join(Key.Q, Key.P);
        var (fallen, arrow) = (Players[0], Players[0].movement._marker);
        var sprite = arrow.Require<ArrowHideEffect>()._spriteRenderer;
        var revived = false;
        // Subscribed before the death, so that the revival cannot be missed.
        fallen.Resurrect += (_, _) => revived = true;
        fallen.Position = new(-30, -12);
        fallen.Die();
        Tick();
        Assert.False(sprite.Enabled);

        // The round is over, and the fighter is on its way to the next start.
        TickUntil(() => revived);
        Assert.True(sprite.Enabled);
        TickUntil(() => !fallen.HasDied());
        Tick();
        // Back in play, the arrow keeps about 2 units from its fighter, so it has followed from
        // the place of the fall.
        Assert.InRange(Vector2.Distance(arrow.Position, fallen.Position), 1.9f, 2.1f);
    }

    static Key KeyOf(char letter) => Enum.Parse<Key>($"{letter}");

    static Key KeyOf(CharacterSelectorItem item) => ((SingleTouchControls)item.GetControls()).debugKey;

    [Fact]
    public void The_words_of_a_hit_rise_over_the_tag_of_the_fighter_that_took_it()
    {
        Join(Key.Q, Key.P);
        var fighter = Players[0];
        var tag = Scene.FindAll<PlayerTag>().Single(tag => tag.skin == fighter.skin).picture;
        var feedback = LevelHitFeedback.script!;
        Vector2 Rise(LevelHitFeedbackGfx popup) => popup.Owner.GetInChildren<WorldLabel>()!.Position - popup.Position;

        // However far the camera stands, words that would begin on the tag go over it.
        var first = feedback.Add(feedback.gfxToughSkin, fighter.Position);
        Tick();
        // The first popup shows how far its words sit from its root. Taking that off the tag's
        // position makes the new words start right on the tag: with a rise of 3 and a tag at
        // height 10, the popup goes to 7.
        var popup = feedback.Add(feedback.gfxToughSkin, tag.Position - Rise(first));
        var words = popup.Owner.GetInChildren<WorldLabel>()!;
        // The words make room as their clip begins, in the next tick and before anything is drawn.
        Tick();
        // Joins all boxes of the tag into one rectangle, measured anew on each call because the
        // tag may move. At least one box is needed, as Aggregate throws on an empty list.
        Rect Area() =>
            tag.GetAllInChildren<Box>()
                .Select(piece => piece.WorldRect)
                .Aggregate((area, piece) => area.Including(piece));

        List<bool> covered = [];
        // Looks at 40 ticks in a row, so words that cover the tag only for a moment are caught
        // too.
        for (var ticks = 0; ticks < 40; ticks++, Tick())
            covered.Add(words.Bounds.Overlaps(Area()));
        Assert.DoesNotContain(true, covered);
    }

    /// <summary>
    /// The keys stay held after the return; a test that needs them up must release them itself.
    /// </summary>
    static void Join(params Key[] keys)
    {
        Array.ForEach(keys, Hands.Hold);
        AwaitRound();
    }

    static void AwaitRound()
    {
        // All is true for an empty list, so the count is needed to keep the wait from ending
        // before anyone has joined.
        TickUntil(() => Players.Count > 0 && Players.All(player => !player.HasDied()));
        TickSeconds(0.8f);
    }

    static void WinRound(Player winner)
    {
        AwaitRound();
        // FindAll copies the losers into a list of its own before the first of them dies.
        Players.FindAll(player => player != winner).ForEach(player => player.Die());
    }
}
