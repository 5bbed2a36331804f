/*
 * Moves the texture offset each frame by the speed times a multiplier, which a routine eases from
 * the burst level down to the resting one. Enabling the component or calling Fast restarts that
 * routine. HandleFrame only reads the multiplier it leaves.
 */
namespace Quibbo.Game;

/// <summary>Scrolls an image's picture, with a burst of speed whenever it appears.</summary>
public sealed class UVScrollEffect : Behaviour
{
    const float BurstTime = 1.25f,
        BurstMultiplier = 4,
        RestMultiplier = 0.5f;

    internal Vector2 _speed;
    internal Image _image = null!;

    Material _mat = null!;
    float _speedMultiplier = RestMultiplier;
    float _scrollX;
    float _scrollY;
    Routine? _routine;

    public void Fast()
    {
        // Two bursts at once would both write the multiplier.
        _routine?.Stop();
        _routine = StartRoutine(Burst(BurstTime));
    }

    protected override void HandleCreate() => _image.Material = _mat = _image.Material?.Copy() ?? new Material();

    protected override void HandleEnable() => Fast();

    protected override void HandleFrame()
    {
        var step = Clock.Delta * _speedMultiplier * _speed;
        _scrollX += step.X;
        _scrollY += step.Y;
        _mat.TextureOffset = new(_scrollX % 1, _scrollY % 1);
    }

    /// <summary>Falls from about 4.5 to 0.5, and then holds there.</summary>
    IEnumerator<Wait> Burst(float duration)
    {
        // The clamp below keeps left from going negative, so the loop never ends by itself.
        // Halfway through, the multiplier is 0.5 * 4 + 0.5 = 2.5.
        for (var left = duration; left >= 0; )
        {
            left = MathF.Max(0, left - Clock.Delta);
            _speedMultiplier = Ease.InOutQuad.At(left / duration) * BurstMultiplier + RestMultiplier;
            yield return Wait.Frame;
        }
    }
}
