namespace Quibbo.Tests;

/// <summary>The real island scene, opened at a world's boss.</summary>
public abstract class DuelTest : GameTest
{
    /// <summary>Enough to break a piece off any armour.</summary>
    protected const float Smashing = 5000;

    protected static RulesIsland Rules => (RulesIsland)GameRules.script!;
    protected static Player Fighter => Rules.playerController.GetPlayer();
    protected static PauseManager Pauses => PauseManager.script!;
    protected static LevelSegment Segment => Rules.segmentCreator.GetCurrentSegment()!;
    protected static AITemplateBoss Boss => (AITemplateBoss)Segment.GetLivingEnemies()[0];
    protected static bool IsFrozen => Pauses.IsPaused(Pausing.Gameplay);

    /// <summary>Loads the scene; the boss's intro is then under way.</summary>
    /// <param name="world">From 1.</param>
    protected static void Meet(int world)
    {
        (Island.Progress.WorldsCleared, Island.Progress.SavedVenueId) = (
            world,
            Worlds.All.GetWorldByIndex(world - 1).id
        );
        Scene.Loaded -= SkipFights;
        Scene.Loaded += SkipFights;
        LoadScene("Island");
        Tick(3);
    }

    protected static void Fight(int world, float armourLeft = 1)
    {
        Meet(world);
        TickUntil(() => Scene.Find<BossIntro>() is null);
        while (Boss.armour.Ratio() > armourLeft)
        {
            Hit(Boss, Smashing);
            TickSeconds(0.3f);
        }
    }

    protected static void Hit(Creature creature, float force) =>
        creature.pushForce.GetPushForceFromAnother(0, force, 0.5f, Fighter.Owner, 1, ignoreStrength: false);

    /// <summary>Waits for a stage of the boss's pattern, and keeps the fighter meanwhile on the island and within its reach.</summary>
    protected static void Await(string stage) =>
        TickUntil(
            () =>
            {
                if (MathF.Abs(Fighter.Position.X) > 11 || Boss.GetDistXToTarget() > 6)
                    Fighter.Resurect(new(Boss.Position.X - 5.5f * Maths.Sign(Boss.Position.X), 2.4f), 0);
                return Boss.animator!.StateName == stage;
            },
            withinSeconds: 30
        );

    static void SkipFights(string scene) => Rules._levelBeforeBoss = 0;
}
