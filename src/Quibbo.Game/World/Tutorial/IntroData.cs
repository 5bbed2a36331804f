namespace Quibbo.Game;

/// <summary>One tutorial: its scene, the control type that it teaches, and whether it has been played through.</summary>
public sealed class IntroData : DataAsset
{
    /// <summary>The save key, and the tutorial's name in analytics.</summary>
    internal string id = "";
    internal LevelInfo scene = new();
    internal ControlType _targetControls = null!;

    /// <summary>It cannot be set back.</summary>
    public bool HasSeen
    {
        get => Preferences.GetInt(id) == 1;
        set => Preferences.SetInt(id, 1);
    }

    public bool UseFor(ControlType? controlType) => ReferenceEquals(controlType, _targetControls);
}
