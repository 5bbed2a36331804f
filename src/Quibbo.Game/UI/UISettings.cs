namespace Quibbo.Game;

/// <summary>What animated elements and buttons fall back on.</summary>
public sealed class UISettings : DataAsset
{
    internal AnimationTimingData defaultTimingData = null!;
    internal AnimationTimingData defaultHideTimingData = null!;
    internal AnimationEasingData defaultEasingData = null!;
    internal AnimationEasingData defaultHideEasingData = null!;
    internal ButtonSound? defaultYesSound;
    internal ButtonSound? defaultNoSound;
}

/// <summary>Holds the UI's settings, which are loaded on first use.</summary>
public static class UI
{
    static readonly Global<UISettings?> _uiSettings = new();

    public static UISettings? settings
    {
        get => _uiSettings.Value ??= Resources.Load<UISettings>("UISettings");
        set => _uiSettings.Value = value;
    }
}
