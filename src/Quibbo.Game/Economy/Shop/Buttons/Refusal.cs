namespace Quibbo.Game;

/// <summary>How a button in the shop shakes its head.</summary>
static class Refusal
{
    const float Strength = 10,
        Seconds = 0.3f;

    public static void ShakeAround(this SceneObject piece, Vector2 rest)
    {
        piece.KillTweens();
        piece.LocalPosition = rest;
        piece.ShakePosition(Strength, Seconds, vibrato: 20, fadeOut: false);
    }
}
