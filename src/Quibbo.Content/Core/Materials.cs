namespace Quibbo.Content;

/// <summary>The materials that the screen effects work through. Each call makes a new one.</summary>
public static class Materials
{
    /// <summary>For a <see cref="LockedEffect"/>.</summary>
    public static Material Locked() => new(Art.Shader("locked"));

    /// <summary>For a <see cref="TransitionLayer"/>.</summary>
    public static Material Cutoff() => new(Art.Shader("cutoff"));

    /// <summary>For a <see cref="SpriteSheetHandler"/>.</summary>
    public static Material Sheet(int columns, int rows) =>
        new Material(Art.Shader("sheet")).Set("cells", new Vector2(columns, rows));

    /// <summary>For a <see cref="SpriteSheetHandlerNoGrid"/>.</summary>
    public static Material SheetWindow() => new(Art.Shader("sheet-window"));
}
