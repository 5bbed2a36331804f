/*
 * Colours the listed images at the start and again at each change of the skin collection, until
 * the object is destroyed.
 */
namespace Quibbo.Game;

/// <summary>Keeps images in the colour of the skin that is worn.</summary>
public sealed class YouDied : Behaviour
{
    internal SkinCollection skins = null!;
    internal List<Image> _images = [];

    public void OnSkinChange() => UpdateColorToSkin();

    public void UpdateColorToSkin()
    {
        foreach (var image in _images)
            image.Color = ((QuibboSkin)skins.ActiveSkin).color;
    }

    protected override void HandleStart()
    {
        skins.Change += OnSkinChange;
        UpdateColorToSkin();
    }

    protected override void HandleDestroy() => skins.Change -= OnSkinChange;
}
