/*
 * Sets up a player from its upgrades, with a marker for the place of its return. The create hook
 * reads the upgrades and adds the score item that PlayerController ranks by. The controller then
 * sets the skin and the controls, so the skin can be handed on only in the start hook.
 */
namespace Quibbo.Game;

/// <summary>The player's creature, whose strength and damage come from the upgrades.</summary>
public sealed class Player : Creature
{
    const float PushedBelowStrength = 0.75f;

    internal ArrowMovement movement = null!;
    internal CharacterUpgrades upgrades = null!;
    internal MoveToMarker _moveToMarkerPrefab = null!;

    /// <summary>Set by the controller, after the create hook and before the start.</summary>
    internal QuibboSkin skin = null!;

    MoveToMarker _moveToMarker = null!;

    public ScoreItem scoreItem { get; private set; } = null!;

    public override void Resurect(Vector2 pos, float time)
    {
        base.Resurect(pos, time);
        _moveToMarker.Mark(pos, time);
    }

    public override void Died(Vector2 pos)
    {
        base.Died(pos);
        VibrationManager.script.VibrateFailure();
    }

    protected override void HandleCreate()
    {
        base.HandleCreate();
        scoreItem = Owner.Add<ScoreItem>();
        _moveToMarker = _moveToMarkerPrefab.Copy();
        // The upgrades are read once, here, so a step gained later does not change these numbers.
        pushForce.SetLife(upgrades.defence.GetValue());
        pushForce.stealStengthMultilplier = PushForce.DamageAtStep(upgrades.attack.CurrStep);
        pushForce.onlyReceiveForceIfLifeRatioIsBelow = PushedBelowStrength;
        pushForce.canRegenerateStrength = true;
    }

    protected override void HandleStart()
    {
        base.HandleStart();
        GetAllInChildren<IHaveSkin>().ForEach(part => part.GiveSkin(skin));
        // The marker is a separate copy and not among the children, so it needs its own call here
        // and its own removal in HandleDestroy.
        _moveToMarker.GiveSkin(skin);
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _moveToMarker.IfExists()?.Owner.Destroy();
    }
}
