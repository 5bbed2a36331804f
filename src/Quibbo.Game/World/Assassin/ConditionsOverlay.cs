/*
 * Builds a line for each objective at the start by copying a template line. Each Show then plays
 * the clips, rewrites the descriptions and marks the lines whose criteria are fulfilled at that
 * moment. Nothing here clears a mark again, so a line once ticked stays ticked.
 */
namespace Quibbo.Game;

/// <summary>Lists a level's objectives, and ticks off the fulfilled ones whenever it flies in.</summary>
public sealed class ConditionsOverlay : StateControllerConnection
{
    public const string FlyInClip = "OverlayFlyIn",
        FlyOutClip = "OverlayFlyOut";

    internal ClipPlayer _animation = null!;
    internal ClipPlayer _flyAnimation = null!;
    internal ConditionUIItem _prefabConditionItem = null!;
    internal LevelSegmentAssasin _levelSegment = null!;

    /// <summary>
    /// Empty until HandleStart has run; a Show before that marks nothing.
    /// </summary>
    readonly List<ConditionUIItem> _items = [];

    public override void Show()
    {
        _animation.Play(FlyInClip);
        _flyAnimation.Play(0);
        MarkCriterias();
    }

    public override void Hide() => _animation.Play(FlyOutClip);

    protected override void HandleStart()
    {
        base.HandleStart();
        foreach (var objective in _levelSegment.GetCriterias().GetList())
        {
            var line = _prefabConditionItem.Copy(_prefabConditionItem.Owner.Parent);
            (line.textString, line.criteria) = (objective.GetDescription(), objective);
            _items.Add(line);
        }
        // The template stands among its copies, so it goes once the last copy is made.
        _prefabConditionItem.Owner.Destroy();
    }

    void MarkCriterias()
    {
        foreach (var line in _items)
        {
            // The language can be changed from the pause screen.
            line._text.Text = line.criteria!.GetDescription();
            if (line.criteria.IsFulfilled())
                line.Mark();
        }
    }
}

/// <summary>One objective's line.</summary>
public sealed class ConditionUIItem : Behaviour
{
    const float MostTilt = 2;

    internal Label _text = null!;
    internal SceneObject _mark = null!;
    internal Criteria? criteria;
    internal string textString = "";

    /// <summary>
    /// Draws a new tilt at each call, so a tick can lie differently every time the list flies in.
    /// </summary>
    public void Mark() => (_mark.LocalRotation, _mark.Active) = (Rng.Range(-MostTilt, MostTilt), true);

    protected override void HandleStart() => (_text.Text, _mark.Active) = (textString, false);
}
