namespace Quibbo.Engine;

/// <summary>The two pictures of a button: the face, and the base that shows as a lip below it.</summary>
[Shared]
public sealed record ButtonLook(Sprite Base, Sprite Face);

/// <summary>
/// A button's feel: its face sinks under a press and lifts under the mouse. What a click does is left to another component
/// on the same object.
/// </summary>
public sealed class ButtonFace : Behaviour, IPointerDown, IPointerUp, IPointerHover
{
    const float Sunk = -10;
    const float Lifted = 4;
    const float RisePerTick = 2.5f;

    int _fingers;
    bool _isHovered;
    float _height;

    public Image Base { get; set; } = null!;
    public Image Face { get; set; } = null!;

    /// <summary>Empty on a button that shows only an icon.</summary>
    public Label Label { get; set; } = null!;

    public Image? Icon { get; set; }

    public ButtonLook Look
    {
        get => new(Base.Sprite!, Face.Sprite!);
        set => (Base.Sprite, Face.Sprite) = value;
    }

    float RestingHeight =>
        _fingers > 0 ? Sunk
        : _isHovered ? Lifted
        : 0;

    public void HandlePointerDown(PointerEvent pointer)
    {
        _fingers++;
        MoveTo(Sunk);
    }

    public void HandlePointerUp(PointerEvent pointer) => _fingers = Math.Max(0, _fingers - 1);

    public void HandleHover(bool isOver) => _isHovered = isOver;

    protected override void HandleFrame() => MoveTo(Maths.Approach(_height, RestingHeight, RisePerTick));

    protected override void HandleDisable()
    {
        (_fingers, _isHovered) = (0, false);
        MoveTo(0);
    }

    void MoveTo(float height)
    {
        Face.Owner.LocalPosition += new Vector2(0, height - _height);
        _height = height;
    }
}
