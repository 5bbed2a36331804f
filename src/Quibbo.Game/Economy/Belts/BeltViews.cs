namespace Quibbo.Game;

/// <summary>The base of views that follow the current belt.</summary>
public class BeltConnection : Behaviour
{
    internal Belt belt = null!;

    public virtual void OnChanged(BeltStep? step) { }

    protected override void HandleStart()
    {
        belt.OnChange += Follow;
        Follow(belt);
    }

    protected override void HandleDestroy() => belt.OnChange -= Follow;

    void Follow(CountedObject _) => OnChanged(belt.GetCurrentBelt());
}

/// <summary>A belt view that draws into an image.</summary>
public abstract class BeltImage : BeltConnection
{
    internal Image _image = null!;

    /// <summary>Shows the sprite at its own size, or hides the image's object when there is none.</summary>
    protected void Show(Sprite? sprite, bool enable)
    {
        _image.Owner.Active = sprite is not null;
        if (sprite is null)
            return;
        _image.Sprite = sprite;
        _image.SetNativeSize();
        _image.Enabled |= enable;
    }
}

/// <summary>The belt's knot.</summary>
public sealed class BeltFront : BeltImage
{
    public override void OnChanged(BeltStep? step) => Show(step?.secondaryImage, enable: true);
}

/// <summary>The belt beside the experience bar.</summary>
public sealed class XPBelt : BeltImage
{
    public override void OnChanged(BeltStep? step) => Show(step?.image, enable: true);
}

/// <summary>The belt that is being replaced; a clip decides whether its image is drawn.</summary>
public sealed class XPOldBelt : BeltImage
{
    public override void OnChanged(BeltStep? step) => Show(step?.image, enable: false);
}

/// <summary>Tints an image with the belt's colour.</summary>
public sealed class XPBeltColor : BeltImage
{
    public override void OnChanged(BeltStep? step) => _image.Color = step?.color ?? _image.Color;
}

/// <summary>Plays the current belt's sound once per showing, however often its clip asks.</summary>
public sealed class ActiveBeltAnimation : Behaviour
{
    internal SoundSource soundDone = null!;

    bool _wasSoundPlayed;

    public void PlaySoundDone()
    {
        if (_wasSoundPlayed)
            return;
        _wasSoundPlayed = true;
        soundDone.Play();
    }

    protected override void HandleEnable() => _wasSoundPlayed = false;
}
