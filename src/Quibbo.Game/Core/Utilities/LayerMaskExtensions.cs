namespace Quibbo.Game;

/// <summary>Tests layers and objects against a mask.</summary>
public static class LayerMaskExtensions
{
    public static bool IsInLayerMask(this LayerMask mask, Layer layer) => mask.Contains(layer);

    public static bool IsInLayerMask(this LayerMask mask, SceneObject obj) => mask.Contains(obj.Layer);
}
