namespace Quibbo.Game;

/// <summary>A bank of cloud that passes over the view, so that no island is seen to turn into the next.</summary>
public sealed class SegmentMist : StaticInstance<SegmentMist>
{
    /// <summary>Comes, covers the view as the freeze after a cleared island ends, and goes.</summary>
    public const string PassClip = "Pass";
    public const string LiftClip = "Lift";

    internal GameRules rules = null!;
    internal ClipPlayer clips = null!;
    internal List<Image> puffs = [];

    bool _hasSeenSegment;

    /// <summary>Covers the view at once, and clears it.</summary>
    public void Lift() => clips.Play(LiftClip);

    protected override void HandleStart()
    {
        rules.segmentCreator?.SegmentCreated += OnSegmentCreated;
        (rules as RulesIsland)?.OnLevelCompleted += OnLevelCompleted;
    }

    void OnLevelCompleted()
    {
        if (!rules.playerController.GetPlayer().HasDied())
            clips.Play(PassClip);
    }

    void OnSegmentCreated(LevelSegment segment)
    {
        if (segment.data?.GetVenue() is { } venue)
            puffs.ForEach(puff => puff.Color = venue.mistColor.WithAlpha(puff.Alpha));
        if (_hasSeenSegment)
            Lift();
        _hasSeenSegment = true;
    }
}
