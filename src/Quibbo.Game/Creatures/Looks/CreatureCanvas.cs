/*
 * At the start the canvas leaves its creature and puts an anchor in its old place, whose position
 * it then copies on each update that is not paused. Being detached, it must destroy itself when
 * the creature is destroyed.
 */
namespace Quibbo.Game;

/// <summary>A canvas that follows its creature without turning with it, and is not drawn while that is dead or away.</summary>
public sealed class CreatureCanvas : Pauseable
{
    Creature? _creature;
    SceneObject _anchor = null!;
    Canvas? _canvas;

    protected override void HandleStart()
    {
        base.HandleStart();
        _canvas = Get<Canvas>();
        // Must come before the canvas is detached, while the creature is still among its parents.
        _creature = GetInParents<Creature>();
        _creature?.WasDestroyed += OnCreatureDestroyed;
        _anchor = Scene.Spawn("CanvasPos", Owner.Parent);
        // Marks the canvas's place before it leaves.
        _anchor.Position = Position;
        Owner.SetParent(null, keepWorldPose: true);
        Owner.Rotation = 0;
    }

    protected override void HandleDestroy()
    {
        base.HandleDestroy();
        _creature?.WasDestroyed -= OnCreatureDestroyed;
    }

    protected override void UpdateWithPause() => Position = _anchor.Position;

    protected override void HandleLateFrame() =>
        _canvas?.Enabled = _creature is { hasDied: false, Owner.IsActive: true };

    void OnCreatureDestroyed(Creature creature)
    {
        creature.WasDestroyed -= OnCreatureDestroyed;
        Owner.Destroy();
    }
}
