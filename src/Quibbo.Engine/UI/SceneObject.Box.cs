namespace Quibbo.Engine;

public sealed partial class SceneObject
{
    /// <summary>The object's rectangle, which it is given here if it has none yet.</summary>
    public Box Box => OwnBox ?? Add<Box>();

    /// <summary>Kept at hand because every placement asks for the parent's and the children's.</summary>
    internal Box? OwnBox { get; private set; }

    /// <summary>Its graphics, canvases, groups and masks in order: all that the pointer's search asks of it.</summary>
    internal List<Component>? PointerParts { get; private set; }

    static bool IsPointerPart(Component component) => component is Graphic or Canvas or CanvasGroup or Mask;

    void Adopt(Box box)
    {
        OwnBox = box;
        box.Place();
    }
}
