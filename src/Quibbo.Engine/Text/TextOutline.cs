namespace Quibbo.Engine;

/// <summary>An outline round the letters and a shadow below them, both in font sizes so that they shrink with the text.</summary>
public readonly record struct TextOutline(Color Color, float Width, float Drop = 0);
