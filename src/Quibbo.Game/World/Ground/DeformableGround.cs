namespace Quibbo.Game;

/// <summary>Marks an object as ground made of soil.</summary>
public sealed class DeformableGround : Behaviour;
