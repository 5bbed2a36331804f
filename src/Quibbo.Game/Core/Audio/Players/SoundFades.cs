namespace Quibbo.Game;

/// <summary>Fades a source in, lets it stand for a second, and then settles it a little lower.</summary>
public sealed class FadeInSound : Behaviour
{
    const float Hold = 1,
        SettledShare = 0.75f;

    internal SoundSource _source = null!;
    public float delay;
    public float time = 3;

    protected override void HandleStart()
    {
        var volume = _source.Volume;
        _source.Volume = 0;
        _source.TweenVolume(volume, time).WithEase(Ease.Linear).WithDelay(delay);
        _source.TweenVolume(SettledShare * volume, time / 2).WithEase(Ease.Linear).WithDelay(delay + time + Hold);
    }
}

/// <summary>Carries a sound into the next scene, and fades it out there.</summary>
public sealed class RemoveSoundSmoothlyOnSceneChange : Behaviour
{
    internal float _fadeTime = 2.5f;
    internal Curve _curve = Curve.Between(0, 1);

    bool _isFadingOut;
    bool _hasStartRun;

    public void Remove()
    {
        if (_isFadingOut)
            return;
        _isFadingOut = true;
        Require<SoundSource>().TweenVolume(0, _fadeTime).WithEase(_curve).OnComplete(Owner.Destroy);
    }

    protected override void HandleStart()
    {
        Owner.SetParent(null, keepWorldPose: true);
        Owner.KeptAcrossScenes = true;
        _hasStartRun = true;
        Scene.Loaded += OnSceneLoaded;
    }

    protected override void HandleDestroy()
    {
        if (_hasStartRun)
            Scene.Loaded -= OnSceneLoaded;
    }

    void OnSceneLoaded(string scene) => Remove();
}
