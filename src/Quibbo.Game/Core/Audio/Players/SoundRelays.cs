namespace Quibbo.Game;

/// <summary>Lets a clip's event play a source.</summary>
public sealed class PlaySoundFromAnimation : Behaviour
{
    internal SoundSource? _sound;

    public void PlaySound() => _sound.IfExists()?.Play();
}

/// <summary>Lets a clip's events play up to three varied sounds.</summary>
public sealed class PlayRandomSoundFromAnimation : Behaviour
{
    internal RandomSound? _sound,
        _sound2,
        _sound3;

    public void PlaySound() => _sound.IfExists()?.Play();

    public void PlaySound2() => _sound2.IfExists()?.Play();

    public void PlaySound3() => _sound3.IfExists()?.Play();
}

/// <summary>Sounds the landings in the clips of the menu's island.</summary>
public sealed class MainMenuIslandSounds : Behaviour
{
    internal RandomSound _impactSound = null!;

    public void PlayImpactSound() => _impactSound.Play();
}

/// <summary>Sounds the clip of the swipe counter.</summary>
public sealed class SwipeCountAnimation : Behaviour
{
    internal RandomSound _sound = null!;

    public void PlaySound() => _sound.Play();
}
