namespace Quibbo.Tests;

/// <summary>Sets a stage with no rules on it: cameras, the arena and a venue.</summary>
public abstract class VenueTest : GameTest
{
    protected static void Stage(Theme theme)
    {
        Scene.Add(
            Node(
                "Stage",
                Pausing.Manager(),
                new ExecutionManager().On("Queue"),
                Cameras.Game(),
                Arena.Ring(),
                HitPopups.Feedback(),
                new VenueAssetsManager().On("Venues")
            )
        );
        VenueAssetsManager.script!.SetVenue(theme.Venue);
    }

    /// <summary>Starts a segment, with a fighter that nobody steers on its start point.</summary>
    protected static (LevelSegment Segment, Player Player) Begin(string path)
    {
        Stage(Themes.All.Single(theme => path.Contains(theme.Name)));
        Scene.Add(Node("Players", ControlTypes.Spawner(), Fighters.Controller()));
        var segment = Resources.Load<LevelSegment>(path)!.Copy();
        var player = Scene.Find<Player>()!;
        player.Owner.Position = segment.GetFirstStartPosition().Position;
        Tick();
        return (segment, player);
    }
}
