namespace Quibbo.Game;

/// <summary>Sets gravity when it is created, for later scenes too.</summary>
public sealed class GravityChanger : Behaviour
{
    internal Vector2 _gravity;

    protected override void HandleCreate() => Physics.Gravity = _gravity;
}

/// <summary>Sets gravity when it starts, and so overrules a <see cref="GravityChanger"/> that came with it.</summary>
public sealed class GravityModifier : Behaviour
{
    internal Vector2 _gravity;

    protected override void HandleStart() => Physics.Gravity = _gravity;
}
