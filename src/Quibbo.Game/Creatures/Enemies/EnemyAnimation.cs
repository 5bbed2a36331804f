/*
 * Turns its enemy's two attack events into clips, from the start until it is destroyed. AITemplate
 * raises the events in turn, so each "Attack" is followed by "Rest" before the next.
 */
namespace Quibbo.Game;

/// <summary>Looks and blinks like any creature, and shows when its enemy is attacking.</summary>
public class EnemyAnimation : CreatureAnimation
{
    internal ClipPlayer? _attack;
    internal AITemplate _aiTemplate = null!;

    public void OnAboutToAttack()
    {
        _attack?.Play("Attack");
        animator?.SetTrigger("Attack");
    }

    public void DidAttack() => _attack?.Play("Rest");

    protected override void HandleStart()
    {
        base.HandleStart();
        _aiTemplate.AboutToAttack += OnAboutToAttack;
        _aiTemplate.DidAttack += DidAttack;
        // No event comes before the first attack, so the rest clip is started here.
        DidAttack();
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _aiTemplate.AboutToAttack -= OnAboutToAttack;
        _aiTemplate.DidAttack -= DidAttack;
    }
}
