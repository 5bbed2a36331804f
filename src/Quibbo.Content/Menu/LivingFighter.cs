/*
 * Builds the fighter as nested boxes and drives them with a state machine made in code. The figure
 * has its origin at the soles and the ball inside it sits at the model's middle, so squashes and
 * hops go to the figure, and spins and mirroring to the ball. Brain needs both objects first,
 * because its clips name them as targets. LevelSelectorAnimation then gets the same machine, along
 * with the upgrades and the ladder.
 */
namespace Quibbo.Content;

/// <summary>The fighter in the worn skin, for a canvas: it sways, fidgets, and cheers upgrades and new levels.</summary>
public static class LivingFighter
{
    /// <summary>From the model's soles to its middle.</summary>
    const float Stance = 150;
    /// <summary>
    /// Shared by the action clips, so that those in one blend run in step. The fixed key times, the
    /// last at 1.05, must stay below it.
    /// </summary>
    const float ActionTime = 1.2f;

    /// <summary>It stands on its own pivot, and is 300 high at scale 1.</summary>
    public static Box Of(float scale)
    {
        var ball = Kit.Group("Ball").At(0, Stance).With(new SpawnActiveCharacterGfx { _collection = Skins.All });
        var figure = Kit.Group("Figure").With(ball);
        // Lies beside the figure, not in it, so it scales with the fighter but stays on the ground
        // during a hop.
        var shadow = Kit.Picture(Shapes.Disc).Tinted(Palette.Ink.WithAlpha(0.16f)).Sized(170, 22).At(0, -10);
        var brain = Brain(figure.Owner, ball.Owner);
        return Kit.Group("Fighter")
            .Sized(0)
            .With(
                Kit.Group().Scaled(scale).With(shadow, figure),
                brain,
                new LevelSelectorAnimation
                {
                    animator = brain,
                    upgrades = Upgrades.Tree,
                    ladder = Progression.Ladder,
                }
            );
    }

    static StateMachine Brain(SceneObject figure, SceneObject ball)
    {
        var brain = new StateMachine();
        var idle = brain.Blend("IdleBlend", (0, Sway("Sway", 3)), (1, Sway("Swagger", -5)));
        // The thresholds are even thirds: at 1/3 only Stretch plays.
        var fidget = brain.Blend(
            "DoSomethingBlend",
            (0, Jump("Hop", 70)),
            (1 / 3f, Stretch()),
            (2 / 3f, LookBack()),
            (1, Flip("Flip", 1))
        );
        var upgrade = brain.Blend("UpgradeBlend", (0, Flex()), (1, Flip("Somersault", -1)));
        var levelUp = brain.State(Flip("LevelUp", 2));

        brain.AnyTo(idle).On("Reset");
        brain.AnyTo(upgrade).On("Upgrade");
        brain.AnyTo(levelUp).On("LevelUp");
        idle.To(fidget).On("DoSomething");
        // Actions end at scale 1, height 0 and whole turns, and both sways begin at 0 degrees, so
        // the cut without a fade does not show.
        foreach (var action in new[] { fidget, upgrade, levelUp })
            action.To(idle).AtEnd().Fading(0);

        // The model's lids blink by themselves; the body twitches along.
        var twitches = brain.AddLayer();
        // Still moves nothing; it only holds this layer between twitches.
        var (still, twitch) = (
            twitches.State(Clip.Loop("Still", 1)),
            twitches.State(Clip.Once("Blink", 0.25f).Scale(figure, (0, 1, 1), (0.08f, 1.02f, 0.97f), (0.25f, 1, 1)))
        );
        still.To(twitch).On("Blink");
        twitch.To(still).AtEnd();
        return brain;

        Clip Sway(string name, float degrees) =>
            Clip.Loop(name, 3.2f)
                .Turn(figure, (0, 0), (0.8f, degrees, Ease.OutSine), (2.4f, -degrees), (3.2f, 0, Ease.InSine));

        // Crouches until about 0.2, is off the ground from 0.22 to 0.8 with its peak at 0.51, and
        // squashes at 0.87 from the landing.
        Clip Jump(string name, float height) =>
            Clip.Once(name, ActionTime)
                .Scale(
                    figure,
                    (0, 1, 1),
                    (0.2f, 1.2f, 0.75f),
                    (0.3f, 0.9f, 1.12f),
                    (0.5f, 1, 1),
                    (0.8f, 1, 1),
                    (0.87f, 1.2f, 0.78f),
                    (ActionTime, 1, 1, Ease.OutBack)
                )
                .Move(figure, (0.22f, 0, 0), (0.51f, 0, height, Ease.OutQuad), (0.8f, 0, 0, Ease.InQuad));

        // The turn lies within the time in the air, 0.24 to 0.78, so the ball is upright at
        // take-off and landing. A negative count spins it the other way.
        Clip Flip(string name, int turns) => Jump(name, 130).Turn(ball, (0.24f, 0), (0.78f, 360 * turns));

        Clip Stretch() =>
            Clip.Once("Stretch", ActionTime)
                .Scale(
                    figure,
                    (0, 1, 1),
                    (0.5f, 0.88f, 1.18f),
                    (0.8f, 0.88f, 1.2f),
                    (ActionTime, 1, 1, Ease.OutBounce)
                );

        // A width of -1 mirrors the ball, which is held so until 1.05 and then turned back.
        Clip LookBack() =>
            Clip.Once("LookBack", ActionTime)
                .Scale(ball, (0, 1, 1), (0.12f, -1, 1), (1.05f, -1, 1), (ActionTime, 1, 1));

        Clip Flex() =>
            Clip.Once("Flex", ActionTime)
                .Scale(
                    figure,
                    (0, 1),
                    (0.15f, 0.88f),
                    (0.35f, 1.25f, Ease.OutBack),
                    (0.85f, 1.25f),
                    (ActionTime, 1, Ease.OutBack)
                );
    }
}
