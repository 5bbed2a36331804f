/*
 * Writes App.Version, with a V before it, into the label on start.
 */
namespace Quibbo.Game;

/// <summary>Shows the game's version.</summary>
public sealed class VersionText : Behaviour
{
    internal Label _versionText = null!;

    protected override void HandleStart() => _versionText.Text = "V" + App.Version;
}
