/*
 * Keeps a running total and raises ScoreUpdate after adding, so listeners read the new value.
 */
namespace Quibbo.Game;

/// <summary>A player's score.</summary>
public sealed class ScoreItem : Behaviour
{
    public event Action? ScoreUpdate;

    float _score;

    public float GetScore() => _score;

    public void AddToScore(float add)
    {
        _score += add;
        ScoreUpdate?.Invoke();
    }
}
