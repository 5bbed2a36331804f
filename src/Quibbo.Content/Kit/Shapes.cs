namespace Quibbo.Content;

/// <summary>White shapes to tint. Those with corners stretch to any size and keep them.</summary>
public static class Shapes
{
    public static Sprite Round => Art.Named("Kit/round");
    public static Sprite Capsule => Art.Named("Kit/capsule");
    public static Sprite Disc => Art.Named("Kit/disc");
    public static Sprite Ring => Art.Named("Kit/ring");
    public static Sprite Glow => Art.Named("Kit/glow");

    /// <summary>The outline of a panel or card alone, to mark the chosen one.</summary>
    public static Sprite Frame => Art.Named("Kit/frame");

    /// <summary>The outline of a disc alone.</summary>
    public static Sprite Rim => Art.Named("Kit/rim");
}
