namespace Quibbo.Game;

/// <summary>A push force whose contacts are felt: they rock the camera, and the hard ones vibrate.</summary>
public sealed class CharacterPushForce : PushForce
{
    const float FullRoll = 4.5f;
    const float VibrationRatio = 0.5f;

    protected override void ResolveCollision(Contact collision, float angle, float force, float forceRatio, float dir)
    {
        base.ResolveCollision(collision, angle, force, forceRatio, dir);
        Camera2D.script.IfExists()?.GetPlugin<Camera2DPunchRotation>()?.Punch(forceRatio * FullRoll * dir);
        if (forceRatio >= VibrationRatio)
            VibrationManager.script.VibrateLight();
    }
}

/// <summary>Marks an object that contacts never push.</summary>
public sealed class CancelPushForce : Behaviour;
