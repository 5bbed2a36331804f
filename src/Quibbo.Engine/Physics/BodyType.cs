namespace Quibbo.Engine;

/// <summary>What moves a rigid body.</summary>
public enum BodyType
{
    /// <summary>Gravity, forces and collisions.</summary>
    Dynamic,

    /// <summary>Code, through its object's pose or its velocity. It pushes dynamic bodies out of its way.</summary>
    Kinematic,

    /// <summary>Nothing; moving its object puts it in the new place without momentum.</summary>
    Static,
}
