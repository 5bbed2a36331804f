namespace Quibbo.Game;

/// <summary>What a confirmation plays once the purchase is made. Its clip's events call the rest.</summary>
public sealed class PurchaseAnimation : Behaviour
{
    public event Action? Done;

    internal SoundSource _sound1 = null!;
    internal SoundSource _sound2 = null!;

    public void Play() => Require<ClipPlayer>().Play();

    public void PlaySound1() => _sound1.Play();

    public void PlaySound2() => _sound2.Play();

    public void AnimationDone() => Done?.Invoke();
}
