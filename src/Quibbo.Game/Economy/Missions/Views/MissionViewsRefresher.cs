namespace Quibbo.Game;

/// <summary>Switches the mission views beside it off and on after the pending screens, which may have paid the mission.</summary>
public sealed class MissionViewsRefresher : Behaviour
{
    OverlayResolver? _resolver;

    protected override void HandleStart() => (_resolver = OverlayResolver.script)?.Done += Refresh;

    protected override void HandleDestroy() => _resolver?.Done -= Refresh;

    void Refresh()
    {
        foreach (var view in GetAllInChildren<MissionConnection>())
        {
            view.Enabled = false;
            view.Enabled = true;
        }
    }
}
