/*
 * Pushes its body sideways at random, in an endless routine begun at its start.
 */
namespace Quibbo.Game;

/// <summary>Wanders about a menu's island by random pushes.</summary>
public sealed class LevelSeletorAI : Creature
{
    const float RestChance = 0.3f,
        Force = 300;

    protected override void HandleStart()
    {
        base.HandleStart();
        StartRoutine(Move());
    }

    IEnumerator<Wait> Move()
    {
        while (true)
        {
            // About seven rounds in ten give a push, to either side; the others only wait.
            if (Rng.Value > RestChance)
                thisRigidbody.AddForce(new(Rng.Range(-Force, Force), 0));
            yield return Wait.Seconds(Rng.Range(2f, 3f));
        }
    }
}
