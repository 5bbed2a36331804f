namespace Quibbo.Game;

/// <summary>Gives the active images at and below its object the look of something not yet won.</summary>
public sealed class LockedEffect : Behaviour
{
    internal Material _lockedMaterial = null!;

    readonly Dictionary<Image, Material?> _originalMaterials = [];

    public void Lock()
    {
        foreach (var image in GetAllInChildren<Image>())
        {
            _originalMaterials.TryAdd(image, image.Material);
            image.Material = _lockedMaterial;
        }
    }

    public void Unlock()
    {
        foreach (var image in GetAllInChildren<Image>())
            if (_originalMaterials.TryGetValue(image, out var original))
                image.Material = original;
    }
}
