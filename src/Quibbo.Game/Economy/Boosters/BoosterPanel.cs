namespace Quibbo.Game;

/// <summary>The panel of booster visuals, which comes and goes with the UI state.</summary>
public sealed class BoosterPanel : StateControllerForUIAnimation;
