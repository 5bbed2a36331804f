namespace Quibbo.Game;

/// <summary>The sounds that a clip of flying coins calls for.</summary>
public sealed class CoinCollectAnimation : Behaviour
{
    internal RandomSound _coinSound = null!;
    internal RandomSound _flySound = null!;

    public void PlayCoinSound() => _coinSound.Play();

    public void PlayFlySound() => _flySound.Play();
}
