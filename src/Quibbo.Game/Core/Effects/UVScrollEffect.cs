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
    float _burstLeft;
    float _scrollX;
    float _scrollY;

    float _speedMultiplier => Ease.InOutQuad.At(_burstLeft / BurstTime) * BurstMultiplier + RestMultiplier;

    public void Fast() => _burstLeft = BurstTime;

    protected override void HandleCreate() => _image.Material = _mat = _image.Material?.Copy() ?? new Material();

    protected override void HandleEnable() => Fast();

    protected override void HandleFrame()
    {
        _burstLeft = MathF.Max(0, _burstLeft - Clock.Delta);
        var step = Clock.Delta * _speedMultiplier * _speed;
        _scrollX += step.X;
        _scrollY += step.Y;
        _mat.TextureOffset = new(_scrollX % 1, _scrollY % 1);
    }
}
