/*
 * Moves an image's texture rectangle each late frame, so that a cut of 200 by 200 pixels from a
 * picture of 1920 by 1080 follows the target.
 */
namespace Quibbo.Game;

/// <summary>Shows the small part of a camera's picture that has the character in its middle.</summary>
public sealed class LevelSelectorCharacterImage : Behaviour
{
    public const int frameWidth = 200,
        frameHeight = 200,
        cameraWidth = 1920,
        cameraHeight = 1080;

    static readonly Vector2 _frame = new(frameWidth, frameHeight),
        _picture = new(cameraWidth, cameraHeight);

    internal Image _rawImage = null!;
    internal SceneObject _target = null!;
    internal Camera _camera = null!;

    protected override void HandleStart() => Cut(_rawImage.TextureRect.Min, _frame / _picture);

    protected override void HandleLateFrame()
    {
        var pixels = (_target.Position - _camera.Position) * Sprite.PixelsPerUnit;
        // In shares of the picture, a target at the camera's own position gives 0.5 - 100/1920,
        // about 0.448, and 0.5 - 100/1080, about 0.407.
        var corner = new Vector2(0.5f) + (pixels - _frame / 2) / _picture;
        Cut(Vector2.Clamp(corner, Vector2.Zero, Vector2.One), _frame / _picture);
    }

    void Cut(Vector2 corner, Vector2 size) => _rawImage.TextureRect = new(corner, corner + size);
}
