namespace Quibbo.Content;

/// <summary>The colours that buttons come in.</summary>
public static class Looks
{
    /// <summary>The main action; one to a screen.</summary>
    public static ButtonLook Coral => Named("coral");

    public static ButtonLook Teal => Named("teal");
    public static ButtonLook Violet => Named("violet");

    /// <summary>Buying and collecting.</summary>
    public static ButtonLook Gold => Named("gold");

    public static ButtonLook Leaf => Named("leaf");

    /// <summary>Locked, unaffordable or switched off.</summary>
    public static ButtonLook Grey => Named("grey");

    static ButtonLook Named(string colour) =>
        new(Art.Named($"Kit/Buttons/{colour}-base"), Art.Named($"Kit/Buttons/{colour}-face"));
}
