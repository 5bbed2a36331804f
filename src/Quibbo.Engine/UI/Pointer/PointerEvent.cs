namespace Quibbo.Engine;

/// <summary>What a finger or the mouse did. Positions are pixels from the lower left.</summary>
/// <param name="Target">The graphic under the pointer when it came down, or now if it is not down.</param>
public readonly record struct PointerEvent(int Finger, Vector2 Position, Vector2 PressPosition, Graphic? Target);

// A report goes to the nearest object, at or above the graphic, with a running component that takes it.

/// <summary>Takes a press on its object.</summary>
public interface IPointerDown
{
    void HandlePointerDown(PointerEvent pointer);
}

/// <summary>Takes the end of a press: a release anywhere, or a drag that takes the pointer away.</summary>
public interface IPointerUp
{
    void HandlePointerUp(PointerEvent pointer);
}

/// <summary>Takes a press that is released over the same object.</summary>
public interface IPointerClick
{
    void HandlePointerClick(PointerEvent pointer);
}

/// <summary>Hears when the mouse comes over its object and when it leaves.</summary>
public interface IPointerHover
{
    void HandleHover(bool isOver);
}

/// <summary>Takes each movement of a drag. The nearest object with one of these also gets the drag's begin and end.</summary>
public interface IDrag
{
    void HandleDrag(PointerEvent pointer);
}

/// <summary>Hears the begin of a drag that an <see cref="IDrag"/> on its object takes.</summary>
public interface IBeginDrag
{
    void HandleBeginDrag(PointerEvent pointer);
}

/// <summary>Hears the end of a drag that an <see cref="IDrag"/> on its object took.</summary>
public interface IEndDrag
{
    void HandleEndDrag(PointerEvent pointer);
}

/// <summary>Takes the mouse wheel, in notches; y is positive away from the player.</summary>
public interface IWheel
{
    void HandleWheel(Vector2 notches);
}
