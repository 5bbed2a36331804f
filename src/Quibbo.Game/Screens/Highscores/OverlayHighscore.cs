namespace Quibbo.Game;

/// <summary>The screen of the player's bests.</summary>
public sealed class OverlayHighscore : Overlay;
