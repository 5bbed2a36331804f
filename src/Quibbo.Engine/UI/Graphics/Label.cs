namespace Quibbo.Engine;

/// <summary>Text in a box. It is set only when it is drawn or measured, so changing it costs next to nothing.</summary>
public sealed class Label : Graphic, IText, ILaidOut
{
    TextBlock? _shown;
    TextBlock? _measured;

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 40;

    /// <summary>Text that does not fit shrinks until it does, but no further than this. Absent, it never shrinks.</summary>
    public float? MinFontSize { get; set; }

    public Anchor Alignment { get; set; } = Anchor.Center;
    public bool Wraps { get; set; }
    public TextOutline Outline { get; set; }

    /// <summary>Keeps the box as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Keeps the box as high as the text.</summary>
    public bool FitsHeight { get; set; }

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>The room that the text asks for at its full size, wrapped as it would be in its box.</summary>
    public Vector2 PreferredSize => Measure(FitsWidth ? MaxWidth : Box.Width);

    internal TextBlock Shown =>
        (_shown ??= new()).Set(new(Text, FontSize, MinFontSize ?? FontSize, Box.Rect.Size, Wraps, Alignment));

    /// <summary>The room that the text needs at its full size, given this width to wrap in.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) =>
        (_measured ??= new())
            .Set(new(Text, FontSize, FontSize, new(width, float.PositiveInfinity), Wraps, Alignment))
            .Size;

    void ILaidOut.Rebuild()
    {
        var size = PreferredSize;
        if (FitsWidth)
            Box.Width = Math.Min(size.X, MaxWidth);
        if (FitsHeight)
            Box.Height = size.Y;
    }

    internal override void Draw(Painter painter, Color color) => Shown.Draw(painter, Box.Rect, color, Outline);

    protected override void HandleEnable() => InvalidateFit();

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        InvalidateFit();
    }

    void InvalidateFit()
    {
        if (IsRunning && (FitsWidth || FitsHeight))
            Layouts.Invalidate(Box.Content = this);
    }
}
