namespace Quibbo.Game;

/// <summary>A banner whose letters pop in one after another, stay a while and shrink away.</summary>
public sealed class TextBreaker : Breaker
{
    const float Tilt = 60;

    internal bool playOnAwake;

    /// <summary>Its children are the letters, each with a sprite.</summary>
    internal SceneObject _letters = null!;

    /// <summary>The time over which the letters' entrances are spread.</summary>
    internal float _delayTime = 0.5f;
    internal float _stayTime = 1;

    /// <summary>The seconds that one letter takes to come or go.</summary>
    internal float _animSpeed = 0.4f;

    bool _hasPlayed;

    public void PlayAnimation()
    {
        _hasPlayed = true;
        Owner.Active = true;
        var letters = _letters.Children;
        for (var i = 0; i < letters.Count; i++)
            Animate(letters[i], _delayTime / letters.Count * i);
        CallAfter(_animSpeed + _delayTime + _stayTime, AnimationDone);
    }

    protected override void HandleStart()
    {
        // Play may start before this does, and then there is nothing to hide.
        if (_hasPlayed)
            return;
        Owner.Active = false;
        if (playOnAwake)
            PlayAnimation();
    }

    void Animate(SceneObject letter, float delay)
    {
        // A replay must not take a half-turned letter for one at rest.
        letter.KillTweens(complete: true);
        var (sprite, rest) = (letter.Require<SpriteView>(), letter.LocalRotation);
        (letter.LocalScale, letter.LocalRotation, sprite.Color) = (
            Vector2.Zero,
            rest + Tilt,
            sprite.Color.WithAlpha(0)
        );
        letter.TweenScale(1, _animSpeed).WithEase(Ease.OutBack).WithDelay(delay);
        letter.TweenLocalRotation(rest, _animSpeed).WithEase(Ease.OutBack).WithDelay(delay);
        sprite.TweenAlpha(1, _animSpeed).WithEase(Ease.OutBack).WithDelay(delay);
        letter.TweenScale(0, _animSpeed).WithEase(Ease.InBack).WithDelay(delay + _stayTime);
    }
}
