namespace Quibbo.Game;

/// <summary>Shows one of several sprites, picked when it is created.</summary>
public sealed class RandomSprite : Behaviour
{
    internal Sprite[] _sprites = [];
    internal SpriteView? _renderer;

    protected override void HandleCreate()
    {
        if (_sprites.Length > 0)
            _renderer?.Sprite = _sprites[Rng.Range(0, _sprites.Length)];
    }
}
