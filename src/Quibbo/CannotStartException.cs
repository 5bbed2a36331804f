namespace Quibbo.Desktop;

/// <summary>A reason not to start, worded for the player, who sees it instead of a stack trace.</summary>
sealed class CannotStartException(string message) : Exception(message);
