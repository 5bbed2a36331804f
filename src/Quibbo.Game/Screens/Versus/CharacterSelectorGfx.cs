namespace Quibbo.Game;

/// <summary>Shows a skin's animated fighter, perhaps in proportion to another rectangle's width.</summary>
public sealed class CharacterSelectorGfx : Behaviour
{
    internal QuibboSkin _skin = null!;
    internal Box? scaleToTarget;
    internal float scaleRatio = 0.0014f;

    protected override void HandleCreate() => _skin.characterAnimatedForUI?.Copy(Owner);

    protected override void HandleStart()
    {
        if (scaleToTarget is not null)
            Owner.LocalScale = new(scaleToTarget.Width * scaleRatio);
    }
}
