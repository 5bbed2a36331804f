/*
 * Builds a small stage for fight tests and steers it with faked touches. The constructor adds the
 * island and the abyss, AddPlayer and AddEnemy put bodies on them, and the swipe helpers press,
 * hold and release one finger. A test adds its fighters, swipes, lets ticks pass and then reads
 * the result.
 */
namespace Quibbo.Tests;

/// <summary>A flat island with its top at y = 0, an abyss below it, and the means to put fighters on it.</summary>
public abstract class FightTest : GameTest
{
    /// <summary>
    /// Height at which fighters are placed, a little above the island's top at y = 0.
    /// </summary>
    protected const float Stance = 1.4f;
    /// <summary>
    /// Half the island's width: the ground runs from x = -12 to 12, and a body beyond that has
    /// nothing under it.
    /// </summary>
    protected const float Shore = 12;

    protected FightTest() =>
        Scene.Add(
            Node(
                "Stage",
                Pausing.Manager(),
                HitPopups.Feedback(),
                Node("Island", new BoxCollider { Size = new(2 * Shore, 4) }).At(0, -2).OnLayer(Layers.Ground),
                Node("Abyss", new BoxCollider { Size = new(400, 40), IsTrigger = true })
                    .At(0, -25)
                    .OnLayer(Layers.Danger)
            )
        );

    protected static PauseManager Pauses => PauseManager.script!;

    /// <summary>The real fighter, steered by swipes.</summary>
    protected static Player AddPlayer(float x = 0, QuibboSkin? skin = null)
    {
        // A running controller is reused, so that several players in one test share the same
        // scores.
        var controller = PlayerController.script ?? Fighters.Controller(single: false).Copy();
        controller.CreatePlayer(skin ?? Skins.Bear, Scene.Find<Controls>() ?? ControlTypes.Swipe.controls.Copy());
        controller.GetPlayer().Position = new(x, Stance);
        return controller.GetPlayer();
    }

    /// <summary>An enemy that only stands there.</summary>
    protected static AITemplate AddEnemy(float x, int level = 1, float y = Stance, params SceneElement[] parts)
    {
        var enemy = new AITemplate { level = level }
            .On("Enemy")
            .At(x, y);
        var rig = new CreatureRig(enemy, new Physique("Animals/Dummy", Palette.Sand));
        rig.Body();
        rig.Eyes(new(0, 0.3f), new(0.47f, 0.3f));
        Scene.Add(enemy.With(parts).Owner);
        return enemy;
    }

    /// <summary>
    /// Angle 0 points right and 90 up; the finger moves 100 from the screen's centre.
    /// </summary>
    protected static void BeginSwipe(float angle)
    {
        Hands.FingerDown(1, Display.Size / 2);
        Hands.MoveFinger(1, Display.Size / 2 + Maths.Direction(angle) * 100);
    }

    protected static void EndSwipe() => Hands.FingerUp(1, Display.Size / 2);

    protected static void Swipe(float angle, float holdSeconds = 0)
    {
        BeginSwipe(angle);
        TickSeconds(holdSeconds);
        EndSwipe();
    }
}
