namespace Quibbo.Game;

/// <summary>The settings screen. Its switches do all the work.</summary>
public sealed class OverlaySettings : OverlayAnimated;
