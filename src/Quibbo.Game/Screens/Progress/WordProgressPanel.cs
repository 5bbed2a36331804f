/*
 * Lays out the way to a world's boss as a line of markers and lights them as the rules report
 * progress. The start subscribes, builds the markers and shows the present state once; each
 * WorldProgress event then lights the dot reached, redraws the line and renews both world numbers,
 * and BossCleared resets the markers. The base class works along an axis that its subclass gives.
 * The column adds a background and slides in and out, while the row uses the base as it is.
 */
namespace Quibbo.Game;

/// <summary>A line of dots, one for each segment of the world up to its boss, lit as the run goes on.</summary>
public abstract class WorldProgressLine(Vector2 along, Vector2 across) : Behaviour
{
    const float Margin = 60,
        Spacing = 40;
    const int Jitter = 5;

    internal RulesIsland _rules = null!;
    internal VenueProgressData _progreesData = null!;
    internal Label nextWorldNumber = null!;
    internal Label currentWorldNumber = null!;
    internal ProgressStepGfx markerIsland = null!;
    internal ProgressStepGfx markerBoss = null!;
    internal LineGraphic line = null!;

    readonly List<ProgressStepGfx> _markers = [];

    /// <summary>From the number of this world to the number of the next.</summary>
    public float Length => Spacing * _rules.GetLevelsBeforeBoss() + 2 * Margin;

    protected override void HandleStart()
    {
        _rules.WorldProgress += OnWorldProgress;
        _rules.BossCleared += OnBossCleared;
        markerIsland.Owner.Active = markerBoss.Owner.Active = false;
        // The markers must exist before OnWorldProgress picks one by its index.
        SetupGfx();
        OnWorldProgress();
    }

    protected override void HandleDestroy()
    {
        _rules.WorldProgress -= OnWorldProgress;
        _rules.BossCleared -= OnBossCleared;
    }

    protected virtual void SetupGfx()
    {
        var boss = _rules.GetLevelsBeforeBoss();
        // With 5 levels before the boss this makes 6 markers, at 60, 100 and so on to 260. Length
        // is then 320, which leaves a margin of 60 after the boss.
        for (var i = 0; i <= boss; i++)
        {
            var marker = (i < boss ? markerIsland : markerBoss).Copy(markerIsland.Owner.Parent);
            // Only the dots between the two ends stray from the axis.
            var offset = i > 0 && i < boss ? Rng.Range(-Jitter, Jitter) : 0;
            marker.Owner.LocalPosition = along * (Margin + Spacing * i) + across * offset;
            marker.Owner.Active = true;
            _markers.Add(marker);
        }
        nextWorldNumber.Owner.LocalPosition = along * Length;
    }

    protected virtual void OnWorldProgress()
    {
        var current = CurrentDot();
        _markers[current].Passed();
        // Gives one point for each marker, with those beyond the current dot folded onto it: at
        // dot 2 of 6 markers, the points are those of 0, 1, 2, 2, 2 and 2.
        line.Points = [.. _markers.Select((_, i) => _markers[Math.Min(i, current)].Owner.LocalPosition)];
        currentWorldNumber.Text = $"{_progreesData.WorldsCleared}";
        // The sum is made as a long, so a count at the top of the int range does not wrap round.
        nextWorldNumber.Text = $"{_progreesData.WorldsCleared + 1L}";
    }

    /// <summary>
    /// Rounds down, so half of 5 levels is 2.5 and gives dot 2, while a progress of 1 gives the
    /// boss's marker.
    /// </summary>
    protected int CurrentDot() => Maths.Floor(_rules.GetWorldProgress() * _rules.GetLevelsBeforeBoss());

    void OnBossCleared() => _markers.ForEach(marker => marker.NotPassed());
}

/// <summary>The world's progress as a column, which slides in for a while whenever it changes.</summary>
public sealed class WordProgressPanel() : WorldProgressLine(along: Vector2.UnitY, across: Vector2.UnitX)
{
    const float Width = 92,
        Overhang = 100;

    internal Image backgroundOpacity = null!;
    internal float _hideDelay;

    protected override void SetupGfx()
    {
        base.SetupGfx();
        backgroundOpacity.Box.Size = new(Width, Length + Overhang);
        backgroundOpacity.Owner.LocalPosition = new(0, Length / 2);
    }

    protected override void OnWorldProgress()
    {
        Require<UIShowHideAnimation>().Show();
        Logger.Info($"index : {CurrentDot()}");
        base.OnWorldProgress();
        StartRoutine(HidePanel(_hideDelay));
    }

    IEnumerator<Wait> HidePanel(float delay)
    {
        yield return Wait.Seconds(delay);
        Require<UIShowHideAnimation>().Hide();
    }
}

/// <summary>The world's progress as a row that stays.</summary>
public sealed class WordProgressPanelHorizontal() : WorldProgressLine(along: Vector2.UnitX, across: Vector2.UnitY);
