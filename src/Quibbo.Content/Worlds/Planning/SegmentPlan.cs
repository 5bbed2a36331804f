namespace Quibbo.Content;

/// <summary>
/// The words that a segment is written in. Whatever is given only an x stands on the ground that was named last among
/// those that span it, so a segment reads piece by piece: some ground, then what is on it.
/// </summary>
public sealed partial class SegmentPlan
{
    /// <summary>How far above the ground a creature's centre is put.</summary>
    const float StandingHeight = 1.7f;

    readonly LevelSegment _segment;
    readonly Theme _theme;
    readonly List<Footing> _footings = [];

    /// <summary>Gravity outlasts whoever set it, so every segment sets its own.</summary>
    readonly GravityModifier _pull = new() { _gravity = new(0, Layers.Gravity) };

    /// <summary>Varies the scenery, the same way every time the segment is built.</summary>
    readonly Random _dice;

    public SegmentPlan(LevelSegment segment, Theme theme)
    {
        (_segment, _theme) = (segment.With(_pull), theme);
        _dice = new Random(segment.Owner.Name.Sum(letter => letter));
    }

    /// <summary>The place so far above the ground at x.</summary>
    public Vector2 Above(float x, float height = StandingHeight)
    {
        var footing =
            _footings.FindLast(footing => footing.Left <= x && x <= footing.Right)
            ?? throw new InvalidOperationException($"{_segment} has no ground at x = {x}.");
        return new Vector2(x, footing.Height(x) + height);
    }

    /// <summary>Where a player begins; the first is the single player's.</summary>
    public SegmentPlan Start(float x)
    {
        var start = new SegmentStartPosition().On("Start").At(Above(x));
        _segment._startPositions.Add(start);
        return Add(start);
    }

    /// <summary>Any piece, where it already stands.</summary>
    public SegmentPlan Add(SceneElement piece)
    {
        _segment.With(piece);
        return this;
    }

    /// <summary>A copy of a template, with its pivot so far above the ground.</summary>
    public SegmentPlan Put(float x, SceneElement template, float height = 1.1f) =>
        Add(template.Instance().At(Above(x, height)));

    /// <summary>Hot air that streams up through the whole segment and makes everything in it lighter.</summary>
    public SegmentPlan Updraft()
    {
        const float Weight = 0.6f;
        _pull._gravity *= Weight;
        var fumes = new ParticleEmitter
        {
            Loop = true,
            Rate = 45,
            Shape = EmitterShape.Box,
            BoxSize = new(40, 1),
            Direction = 90,
            Spread = 8,
            Speed = (8, 13),
            Size = (0.4f, 0.9f),
            Lifetime = (1.4f, 2.2f),
            StartColor = Palette.Coral,
            ColorOverLife = Flair.FadeOut,
        }.Of("sparkle");
        fumes.PlayOnEnable = true;
        return Add(fumes.At(0, Arena.WaterLine).DrawnIn(SortingLayer.Scenery, -6));
    }

    void Level(float left, float right, float top) => _footings.Add(new Footing(left, right, _ => top));

    static SpriteView Prop(string name, SortingLayer layer = SortingLayer.Default) =>
        Scenic.Picture(Art.Named($"Props/{name}"), layer);

    sealed record Footing(float Left, float Right, Func<float, float> Height);
}
