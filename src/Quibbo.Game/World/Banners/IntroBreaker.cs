namespace Quibbo.Game;

/// <summary>The logo's entrance, which is shown once each time the game is launched.</summary>
public sealed class IntroBreaker : Breaker
{
    static readonly Global<bool> _wasPlayed = new(() => false);

    internal SoundSource _gong = null!;
    internal SoundSource _swoosh1 = null!;

    public static bool WasPlayed() => _wasPlayed.Value;

    public void Play() => Require<ClipPlayer>().Play();

    public void PlayGong() => _gong.Play();

    public void PlaySwoosh1() => _swoosh1.Play();

    protected override void HandleStart()
    {
        Play();
        _wasPlayed.Value = true;
    }
}
