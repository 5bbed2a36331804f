/*
 * Copies a template spike into a container at short intervals while turning that container.
 * HandleStart hides the template, then starts both routines; Burst ends after the last spike, but
 * Spin has no end of its own.
 */
namespace Quibbo.Game;

/// <summary>A turning ring of spikes that pop out one by one, on alternate sides.</summary>
public sealed class StarEffect : Behaviour
{
    const int Spikes = 10;
    const float SpikeInterval = 0.03f,
        GrowTime = 0.3f;

    public Color color = Color.White;

    internal SceneObject _starPart = null!;
    internal SceneObject _container = null!;
    internal float _rotationSpeed = 30;

    protected override void HandleStart()
    {
        _starPart.Active = false;
        StartRoutine(Burst());
        StartRoutine(Spin());
    }

    IEnumerator<Wait> Burst()
    {
        for (var i = 0; i < Spikes; i++)
        {
            // Gives -9, 27, -45, 63 and so on up to 171 degrees, which together stand 36 degrees
            // apart around the ring.
            AddSpike((i + 0.5f) * 180 / Spikes * (i % 2 == 0 ? -1 : 1));
            yield return Wait.Seconds(SpikeInterval);
        }
    }

    IEnumerator<Wait> Spin()
    {
        for (var time = 0f; ; time += Clock.Delta)
        {
            _container.Rotation = time * _rotationSpeed;
            yield return Wait.Frame;
        }
    }

    void AddSpike(float angle)
    {
        var spike = _starPart.Copy(_container);
        // The copy comes from the hidden template, so it has to be switched on.
        spike.Active = true;
        (spike.LocalPosition, spike.LocalRotation, spike.LocalScale) = (Vector2.Zero, angle, Vector2.Zero);
        if (spike.Get<SpriteView>() is { } sprite)
            sprite.Color = color;
        else
            spike.Require<Image>().Color = color;
        spike.TweenScale(1, GrowTime).WithEase(Ease.OutBack);
    }
}
